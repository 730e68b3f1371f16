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
    int arrivals;

    public override int Version => arrivals;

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
            if (Pieces.Count == 0)
                RasterCache.Request(this, OverviewSize.Width, OverviewSize.Height);
            Pieces[area] = piece = new VectorArt(document, isGrey, new Part(this, area));
        }
        return piece;
    }

    public void OnRasterArrived() => arrivals++;

    /// <summary>If the wanted raster is missing, asks for it and draws the best there is meanwhile.</summary>
    bool DrewStandIn(Part of, int width, int height, in DrawCommand command, RenderContext context, SKPaint paint)
    {
        var overviewSize = of.Whole.OverviewSize;
        if (RasterCache.Find(this, width, height) is not null)
        {
            lastSharpSize = (width, height);
            // Kept fresh while any piece shows, or the pieces' own rasters push it out of the cache and the next stand-in
            // has to rasterise the whole drawing within a frame.
            _ = RasterCache.Find(of.Whole, overviewSize.Width, overviewSize.Height);
            return false;
        }
        RasterCache.Request(this, width, height);
        if (RasterCache.Find(this, lastSharpSize.Width, lastSharpSize.Height) is { } earlier)
        {
            _ = RasterCache.Find(of.Whole, overviewSize.Width, overviewSize.Height);
            context.Canvas.DrawImage(earlier, context.EnterRect(command), RenderContext.Linear, paint);
            return true;
        }
        var overview = RasterCache.Get(of.Whole, overviewSize.Width, overviewSize.Height);
        var (whole, area, scale) = (of.Whole.Size, of.Area, of.Whole.OverviewScale);
        var source = SKRect.Create(area.X * scale, (whole.Y - area.Top) * scale, area.Width * scale, area.Height * scale);
        context.Canvas.DrawImage(overview, source, context.EnterRect(command), RenderContext.Linear, paint);
        return true;
    }

    sealed record Part(VectorArt Whole, Rect Area);
}
