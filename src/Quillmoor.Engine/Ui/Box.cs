namespace Quillmoor.Engine;

/// <summary>A soft shadow under a <see cref="Box"/>, dropped by some distance.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A rounded rectangle with an optional outline and shadow; also the base of layout groups and buttons.</summary>
public class Box : Widget, IGraphic
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10_000;

    bool? takesPointer;

    public Box() { }
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public Color Color { get; set => Redraw(ref field, value); } = Color.Clear;
    public float Radius { get; set => Reinherit(ref field, value); }
    public Color OutlineColor { get; set => Redraw(ref field, value); }
    public float OutlineWidth { get; set => Redraw(ref field, value); }
    public Shadow Shadow { get; set => Redraw(ref field, value); }

    /// <summary>The height of a darker edge along the bottom, which makes the box look raised.</summary>
    public float Lip { get; set => Redraw(ref field, value); }

    /// <summary>Unless set, a box that is filled takes the pointer and a clear one does not.</summary>
    public override bool TakesPointer { get => takesPointer ?? Color.A > 0; set => takesPointer = value; }

    internal override float ClipRadius => Math.Min(Radius, Math.Min(ArrangedRect.Width, ArrangedRect.Height) / 2);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Shadow.Blur > 0)
            painter.Shadow(rect.Offset(new Vector2(0, -Shadow.Drop)), Shadow.Color, Radius, Shadow.Blur);
        if (Lip > 0)
            painter.Box(rect, Color * new Color(0.86f, 0.8f, 0.82f), Radius);
        painter.Box(rect with { Y = rect.Y + Lip, Height = rect.Height - Lip }, Color, Radius);
        if (OutlineWidth > 0)
            painter.Box(rect, OutlineColor, Radius, OutlineWidth);
    }
}
