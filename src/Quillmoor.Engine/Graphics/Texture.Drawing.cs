/*
 * Turns a texture's pixels into Skia images for drawing and PNG files, and Skia images back into
 * textures. Textures keep their bottom row first and Skia its top row first, so each direction
 * flips the rows. Drawing goes through CurrentImage, which keeps one premultiplied image and
 * rebuilds it when Version has moved on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

public sealed partial class Texture : Drawable
{
    // The image only looks into a managed array, so a dropped texture leaves no native pixels behind.
    uint[]? premultiplied;
    SKImage? image;
    int imageVersion;

    /// <summary>The texture as a PNG file.</summary>
    public byte[] EncodePng()
    {
        var rows = new Color32[pixels.Length];
        for (int y = 0; y < Height; y++)
            Row(y).CopyTo(rows.AsSpan((Height - 1 - y) * Width));
        using var picture = SKImage.FromPixelCopy(StoredFormat(Width, Height), MemoryMarshal.AsBytes(rows.AsSpan()));
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static unsafe Texture From(SKImage image)
    {
        var texture = new Texture(image.Width, image.Height) { Smooth = true };
        fixed (Color32* start = texture.pixels)
            image.ReadPixels(StoredFormat(image.Width, image.Height), (nint)start);
        // Images have their top row first.
        texture.pixels.AsSpan().Reverse();
        // Reversing the whole array also mirrored each row, which this undoes: rows ab, cd become
        // dc, ba and then cd, ab.
        for (int y = 0; y < image.Height; y++)
            texture.Row(y).Reverse();
        return texture;
    }

    internal override bool CutsExactly(in DrawCommand command) => true;

    internal override void Render(in DrawCommand command, RenderContext context) => context.Canvas.DrawImage(
        CurrentImage(), context.EnterRect(command),
        Smooth ? RenderContext.Linear : RenderContext.Nearest, context.Tint(command.Color));

    static SKImageInfo StoredFormat(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Packs alpha into the top byte, then red, green and blue; adding 127 rounds the division, so
    /// 200 at alpha 128 gives 100.
    /// </summary>
    static uint Premultiply(Color32 c) => c.A == 255
        ? 0xFF000000 | (uint)(c.R << 16 | c.G << 8 | c.B)
        : (uint)(c.A << 24 | (c.R * c.A + 127) / 255 << 16 | (c.G * c.A + 127) / 255 << 8 | (c.B * c.A + 127) / 255);

    Span<Color32> Row(int y) => pixels.AsSpan(y * Width, Width);

    SKImage CurrentImage()
    {
        if (image is not null && imageVersion == Version)
            return image;
        // The old image reads the very buffer that is refilled below, so it goes first.
        image?.Dispose();
        // Pinned because Skia keeps the bare address; it may start uninitialised since the loop
        // writes every element.
        premultiplied ??= GC.AllocateUninitializedArray<uint>(pixels.Length, pinned: true);
        // Keeps only alpha bits set in every pixel, so a single alpha below 255 changes it.
        uint alpha = 0xFF000000;
        for (int y = 0; y < Height; y++)
        {
            var row = Row(y);
            var target = premultiplied.AsSpan((Height - 1 - y) * Width, Width);
            for (int x = 0; x < row.Length; x++)
                alpha &= target[x] = Premultiply(row[x]);
        }
        imageVersion = Version;
        // Skia copies an image known to be opaque, where it would blend every pixel of one that only happens to be.
        var format = Renderer.Format(Width, Height);
        if (alpha == 0xFF000000)
            format.AlphaType = SKAlphaType.Opaque;
        return image = SKImage.FromPixels(format, Marshal.UnsafeAddrOfPinnedArrayElement(premultiplied, 0));
    }
}
