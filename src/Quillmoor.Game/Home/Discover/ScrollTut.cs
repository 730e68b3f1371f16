namespace Quillmoor.Game.Home;

/// <summary>Remembers where a list's content started, so that a tutorial can put it back.</summary>
public sealed class ScrollTut(Widget content) : SceneObject
{
    Vector2 start;

    public void SetPos() => content.Position = start;

    protected override void OnStart() => start = content.Position;
}
