using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Art with upright strips of other art of its size over it, each at its own opacity. Scaled, it is one image for each
/// size, where a drawing for each strip cost a scaled draw apiece. The image is composed on the threads that rasterise
/// art, from the two rasters once they are made; until then it shows one of another size, or is drawn strip by strip.
/// </summary>
sealed class ArtBlend : Drawable
{
    /// <summary>Sizes kept at once: a zoom goes between two levels of detail.</summary>
    const int MostSizes = 2;

    readonly VectorArt under, over;
    readonly (float From, float To, float Alpha)[] strips;
    readonly Dictionary<(int Width, int Height), SKImage?> made = [];
    readonly Queue<(int Width, int Height)> order = [];
    int arrivals;

    /// <param name="strips">From and to in the art's units from its left edge, and the opacity of what is over.</param>
    public ArtBlend(VectorArt under, VectorArt over, ReadOnlySpan<(float From, float To, float Alpha)> strips)
    {
        (this.under, this.over) = (under, over);
        List<(float, float, float)> kept = [];
        foreach (var (from, to, alpha) in strips)
        {
            var (left, right) = (Math.Max(0, from), Math.Min(under.Size.X, to));
            if (left < right && alpha > 0)
                kept.Add((left, right, Math.Min(1, alpha)));
        }
        this.strips = [.. kept];
        Sprite = new Sprite(this);
    }

    public Sprite Sprite { get; }

    // What is drawn meanwhile changes as the pieces under it arrive.
    public override int Version => arrivals + under.Version + over.Version;

    /// <summary>Rasters, one or in strips.</summary>
    internal override bool CutsExactly(in DrawCommand command) => true;

    internal override void Render(in DrawCommand command, RenderContext context)
    {
        var size = SizeAt(VectorArt.ZoomOf(command), context);
        if (made.TryGetValue(size, out var image) && image is not null)
        {
            VectorArt.DrawImage(image, command, context, context.Tint(command.Color));
            return;
        }
        if (!made.ContainsKey(size) && !Make(size))
        {
            RasterCache.Request(under, size.Width, size.Height);
            RasterCache.Request(over, size.Width, size.Height);
        }
        // As a piece of art does, it shows the raster of another size meanwhile.
        if (AnyMade() is { } earlier)
        {
            VectorArt.DrawImage(earlier, command, context, context.Tint(command.Color));
            return;
        }

        under.Render(command, context);
        var canvas = context.Canvas;
        foreach (var (from, to, alpha) in strips)
        {
            int saved = canvas.Save();
            var rect = context.EnterRect(command);
            float scale = rect.Width / under.Size.X;
            canvas.ClipRect(new SKRect(from * scale, rect.Top, to * scale, rect.Bottom));
            over.Render(command with { Color = command.Color.WithAlpha(command.Color.A * alpha) }, context);
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>What a mosaic lays in its place while its image of a size is made: another one, or its art strip by strip.</summary>
    internal bool AddStandIn(Rect place, List<Layer> laid)
    {
        if (AnyMade() is { } other)
        {
            laid.Add(new Layer(other, new Rect(0, 0, other.Width, other.Height), place, true));
            return true;
        }
        if (under.StandIn(out var belowPart) is not { } below || over.StandIn(out var abovePart) is not { } above)
            return false;
        laid.Add(new Layer(below, belowPart, place, true));
        foreach (var (from, to, alpha) in strips)
            laid.Add(new Layer(above, abovePart, place, true, from, to, alpha));
        return true;
    }

    SKImage? AnyMade()
    {
        foreach (var image in made.Values)
        {
            if (image is not null)
                return image;
        }
        return null;
    }

    /// <summary>Composes the image at the size its art was last drawn at, so that a zoom from rest begins with it made.</summary>
    public void Prepare()
    {
        var size = under.LastSharpSize;
        if (size.Width > 0 && !made.ContainsKey(size))
            Make(size);
    }

    /// <summary>
    /// The image composed at the size its art was last drawn at sharp, once it is made; until then it has it made, with
    /// the rasters it needs, which a piece only partly in view may not have had drawn.
    /// </summary>
    public SKImage? SharpImage()
    {
        var size = under.LastSharpSize;
        return size.Width == 0 ? null : ImageAt(size);
    }

    /// <summary>The image composed at a size, once it is made; until then it has it made, with the rasters it needs.</summary>
    public SKImage? ImageAt((int Width, int Height) size)
    {
        if (made.TryGetValue(size, out var image))
            return image;
        if (!Make(size))
        {
            RasterCache.Prepare(under, size.Width, size.Height);
            RasterCache.Prepare(over, size.Width, size.Height);
        }
        return null;
    }

    /// <summary>Frees the composed images now, not when collected; one still being composed is freed as it arrives.</summary>
    public void Release()
    {
        foreach (var image in made.Values)
        {
            if (image is not null)
                RasterCache.Free(image);
        }
        made.Clear();
        order.Clear();
    }

    (int Width, int Height) SizeAt(float zoom, RenderContext context)
    {
        var wanted = VectorArt.WantedSize(under.Size, zoom, context);
        return ((int)wanted.X, (int)wanted.Y);
    }

    /// <summary>Once both rasters are at hand: making them again would take the processors from the frames.</summary>
    bool Make((int Width, int Height) size)
    {
        if (RasterCache.Find(under, size.Width, size.Height) is not { } below
            || RasterCache.Find(over, size.Width, size.Height) is not { } above)
            return false;
        made[size] = null;
        order.Enqueue(size);
        while (order.Count > MostSizes && order.Dequeue() is var old)
        {
            made.Remove(old, out var dropped);
            if (dropped is not null)
                RasterCache.Free(dropped);
        }
        RasterCache.Hold(below);
        RasterCache.Hold(above);
        RasterCache.Aside(() => Compose(below, above), image =>
        {
            RasterCache.LetGo(below);
            RasterCache.LetGo(above);
            if (made.TryGetValue(size, out var waiting) && waiting is null)
                made[size] = image;
            else
                image.Dispose();
            arrivals++;
        });
        return true;
    }

    SKImage Compose(SKImage below, SKImage above)
    {
        var (width, height) = (below.Width, below.Height);
        using var surface = SKSurface.Create(Renderer.Format(width, height));
        using var paint = new SKPaint();
        var canvas = surface.Canvas;
        canvas.DrawImage(below, 0, 0, RenderContext.Nearest);
        float scale = width / under.Size.X;
        foreach (var (from, to, alpha) in strips)
        {
            canvas.Save();
            canvas.ClipRect(new SKRect(MathF.Round(from * scale), 0, MathF.Round(to * scale), height));
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255));
            canvas.DrawImage(above, 0, 0, RenderContext.Nearest, paint);
            canvas.Restore();
        }
        return VectorArt.MarkedIfOpaque(surface.Snapshot());
    }
}
