namespace Quillmoor.Engine;

/// <summary>Takes down what objects want drawn, in their own local space. Nothing is drawn until frames are compared.</summary>
public sealed class Painter
{
    internal Painter() { }

    /// <summary>From local space to the screen. An object may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    internal List<DrawCommand> Commands { get; set; } = [];
    internal Clip Clip { get; set; }
    internal float Alpha { get; set; }

    /// <summary>A filled rectangle, or with <paramref name="outline"/> a line of that width just inside it.</summary>
    public void Box(Rect rect, Color color, float radius = 0, float outline = 0) =>
        Draw(Shapes.Box, rect, color, new Vector4(ClampRadius(rect, radius), outline, 0, 0));

    /// <summary>The soft shadow of a rounded rectangle, hollow in the middle where its owner covers it.</summary>
    public void Shadow(Rect rect, Color color, float radius, float blur) =>
        Draw(Shapes.Shadow, rect.Inflate(blur), color, new Vector4(ClampRadius(rect, radius), blur, 0, 0));

    public void Gradient(Rect rect, Color top, Color bottom) =>
        Draw(Shapes.Gradient, rect, Color.White, new Vector4(Shapes.Pack(top), top.A, Shapes.Pack(bottom), bottom.A));

    /// <summary>Part of a ring, clockwise from twelve o'clock, in turns. A thickness of 0 draws a pie.</summary>
    public void Arc(Rect rect, Color color, float thickness, float sweep, float start = 0) =>
        Draw(Shapes.Arc, rect, color, new Vector4(thickness, start, sweep, 0));

    public void Sprite(Sprite sprite, Rect rect, Color tint, float bleed = 0) => Draw(sprite.Source, rect, tint, bleed: bleed);

    /// <summary>Draws only what of the sprite lies inside <paramref name="window"/>.</summary>
    public void Sprite(Sprite sprite, Rect rect, Rect window, Color tint, float bleed = 0)
    {
        var outer = Clip;
        ClipTo(window);
        Sprite(sprite, rect, tint, bleed);
        Clip = outer;
    }

    /// <summary>Keeps the rest of this object's drawing inside a rectangle.</summary>
    public void ClipTo(Rect rect) => Clip = Clip.Within(rect.Transform(Transform), 0);

    /// <summary>
    /// Keeps the rest of this object's drawing inside the part of the screen that opaque widgets over it leave open. It
    /// saves drawing, and changes no pixel: the widgets over what it leaves out are drawn as a frame without it draws them.
    /// </summary>
    public void ClipToWindow(Rect rect) => Clip = Clip.Within(rect.Transform(Transform), 0) with { IsWindow = true };

    /// <param name="source">What to draw.</param>
    /// <param name="rect">Where.</param>
    /// <param name="color">The tint.</param>
    /// <param name="args">Numbers whose meaning is up to the source.</param>
    /// <param name="bleed">How far the source may draw outside the rectangle.</param>
    public void Draw(Drawable source, Rect rect, Color color, Vector4 args = default, float bleed = 0)
    {
        var bounds = rect.Inflate(bleed).Transform(Transform).Intersect(Clip.Bounds);
        color = color.WithAlpha(Math.Min(color.A * Alpha, 1));
        if (color.A > 0.002f && !bounds.IsEmpty && !rect.IsEmpty)
            Commands.Add(new DrawCommand(source, source.Version, rect, Transform, color, args, Clip, bounds));
    }

    static float ClampRadius(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
}
