using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>The canvas as a <see cref="Drawable"/> gets it: clipped, and in pixels until <see cref="EnterRect"/>.</summary>
sealed class RenderContext(SKSurface surface, Viewport viewport) : IDisposable
{
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);
    public static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    readonly SKPixmap pixmap = new();
    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKCanvas Canvas { get; set; } = surface.Canvas;
    public Viewport Viewport => viewport;

    public static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);
    public static SKRect ToSkia(Rect pixels) => new(pixels.X, pixels.Y, pixels.Right, pixels.Top);

    /// <summary>
    /// The surface's own pixels, for a source that is quicker without the canvas. It must keep to the clip itself.
    /// </summary>
    public unsafe Span<uint> Pixels(out int stride)
    {
        surface.PeekPixels(pixmap);
        stride = pixmap.RowBytes / sizeof(uint);
        return new Span<uint>((void*)pixmap.GetPixels(), stride * viewport.Height);
    }

    /// <summary>A paint for shapes, text and alpha-only images; good until the next one is asked for.</summary>
    public SKPaint Solid(Color color, float strokeWidth = 0)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = ToSkia(color);
        if (strokeWidth > 0)
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
                (true, strokeWidth, SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    /// <summary>A paint that multiplies an image by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        var tint = ToSkia(color);
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        if (tint.WithAlpha(255) is var rgb && rgb != SKColors.White)
            paint.ColorFilter = TintFilter(rgb);
        return paint;
    }

    /// <summary>Makes the command's rectangle the canvas's space, origin at its top left and y down, and returns it.</summary>
    public SKRect EnterRect(in DrawCommand command)
    {
        var m = new Matrix3x2(1, 0, 0, -1, command.Rect.X, command.Rect.Top) * command.Transform * viewport.ScreenToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new SKRect(0, 0, command.Rect.Width, command.Rect.Height);
    }

    /// <summary>The command's rectangle in pixels, if it is neither turned nor mirrored.</summary>
    public bool IsUpright(in DrawCommand command, out SKRect pixels)
    {
        pixels = ToSkia(viewport.ToPixels(command.Rect.Transform(command.Transform)));
        return command.Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
    }

    public void Dispose()
    {
        pixmap.Dispose();
        paint.Dispose();
        ClearTints();
    }

    SKColorFilter TintFilter(SKColor rgb)
    {
        const int MostTints = 256;
        if (tints.TryGetValue(rgb, out var filter))
            return filter;
        if (tints.Count >= MostTints)
            ClearTints();
        return tints[rgb] = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    void ClearTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
