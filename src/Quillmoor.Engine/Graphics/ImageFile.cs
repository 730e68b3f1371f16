using SkiaSharp;

namespace Quillmoor.Engine;

public enum ImageFault { None, Unreadable, TooLarge }

/// <summary>Reads PNG, JPEG and WebP files that nobody vouches for. Safe on any thread.</summary>
public static class ImageFile
{
    const long MostPixels = 120_000_000;
    const int MostDecodedBytes = 96 << 20, MostBandBytes = 48 << 20;
    const int LongestSide = 4096;

    /// <summary>The image the right way up, shrunk until its shorter side is at most <paramref name="shortSide"/>.</summary>
    public static (Texture? Texture, ImageFault Fault) Read(string path, int shortSide = LongestSide)
    {
        using var file = Open(path);
        using var codec = file is null ? null : SKCodec.Create(file);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
            return (null, ImageFault.Unreadable);

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        float scale = Math.Min(1,
            Math.Min((float)shortSide / Math.Min(width, height), (float)LongestSide / Math.Max(width, height)));
        if ((long)width * height > MostPixels)
            return (null, ImageFault.TooLarge);

        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * scale));
        using var surface = UprightSurface(size, codec.EncodedOrigin);
        var fault = codec.EncodedFormat == SKEncodedImageFormat.Png
            ? DrawInBands(codec, surface.Canvas, size)
            : DrawWhole(codec, surface.Canvas, size, scale);
        using var image = surface.Snapshot();
        return (fault == ImageFault.None ? Texture.From(image) : null, fault);
    }

    static FileStream? Open(string path)
    {
        try
        {
            return RegularFile.Is(path) ? DataFolder.Files.OpenRead(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>JPEG and WebP shrink while they decode.</summary>
    static ImageFault DrawWhole(SKCodec codec, SKCanvas canvas, Vector2 size, float scale)
    {
        // JPEG knows only eighths, and must not fall short of the size wanted.
        var shrunk = codec.GetScaledDimensions(MathF.Ceiling(scale * 8) / 8);
        var format = Renderer.Format(shrunk.Width, shrunk.Height);
        if (format.BytesSize64 > MostDecodedBytes)
            return ImageFault.TooLarge;
        using var decoded = new SKBitmap(format);
        if (codec.GetPixels(format, decoded.GetPixels()) != SKCodecResult.Success)
            return ImageFault.Unreadable;
        Draw(decoded, canvas, SKRect.Create(size.X, size.Y));
        return ImageFault.None;
    }

    /// <summary>A PNG cannot shrink while it decodes, so a huge one is read a band of rows at a time.</summary>
    static ImageFault DrawInBands(SKCodec codec, SKCanvas canvas, Vector2 size)
    {
        var whole = Renderer.Format(codec.Info.Width, codec.Info.Height);
        int rows = Math.Max(1, MostBandBytes / whole.RowBytes);
        for (int top = 0; top < whole.Height; top += rows)
        {
            var band = new SKRectI(0, top, whole.Width, Math.Min(top + rows, whole.Height));
            using var decoded = new SKBitmap(whole.WithSize(band.Size));
            var started = codec.StartIncrementalDecode(whole, decoded.GetPixels(), decoded.RowBytes, new SKCodecOptions(band));
            if (started != SKCodecResult.Success || codec.IncrementalDecode() != SKCodecResult.Success)
                return ImageFault.Unreadable;
            Draw(decoded, canvas, new SKRect(0, size.Y * top / whole.Height, size.X, size.Y * band.Bottom / whole.Height));
        }
        return ImageFault.None;
    }

    static void Draw(SKBitmap decoded, SKCanvas canvas, SKRect place)
    {
        // An image shares the pixels of a bitmap that cannot change, and copies those of any other.
        decoded.SetImmutable();
        using var source = SKImage.FromBitmap(decoded);
        canvas.DrawImage(source, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
    }

    /// <summary>An image drawn on it as it is stored comes out the right way up.</summary>
    static SKSurface UprightSurface(Vector2 size, SKEncodedOrigin origin)
    {
        var (w, h) = origin >= SKEncodedOrigin.LeftTop ? (size.Y, size.X) : (size.X, size.Y);
        var surface = SKSurface.Create(Renderer.Format((int)w, (int)h));
        surface.Canvas.SetMatrix(origin switch
        {
            SKEncodedOrigin.TopRight => new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new SKMatrix(-1, 0, w, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new SKMatrix(0, -1, w, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new SKMatrix(0, -1, w, -1, 0, h, 0, 0, 1),
            SKEncodedOrigin.LeftBottom => new SKMatrix(0, 1, 0, -1, 0, h, 0, 0, 1),
            _ => SKMatrix.Identity,
        });
        return surface;
    }
}
