using SkiaSharp;

namespace Quillmoor.Engine;

// Pieces are for art too large to rasterise within a frame: theirs are made on other threads.
sealed partial class VectorArt
{
    /// <summary>The most pixels on a side of the coarse raster of the whole, which stands in for any of its pieces.</summary>
    const int OverviewSide = 1024;

    /// <summary>Null for a whole drawing.</summary>
    readonly Part? part;

    (int Width, int Height) lastSharpSize;

    /// <summary>The size of the raster last asked for in a frame and drawn meanwhile from a stand-in.</summary>
    (int Width, int Height) awaited;
    int arrivals;
    bool hasPieces;

    public override int Version => arrivals;

    /// <summary>The size of the raster this piece was last drawn with, sharp: none yet is 0 by 0.</summary>
    internal (int Width, int Height) LastSharpSize => lastSharpSize;

    /// <summary>The raster this piece was last drawn with, sharp, if it is still at hand.</summary>
    internal SKImage? SharpRaster() =>
        lastSharpSize.Width > 0 ? RasterCache.Find(this, lastSharpSize.Width, lastSharpSize.Height) : null;

    /// <summary>The raster of a size if it is at hand; until then it has it made.</summary>
    internal SKImage? RasterAt((int Width, int Height) size)
    {
        if (RasterCache.Find(this, size.Width, size.Height) is { } image)
            return image;
        RasterCache.Prepare(this, size.Width, size.Height);
        return null;
    }

    Dictionary<Rect, VectorArt> Pieces => field ??= [];

    /// <summary>The coarse raster's share of the whole's own size.</summary>
    float OverviewScale => Math.Min(1, OverviewSide / Math.Max(WholeSize.X, WholeSize.Y));

    (int Width, int Height) OverviewSize =>
        ((int)MathF.Ceiling(WholeSize.X * OverviewScale), (int)MathF.Ceiling(WholeSize.Y * OverviewScale));

    public VectorArt Piece(Rect area)
    {
        if (part is not null)
            return part.Whole.Piece(area.Offset(part.Area.Min));
        if (!Pieces.TryGetValue(area, out var piece))
        {
            // The first showing of any piece needs the stand-in, which would take milliseconds to make within that frame.
            if (!hasPieces)
                RasterCache.Prepare(this, OverviewSize.Width, OverviewSize.Height);
            hasPieces = true;
            Pieces[area] = piece = new VectorArt(document, isGrey, new Part(this, area));
        }
        return piece;
    }

    /// <summary>
    /// A piece's pixels change only with the raster it stands in for: one made for a mosaic, at another size, leaves
    /// them as they were.
    /// </summary>
    public void OnRasterArrived(int width, int height)
    {
        if (part is null || (width, height) == awaited)
            arrivals++;
    }

    /// <summary>
    /// A raster was dropped unmade, its turn having come after the frames that asked for it. If this piece still awaits it,
    /// nothing drew the piece since: the view rests, or the piece left it. It is made all the same, lest a piece at rest
    /// stay blurred.
    /// </summary>
    public void OnRasterDropped(int width, int height)
    {
        if (part is not null && (width, height) == awaited)
            RasterCache.Prepare(this, width, height);
    }

    /// <summary>
    /// Only an arrival changes the version, and with it all of the art's pixels but none over them: a region's edge must not
    /// cut the round shapes there, which would stay shaded apart from a whole frame once the art rests.
    /// </summary>
    internal override bool AddChanged(int since, in DrawCommand command, List<Rect> changed)
    {
        changed.Add(command.Bounds);
        return true;
    }

    /// <summary>Whether a raster of this size stands in for pieces: a few pixels for each drawing that has pieces.</summary>
    public bool IsStandIn(int width, int height) => part is null && hasPieces && (width, height) == OverviewSize;

    /// <summary>A piece whose raster is still being made stands in scaled from another.</summary>
    internal override bool DrawsScaled(in DrawCommand command, RenderContext context)
    {
        if (part is null || command.Args.X > 0)
            return false;
        var wanted = WantedSize(command.Rect.Size, ZoomOf(command), context);
        return !RasterCache.Has(this, (int)wanted.X, (int)wanted.Y);
    }

    /// <summary>If the wanted raster is missing, asks for it and draws the best there is meanwhile.</summary>
    bool DrewStandIn(Part of, int width, int height, in DrawCommand command, RenderContext context, SKPaint paint)
    {
        if (RasterCache.Find(this, width, height) is not null)
        {
            lastSharpSize = (width, height);
            return false;
        }
        RasterCache.Request(this, width, height);
        awaited = (width, height);
        if (RasterCache.Find(this, lastSharpSize.Width, lastSharpSize.Height) is { } earlier)
        {
            context.Canvas.DrawImage(earlier, context.EnterRect(command), RenderContext.Linear, paint);
            return true;
        }
        var overview = RasterCache.Get(of.Whole, of.Whole.OverviewSize.Width, of.Whole.OverviewSize.Height);
        context.Canvas.DrawImage(overview, RenderContext.ToSkia(OverviewPart(of)), context.EnterRect(command), RenderContext.Linear, paint);
        return true;
    }

    /// <summary>What this piece shows while a raster of a new size is made: the one it last showed, or the coarse whole's.</summary>
    /// <param name="shown">The part of the image that shows this piece, in its pixels from the top left.</param>
    internal SKImage? StandIn(out Rect shown)
    {
        if (SharpRaster() is { } earlier)
        {
            shown = new Rect(0, 0, earlier.Width, earlier.Height);
            return earlier;
        }
        shown = part is null ? default : OverviewPart(part);
        return part is null ? null : RasterCache.Find(part.Whole, part.Whole.OverviewSize.Width, part.Whole.OverviewSize.Height);
    }

    /// <summary>Where a piece lies in the coarse raster of its whole, in its pixels from the top left.</summary>
    static Rect OverviewPart(Part of)
    {
        var (whole, area, scale) = (of.Whole.Size, of.Area, of.Whole.OverviewScale);
        return new Rect(area.X * scale, (whole.Y - area.Top) * scale, area.Width * scale, area.Height * scale);
    }

    sealed record Part(VectorArt Whole, Rect Area);
}
