namespace Quillmoor.Engine;

/// <summary>A sprite in the world, centred on its position. Its material is a tint and the object's opacity.</summary>
public class SpriteRenderer : WorldObject
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Rect WorldBounds => Rect.Around(default, Size).Transform(LocalToWorld);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Rect.Around(default, Size), Color);
    }
}
