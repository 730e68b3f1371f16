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

    public bool IsReady => image is not null;

    /// <summary>
    /// Composes, off the main thread, the pieces that overlap <paramref name="area"/>, from the images that they last showed
    /// sharp. The image composed before is drawn until this one arrives.
    /// </summary>
    /// <param name="pieces">Art pieces, or blends of them, each with its place; later ones go over earlier ones.</param>
    /// <returns>False if one of them has not yet shown sharp at the size that the others have.</returns>
    public bool Compose(Rect area, IEnumerable<(Sprite Art, Rect Place)> pieces)
    {
        List<(SKImage Image, Rect Place)> laid = [];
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
            laid.Add((sharp, place));
        }
        if (laid.Count == 0)
            return false;
        foreach (var (sharp, _) in laid)
            RasterCache.Hold(sharp);
        int mine = ++composing;
        var size = ((int)MathF.Ceiling(area.Width * detail), (int)MathF.Ceiling(area.Height * detail));
        RasterCache.Aside(() => Lay(size, area, detail, laid), made =>
        {
            foreach (var (sharp, _) in laid)
                RasterCache.LetGo(sharp);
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

    static SKImage? SharpImage(Drawable source) => source switch
    {
        VectorArt art => art.SharpRaster(),
        ArtBlend blend => blend.SharpImage(),
        _ => null,
    };

    static SKImage Lay((int Width, int Height) size, Rect area, float detail, List<(SKImage Image, Rect Place)> laid)
    {
        using var surface = SKSurface.Create(Renderer.Format(size.Width, size.Height));
        var canvas = surface.Canvas;
        foreach (var (sharp, place) in laid)
        {
            // As at rest: each piece snapped to whole pixels, at its own size.
            float left = MathF.Floor((place.X - area.X) * detail + 0.5f), top = MathF.Floor((area.Top - place.Top) * detail + 0.5f);
            canvas.DrawImage(sharp, left, top, RenderContext.Nearest);
        }
        return surface.Snapshot();
    }

    sealed class Image(ArtMosaic mosaic) : Drawable
    {
        int version;

        public override int Version => version;

        public void Changed() => version++;

        internal override void Render(in DrawCommand command, RenderContext context)
        {
            if (mosaic.image is { } image)
                VectorArt.DrawImage(image, command, context, context.Tint(command.Color));
        }
    }
}
