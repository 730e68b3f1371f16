namespace Quillmoor.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Fills the rectangle in its own proportions; what sticks out is cut off.</summary>
    Cover,
}

/// <summary>Shows a sprite or a texture.</summary>
public class Image(Sprite? sprite = null) : Widget, IGraphic
{
    /// <param name="art">A path as <see cref="Sprite.Load"/> takes it.</param>
    public Image(string art) : this(Sprite.Load(art)) { }

    public Sprite? Sprite { get; set => Replace(ref field, value); } = sprite;
    public Color Color { get; set => Redraw(ref field, value); } = Color.White;
    public ImageFit Fit { get; set => Redraw(ref field, value); }

    /// <summary>Makes vector art a nine-patch whose rim, this wide, keeps its size.</summary>
    public float Border { get; set => Redraw(ref field, value); }

    /// <summary>How much shows, from the left.</summary>
    public float FillAmount { get; set => Redraw(ref field, value); } = 1;

    protected override float ContentWidth() => Sprite?.Size.X ?? 0;
    protected override float ContentHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is null)
            return;
        if (Fit == ImageFit.Cover)
        {
            painter.ClipTo(rect);
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Max(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        }
        else if (Fit == ImageFit.Contain && Border == 0)
        {
            rect = rect.Fit(Sprite.Size);
        }
        if (FillAmount < 1)
            painter.ClipTo(rect with { Width = rect.Width * FillAmount });
        painter.Draw(Sprite.Source, rect, Color, new Vector4(Border, 0, 0, 0));
    }
}
