using System.Diagnostics;
using System.Runtime.InteropServices;
using R3;
using SkiaSharp;

namespace Quillmoor.Benchmarks;

/// <summary>
/// The least drawing with bare Skia that puts a scene's pixels on the screen, with none of the game: one thread, the whole
/// screen every frame, into pixels of the window's format and size. Run in the process that played the scene, after it.
/// </summary>
static class Floor
{
    static readonly SKColor Paper = new(0xFF, 0xF8, 0xEF), Plum = new(0x3A, 0x2E, 0x4D);
    static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>Records a value in every frame from now on, such as where the board lay, until disposed.</summary>
    public static Recording<T> Record<T>(Func<T> sample) => new(sample);

    /// <summary>
    /// Two columns of cards scrolling, each drawn from its parts as the game's are: a shadow's nine-patch, a white rounded
    /// face and a picture. One image of a whole card would be a copy of the scene's own pixels, not a way to draw them.
    /// </summary>
    public static FrameReport Cards(Viewport size, int frames)
    {
        float unit = size.PixelsPerUnit;
        float side = 470 * unit, gap = 45 * unit, pitch = side + gap, radius = 36 * unit, inset = 30 * unit;
        int blur = (int)(24 * unit) + 1;
        using var shadow = Shadow(blur, radius);
        using var picture = SKImage.FromBitmap(Cells(48, (x, y) => new Cell(Grey((byte)(80 + (x * 7 + y * 13) % 160)), 0)));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var centre = new SKRectI(2 * blur, 2 * blur, shadow.Width - 2 * blur, shadow.Height - 2 * blur);
        return Measure(size, frames, (canvas, frame) =>
        {
            canvas.Clear(Paper);
            for (float y = -(frame * 23 % pitch); y < size.Height; y += pitch)
            {
                for (float x = gap; x + side <= size.Width; x += pitch)
                {
                    var face = SKRect.Create(x, y, side, side);
                    var shade = SKRect.Create(x - blur, y - blur + 8 * unit, side + 2 * blur, side + 2 * blur);
                    var (inner, shown) = (SKRect.Inflate(face, -radius, -radius), SKRect.Inflate(face, -inset, -inset));
                    // Nothing is drawn where something opaque will cover it.
                    canvas.Save();
                    canvas.ClipRect(inner, SKClipOperation.Difference);
                    canvas.DrawImageNinePatch(shadow, centre, shade, SKFilterMode.Linear);
                    canvas.ClipRect(shown, SKClipOperation.Difference);
                    canvas.DrawRoundRect(face, radius, radius, white);
                    canvas.Restore();
                    canvas.DrawImage(picture, shown, Nearest);
                }
            }
        });
    }

    /// <summary>
    /// Every visible cell of the board as its colour, with its grid line and digits where the cells are large enough to
    /// show them, at the place and zoom of the board in each frame. <paramref name="boards"/> are in pixels.
    /// </summary>
    public static FrameReport Grid(Viewport size, IReadOnlyList<SKRect> boards, int side, Func<int, int, Cell> cellAt)
    {
        using var fills = SKImage.FromBitmap(Cells(side, cellAt));
        using var face = SKTypeface.FromStream(typeof(Renderer).Assembly.GetManifestResourceStream("Inter-Medium.ttf")!);
        using var font = new SKFont(face);
        using var ink = new SKPaint { Color = Plum, IsAntialias = true };
        using var line = new SKPaint { Color = Plum.WithAlpha(40), StrokeWidth = 1 };
        var digits = font.GetGlyphs("0123456789");
        List<ushort> glyphs = [];
        List<SKPoint> places = [], lines = [];
        return Measure(size, boards.Count, (canvas, frame) =>
        {
            var board = boards[frame];
            float cell = board.Width / side;
            canvas.Clear(Paper);
            canvas.DrawImage(fills, board, Nearest);
            var (left, top) = (Math.Max(0, (int)(-board.Left / cell)), Math.Max(0, (int)(-board.Top / cell)));
            var (right, bottom) = (Math.Min(side, (int)MathF.Ceiling((size.Width - board.Left) / cell)),
                Math.Min(side, (int)MathF.Ceiling((size.Height - board.Top) / cell)));
            if (cell < 6 || left >= right || top >= bottom)
                return;

            font.Size = cell * 0.4f;
            glyphs.Clear();
            places.Clear();
            lines.Clear();
            for (int x = left; x <= right; x++)
                lines.AddRange([At(x, top), At(x, bottom)]);
            for (int y = top; y <= bottom; y++)
                lines.AddRange([At(left, y), At(right, y)]);
            for (int y = top; y < bottom; y++)
            {
                for (int x = left; x < right; x++)
                {
                    int number = cellAt(x, y).Number;
                    if (number >= 10)
                        Digit(number / 10, At(x + 0.25f, y + 0.7f));
                    Digit(number % 10, At(x + (number >= 10 ? 0.52f : 0.38f), y + 0.7f));
                }
            }
            canvas.DrawPoints(SKPointMode.Lines, [.. lines], line);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(glyphs), font, CollectionsMarshal.AsSpan(places));
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, ink);

            SKPoint At(float x, float y) => new(board.Left + x * cell, board.Top + y * cell);
        });

        void Digit(int digit, SKPoint at)
        {
            glyphs.Add(digits[digit]);
            places.Add(at);
        }
    }

    /// <summary>One full-screen image, shown as it is while the scene's zoom stands still, and scaled while it moves.</summary>
    public static FrameReport Image(Viewport size, Texture shown, IReadOnlyList<float> zooms)
    {
        using var pixels = SKBitmap.Decode(shown.EncodePng(), Format(size));
        using var image = SKImage.FromBitmap(pixels);
        var screen = SKRect.Create(size.Width, size.Height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        return Measure(size, zooms.Count, (canvas, frame) =>
        {
            float scale = zooms[frame] / zooms[0];
            if (frame == 0 || zooms[frame] == zooms[frame - 1])
            {
                canvas.DrawImage(image, 0, 0, Nearest);
                return;
            }
            var source = SKRect.Create(size.Width / scale, size.Height / scale);
            source.Offset((size.Width - source.Width) / 2, (size.Height - source.Height) / 2);
            canvas.DrawImage(image, source, screen, sampling);
        });
    }

    static SKImageInfo Format(Viewport size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    static FrameReport Measure(Viewport size, int frames, Action<SKCanvas, int> draw)
    {
        using var surface = SKSurface.Create(Format(size));
        var times = new List<double>(frames);
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            draw(surface.Canvas, frame);
            surface.Canvas.Flush();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return FrameReport.Of(times);
    }

    /// <summary>A soft shadow of a rounded square, to be stretched by its middle.</summary>
    static SKImage Shadow(int blur, float radius)
    {
        int side = 4 * blur + (int)(2 * radius) + 2;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint
        {
            Color = Plum.WithAlpha(40),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f),
        };
        surface.Canvas.DrawRoundRect(SKRect.Create(blur, blur, side - 2 * blur, side - 2 * blur), radius, radius, paint);
        return surface.Snapshot();
    }

    public static SKColor Grey(byte value) => new(value, value, value);

    public readonly record struct Cell(SKColor Fill, int Number);

    static SKBitmap Cells(int side, Func<int, int, Cell> cellAt)
    {
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
                bitmap.SetPixel(x, y, cellAt(x, y).Fill);
        }
        return bitmap;
    }

    /// <summary>Values of every frame, taken as the frame is updated.</summary>
    public sealed class Recording<T> : IDisposable
    {
        readonly IDisposable subscription;

        public Recording(Func<T> sample) => subscription = Observable.EveryUpdate().Subscribe(_ => Values.Add(sample()));

        public List<T> Values { get; } = new(4096);

        public void Dispose() => subscription.Dispose();
    }
}
