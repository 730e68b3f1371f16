namespace Quillmoor.Engine;

/// <summary>Where the screen lies in a surface of pixels, whose y points down.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>Whole pixels by which the screen is moved in the surface: a small surface can hold part of it.</summary>
    internal Vector2 Shift { get; init; }

    internal Matrix3x2 ScreenToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Origin.X, Origin.Y);

    Vector2 Origin =>
        Vector2.Round(new Vector2(Width - Screen.Width * PixelsPerUnit, Height + Screen.Height * PixelsPerUnit) / 2) + Shift;

    public Vector2 ToPixels(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToPixels);
    public Rect ToPixels(Rect screenRect) => screenRect.Transform(ScreenToPixels);
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Origin.X, Origin.Y - pixel.Y) / PixelsPerUnit;
}

/// <summary>Whole pixels of a surface, from its top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
