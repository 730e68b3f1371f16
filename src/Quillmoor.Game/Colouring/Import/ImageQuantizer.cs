using System.Runtime.InteropServices;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing;
using SixLabors.ImageSharp.Processing.Processors.Quantization;

namespace Quillmoor.Game.Colouring;

public static class ImageQuantizer
{
    /// <summary>Each pixel as the nearest of at most <paramref name="colorCount"/> colours, chosen by Wu's method.</summary>
    public static Color32[] QuantizeImage(ReadOnlySpan<Color32> pixels, int colorCount)
    {
        // Without dithering the shape plays no part, so the pixels go in as one row.
        using var image = SixLabors.ImageSharp.Image.LoadPixelData(MemoryMarshal.Cast<Color32, Rgba32>(pixels), pixels.Length, 1);
        image.Mutate(row => row.Quantize(new WuQuantizer(new QuantizerOptions { MaxColors = colorCount, Dither = null })));
        var quantised = new Color32[pixels.Length];
        image.CopyPixelDataTo(MemoryMarshal.Cast<Color32, Rgba32>(quantised.AsSpan()));
        return quantised;
    }
}
