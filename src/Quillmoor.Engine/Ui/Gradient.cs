namespace Quillmoor.Engine;

/// <summary>A rectangle that shades from one colour at the top to another at the bottom.</summary>
public class Gradient(Color top, Color bottom) : Widget
{
    public Color Top { get; set; } = top;
    public Color Bottom { get; set; } = bottom;

    protected override void Draw(Painter painter, Rect rect) => painter.Gradient(rect, Top, Bottom);
}
