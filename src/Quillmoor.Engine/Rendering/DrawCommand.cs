namespace Quillmoor.Engine;

/// <summary>
/// One entry of the display list. Two equal commands draw the same pixels, which is what lets frames be compared.
/// </summary>
/// <param name="Source">What is drawn.</param>
/// <param name="Version">The source's version when the command was made.</param>
/// <param name="Rect">Where, in local space.</param>
/// <param name="Transform">From local space to the screen.</param>
/// <param name="Color">The tint, with all inherited opacity.</param>
/// <param name="Args">Numbers whose meaning is up to the source.</param>
/// <param name="Clip">The masks in force.</param>
/// <param name="Bounds">All that it can touch on the screen.</param>
readonly record struct DrawCommand(
    Drawable Source, int Version, Rect Rect, Matrix3x2 Transform, Color Color, Vector4 Args, Clip Clip, Rect Bounds);

/// <summary>The meet of all masks in force, and the innermost one that has round corners; in screen units.</summary>
/// <param name="IsWindow">Whether one of the masks is a window: what it leaves out is hidden anyway, under opaque widgets.</param>
readonly record struct Clip(Rect Bounds, Rect Rounded = default, float Radius = 0, bool IsWindow = false)
{
    public static Clip None => new(Screen.Bounds);

    public Clip Within(Rect rect, float radius) =>
        radius > 0 ? this with { Bounds = Bounds.Intersect(rect), Rounded = rect, Radius = radius } : this with { Bounds = Bounds.Intersect(rect) };

    public bool CornersCut(Rect area)
    {
        var core = Rounded.Inflate(-Radius);
        return Radius > 0 && (area.X < core.X || area.Right > core.Right) && (area.Y < core.Y || area.Top > core.Top);
    }
}
