namespace Quillmoor.Game.Framework;

/// <summary>A camera that can size itself so that a given width of the world fills the screen.</summary>
public sealed class MatchWidth : Camera
{
    public float sceneWidth { get; set; } = 10;

    public void Init()
    {
        OrthographicSize = sceneWidth / Screen.Aspect / 2;
        Log.Info($"desiredHalfHeight {OrthographicSize}");
    }
}
