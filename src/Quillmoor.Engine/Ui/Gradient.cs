namespace Quillmoor.Engine;

/// <summary>A rectangle that shades from one colour at the top to another at the bottom.</summary>
public class Gradient(Color top, Color bottom) : Widget
{
    public Color Top { get; set => Redraw(ref field, value); } = top;
    public Color Bottom { get; set => Redraw(ref field, value); } = bottom;

    protected override void Draw(Painter painter, Rect rect) => painter.Gradient(rect, Top, Bottom);
}
