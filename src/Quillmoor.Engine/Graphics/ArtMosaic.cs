using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Pieces of art laid side by side, composed as one image at the size they last showed sharp. Scaled, it costs one
/// image for each pixel where the pieces cost one for each piece and layer, so large art that zooms draws it meanwhile.
/// </summary>
public sealed class ArtMosaic
{
    readonly Image drawn;
    SKImage? image;
    int composing;

    /// <summary>What the last composition that waited for rasters asked for, and the arrivals it had seen.</summary>
    (Rect Area, float Detail, int Arrivals) lastWait;

    public ArtMosaic()
    {
        drawn = new Image(this);
        Sprite = new Sprite(drawn);
    }

    /// <summary>Draws the image over <see cref="Area"/>; nothing until one is composed.</summary>
    public Sprite Sprite { get; }

    /// <summary>Where the composed image lies, in the units of the places it was composed from.</summary>
    public Rect Area { get; private set; }

    /// <summary>The pixels that an image has for each unit of its places.</summary>
    public float Detail { get; private set; }

    /// <summary>The detail of the image last asked for, which may not have arrived yet.</summary>
    public float DetailAsked { get; private set; }

    public bool IsReady => image is not null;

    /// <summary>
    /// Composes, off the main thread, the pieces that overlap <paramref name="area"/>, from the images that they last showed
    /// sharp. The image composed before is drawn until this one arrives.
    /// </summary>
    /// <param name="pieces">Art pieces, or blends of them, each with its place; later ones go over earlier ones.</param>
    /// <returns>False if one of them has not yet shown sharp at the size that the others have.</returns>
    public bool Compose(Rect area, IEnumerable<(Sprite Art, Rect Place)> pieces)
    {
        List<Layer> laid = [];
        float detail = 0;
        foreach (var (art, place) in pieces)
        {
            if (!place.Overlaps(area))
                continue;
            if (SharpImage(art.Source) is not { } sharp)
                return false;
            float own = sharp.Width / place.Width;
            if (detail == 0)
                detail = own;
            // A piece still at another level of detail would come out blurred or oversharp.
            else if (MathF.Abs(own - detail) * place.Width > 1.5f || MathF.Abs(sharp.Height / place.Height - detail) * place.Height > 1.5f)
                return false;
            laid.Add(Layer.Whole(sharp, place));
        }
        return Compose(area, detail, laid);
    }

    /// <summary>
    /// Composes, off the main thread, the pieces that overlap <paramref name="area"/> at a level of detail of one's own,
    /// from their rasters at that detail, which are asked for where they are missing.
    /// </summary>
    /// <param name="detail">The pixels that the image has for each unit of the places.</param>
    /// <param name="makeshift">
    /// Whether a piece whose raster is missing is laid meanwhile from what stands in for it, scaled; otherwise nothing is
    /// composed until every raster is at hand.
    /// </param>
    /// <param name="sharp">Whether every piece was laid from its raster at that detail.</param>
    /// <returns>False if nothing was composed.</returns>
    public bool ComposeAt(Rect area, IEnumerable<(Sprite Art, Rect Place)> pieces, float detail, bool makeshift, out bool sharp)
    {
        sharp = false;
        // Nothing that was missing can have come since.
        if (!makeshift && lastWait == (area, detail, RasterCache.Arrivals))
            return false;
        List<Layer> laid = [];
        sharp = true;
        foreach (var (art, place) in pieces)
        {
            if (!place.Overlaps(area))
                continue;
            // Every raster is asked for at once, so that they are made side by side.
            var size = (Math.Max(1, (int)MathF.Round(place.Width * detail)), Math.Max(1, (int)MathF.Round(place.Height * detail)));
            if (ImageAt(art.Source, size) is { } image)
            {
                laid.Add(Layer.Whole(image, place));
                continue;
            }
            sharp = false;
            if (!makeshift)
                continue;
            if (!AddStandIn(art.Source, place, laid))
                return false;
        }
        if (!sharp && !makeshift)
        {
            lastWait = (area, detail, RasterCache.Arrivals);
            return false;
        }
        return Compose(area, detail, laid);
    }

    bool Compose(Rect area, float detail, List<Layer> laid)
    {
        if (laid.Count == 0 || detail <= 0)
            return false;
        foreach (var layer in laid)
            RasterCache.Hold(layer.Image);
        int mine = ++composing;
        DetailAsked = detail;
        var size = ((int)MathF.Ceiling(area.Width * detail), (int)MathF.Ceiling(area.Height * detail));
        RasterCache.Aside(() => Lay(size, area, detail, laid), made =>
        {
            foreach (var layer in laid)
                RasterCache.LetGo(layer.Image);
            // Only the last asked for counts: the view may have moved while an earlier one was laid.
            if (mine != composing)
            {
                made.Dispose();
                return;
            }
            image?.Dispose();
            (image, Area, Detail) = (made, area, detail);
            drawn.Changed();
        });
        return true;
    }

    /// <summary>Frees the image now, not when collected.</summary>
    public void Release()
    {
        composing++;
        image?.Dispose();
        image = null;
        drawn.Changed();
    }

    static SKImage? ImageAt(Drawable source, (int Width, int Height) size) => source switch
    {
        VectorArt art => art.RasterAt(size),
        ArtBlend blend => blend.ImageAt(size),
        _ => null,
    };

    static bool AddStandIn(Drawable source, Rect place, List<Layer> laid)
    {
        if (source is ArtBlend blend)
            return blend.AddStandIn(place, laid);
        if (source is not VectorArt art || art.StandIn(out var part) is not { } image)
            return false;
        laid.Add(new Layer(image, part, place, true));
        return true;
    }

    static SKImage? SharpImage(Drawable source) => source switch
    {
        VectorArt art => art.SharpRaster(),
        ArtBlend blend => blend.SharpImage(),
        _ => null,
    };

    static SKImage Lay((int Width, int Height) size, Rect area, float detail, List<Layer> laid)
    {
        using var surface = SKSurface.Create(Renderer.Format(size.Width, size.Height));
        using var paint = new SKPaint();
        var canvas = surface.Canvas;
        foreach (var layer in laid)
        {
            // As at rest: each piece snapped to whole pixels, at its own size.
            var place = layer.Place;
            float left = MathF.Floor((place.X - area.X) * detail + 0.5f), top = MathF.Floor((area.Top - place.Top) * detail + 0.5f);
            var image = layer.Image;
            if (!layer.Scaled)
            {
                canvas.DrawImage(image, left, top, RenderContext.Nearest);
                continue;
            }
            float scale = MathF.Round(place.Width * detail) / place.Width;
            canvas.Save();
            canvas.ClipRect(new SKRect(left + MathF.Round(layer.From * scale), top,
                left + MathF.Round(Math.Min(layer.To, place.Width) * scale), top + MathF.Round(place.Height * detail)));
            paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(layer.Alpha * 255));
            var dest = SKRect.Create(left, top, MathF.Round(place.Width * detail), MathF.Round(place.Height * detail));
            canvas.DrawImage(image, RenderContext.ToSkia(layer.Source), dest, RenderContext.Linear, paint);
            canvas.Restore();
        }
        return VectorArt.MarkedIfOpaque(surface.Snapshot());
    }

    sealed class Image(ArtMosaic mosaic) : Drawable
    {
        int version;

        public override int Version => version;

        public void Changed() => version++;

        internal override bool CutsExactly(in DrawCommand command) => true;

        internal override void Render(in DrawCommand command, RenderContext context)
        {
            if (mosaic.image is { } image)
                VectorArt.DrawImage(image, command, context, context.Tint(command.Color));
        }
    }
}

/// <summary>What is laid over a piece's place: a part of an image, or of a strip of it, at an opacity.</summary>
/// <param name="Source">The part of the image that shows the piece, in its pixels from the top left.</param>
/// <param name="Scaled">Whether the image is stretched over the place; otherwise it is laid at its own size.</param>
/// <param name="From">Where the strip starts, in units from the place's left edge.</param>
/// <param name="To">Where it ends.</param>
/// <remarks>Of our own types only: one of a library's would leave its code to be compiled in the frame that first uses it.</remarks>
readonly record struct Layer(SKImage Image, Rect Source, Rect Place, bool Scaled, float From = 0,
    float To = float.MaxValue, float Alpha = 1)
{
    public static Layer Whole(SKImage image, Rect place) => new(image, new Rect(0, 0, image.Width, image.Height), place, false);
}
