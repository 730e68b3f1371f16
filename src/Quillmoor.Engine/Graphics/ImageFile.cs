using SkiaSharp;

namespace Quillmoor.Engine;

public enum ImageFault { None, Unreadable, TooLarge }

/// <summary>Reads PNG, JPEG and WebP files that nobody vouches for. Safe on any thread.</summary>
public static class ImageFile
{
    const long MostPixels = 120_000_000;
    const long MostDecodedBytes = 128 << 20;
    const int LongestSide = 4096;

    /// <summary>The image the right way up, shrunk until its shorter side is at most <paramref name="shortSide"/>.</summary>
    public static (Texture? Texture, ImageFault Fault) Read(string path, int shortSide = LongestSide)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Webp))
            return (null, ImageFault.Unreadable);

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        float scale = Math.Min(1,
            Math.Min((float)shortSide / Math.Min(width, height), (float)LongestSide / Math.Max(width, height)));
        var format = CheapestFormat(codec, scale);
        if ((long)width * height > MostPixels || format.BytesSize64 > MostDecodedBytes)
            return (null, ImageFault.TooLarge);

        using var decoded = new SKBitmap(format);
        if (codec.GetPixels(format, decoded.GetPixels()) != SKCodecResult.Success)
            return (null, ImageFault.Unreadable);
        decoded.SetImmutable();
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * scale));
        return (Upright(decoded, size, codec.EncodedOrigin), ImageFault.None);
    }

    /// <summary>JPEG and WebP shrink while they decode. A PNG cannot, so a huge opaque one is read in 16 bits.</summary>
    static SKImageInfo CheapestFormat(SKCodec codec, float scale)
    {
        // JPEG knows only eighths, and must not fall short of the size wanted.
        var size = codec.GetScaledDimensions(MathF.Ceiling(scale * 8) / 8);
        var format = Renderer.Format(size.Width, size.Height);
        return format.BytesSize64 > MostDecodedBytes / 2 && codec.Info.IsOpaque
            ? new SKImageInfo(size.Width, size.Height, SKColorType.Rgb565, SKAlphaType.Opaque)
            : format;
    }

    static Texture Upright(SKBitmap stored, Vector2 size, SKEncodedOrigin origin)
    {
        var (w, h) = origin >= SKEncodedOrigin.LeftTop ? (size.Y, size.X) : (size.X, size.Y);
        using var surface = SKSurface.Create(Renderer.Format((int)w, (int)h));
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
        using var source = SKImage.FromBitmap(stored);
        surface.Canvas.DrawImage(source, SKRect.Create(size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        using var image = surface.Snapshot();
        return Texture.From(image);
    }
}
