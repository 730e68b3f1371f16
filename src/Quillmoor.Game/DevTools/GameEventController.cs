namespace Quillmoor.Game.DevTools;

/// <summary>Put it in a scene to get a picture of that scene for the store page.</summary>
public sealed class GameEventController : SceneObject
{
    /// <summary>Four times the usual window.</summary>
    const int Width = 2160, Height = 3840;

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        using var renderer = new Renderer(Width, Height);
        renderer.Draw();
        DataFolder.Write("screenshot.png", renderer.Capture().EncodePng());
    });
}
