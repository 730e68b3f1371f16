using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine;

/// <summary>An SVG file: parsed when first needed, and rasterised once for each size at which it shows.</summary>
[ProcessWide]
sealed partial class VectorArt : Drawable
{
    const string Folder = "art/";
    const string Extension = ".svg";
    const int LargestSide = 4096;

    static readonly ConcurrentDictionary<string, VectorArt> Loaded = new();
    static readonly Lock Parser = new();

    /// <summary>Luminance, lifted a little towards white so that grey art does not look grim.</summary>
    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
        [0.24f, 0.47f, 0.09f, 0, 0.17f, 0.24f, 0.47f, 0.09f, 0, 0.16f, 0.24f, 0.47f, 0.09f, 0, 0.18f, 0, 0, 0, 1, 0]);

    readonly Lazy<SKPicture> document;
    readonly bool isGrey;

    VectorArt(Lazy<SKPicture> document, bool isGrey, Part? part = null)
    {
        (this.document, this.isGrey, this.part) = (document, isGrey, part);
        Sprite = new Sprite(this);
    }

    public Sprite Sprite { get; }
    public VectorArt Grey => field ??= isGrey ? this : part?.Whole.Grey.Piece(part.Area) ?? new VectorArt(document, isGrey: true);
    public Vector2 Size => part?.Area.Size ?? WholeSize;

    Vector2 WholeSize => field == default ? field = new Vector2(Picture.CullRect.Width, Picture.CullRect.Height) : field;
    SKPicture Picture => document.Value;

    public static string FileOf(string path) => Folder + path + Extension;

    public static VectorArt Load(string path) => Loaded.GetOrAdd(path, static path => Content.Exists(FileOf(path))
        ? new VectorArt(new Lazy<SKPicture>(() => Parse(FileOf(path))), isGrey: false)
        : throw new FileNotFoundException($"There is no art at \"{path}\"."));

    public static void Preload(IEnumerable<string> folders)
    {
        foreach (string file in folders.SelectMany(folder => Content.List(Folder + folder, "*" + Extension)))
            _ = Load(file[Folder.Length..^Extension.Length]).document.Value;
    }

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(Renderer.Format(width, height));
        Draw(surface.Canvas, width, height);
        return MarkedIfOpaque(surface.Snapshot());
    }

    /// <summary>Draws the art over the canvas's first width by height pixels, as a raster of that size would show it.</summary>
    internal void Draw(SKCanvas canvas, int width, int height)
    {
        using var greying = isGrey ? new SKPaint { ColorFilter = Greying } : null;
        canvas.Scale(width / Size.X, height / Size.Y);
        if (part?.Area is { } area)
            canvas.Translate(-area.X, area.Top - WholeSize.Y);
        canvas.DrawPicture(Picture, greying);
    }

    /// <summary>
    /// The image, said to be opaque if every pixel is: Skia then copies it where it would blend it, in a quarter of the
    /// time and to the same pixels. Most land is.
    /// </summary>
    internal static SKImage MarkedIfOpaque(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null)
            return image;
        var pixels = pixmap.GetPixelSpan<uint>();
        int stride = pixmap.RowBytes / sizeof(uint);
        for (int y = 0; y < image.Height; y++)
        {
            // Alpha is the top byte.
            if (pixels.Slice(y * stride, image.Width).IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue) >= 0)
                return image;
        }
        // The same pixels, not a copy: they go with the first image, once the second lets go of them.
        using var marked = new SKPixmap(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
        return SKImage.FromPixels(marked, (_, _) => image.Dispose(), null);
    }

    /// <summary>Args.X is the nine-patch border in the art's own units, or 0.</summary>
    internal override void Render(in DrawCommand command, RenderContext context)
    {
        float border = command.Args.X;
        var wanted = WantedSize(border > 0 ? Size : command.Rect.Size, ZoomOf(command), context);
        var paint = context.Tint(command.Color);
        if (part is not null && DrewStandIn(part, (int)wanted.X, (int)wanted.Y, command, context, paint))
            return;

        var image = RasterCache.Get(this, (int)wanted.X, (int)wanted.Y);
        if (border > 0)
            DrawNinePatch(image, border, context.EnterRect(command), context.Canvas, paint);
        else
            DrawImage(image, command, context, paint);
    }

    /// <summary>
    /// Art whose raster is made draws nothing else, and leaving it out asks for nothing: it only counts as used, as drawing
    /// would count it. A piece is drawn, as it may stand in for a raster still to come.
    /// </summary>
    internal override bool CanLeaveOut(in DrawCommand command, RenderContext context)
    {
        if (part is not null)
            return false;
        var wanted = WantedSize(command.Args.X > 0 ? Size : command.Rect.Size, ZoomOf(command), context);
        return RasterCache.Find(this, (int)wanted.X, (int)wanted.Y) is not null;
    }

    /// <summary>A raster, drawn whole or standing in; a nine-patch is not.</summary>
    internal override bool CutsExactly(in DrawCommand command) => command.Args.X == 0;

    internal static float ZoomOf(in DrawCommand command) => new Vector2(command.Transform.M11, command.Transform.M12).Length();

    /// <summary>The raster's size in pixels for art of this size in units, shown at a zoom.</summary>
    internal static Vector2 WantedSize(Vector2 size, float zoom, RenderContext context)
    {
        var wanted = size * context.Viewport.PixelsPerUnit * DetailFor(zoom);
        return Vector2.Max(Vector2.One, Vector2.Round(wanted * Math.Min(1, LargestSide / Math.Max(wanted.X, wanted.Y))));
    }

    /// <summary>Pixel for pixel where the raster has the size shown, and smoothly scaled elsewhere.</summary>
    internal static void DrawImage(SKImage image, in DrawCommand command, RenderContext context, SKPaint paint)
    {
        if (context.IsUpright(command, out var pixels) && IsSameSize(pixels, image))
            context.Canvas.DrawImage(image, Snap(pixels.Left), Snap(pixels.Top), RenderContext.Nearest, paint);
        else
            context.Canvas.DrawImage(image, context.EnterRect(command), RenderContext.Linear, paint);
    }

    /// <summary>Art that is being scaled shares a few rasters, a doubling apart, in place of one for every frame.</summary>
    static float DetailFor(float zoom) => MathF.Pow(2, Math.Max(-1, MathF.Ceiling(MathF.Log2(zoom / 1.3f))));

    static bool IsSameSize(SKRect pixels, SKImage image) =>
        Math.Abs(pixels.Width - image.Width) <= 0.5f && Math.Abs(pixels.Height - image.Height) <= 0.5f;

    static float Snap(float pixel) => MathF.Floor(pixel + 0.5f);

    static SKPicture Parse(string file)
    {
        lock (Parser)
        {
            using var stream = Content.Open(file);
            // Only the picture is kept: the document behind it is many times larger.
            return new SKSvg().Load(stream) ?? throw new InvalidDataException($"{file} is not a drawing.");
        }
    }

    void DrawNinePatch(SKImage image, float border, SKRect rect, SKCanvas canvas, SKPaint paint)
    {
        float scale = image.Width / Size.X;
        int edge = (int)(border * scale);
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(image, new SKRectI(edge, edge, image.Width - edge, image.Height - edge),
            new SKRect(0, 0, rect.Width * scale, rect.Height * scale), SKFilterMode.Linear, paint);
    }
}
