using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Rasterised art, of which the longest unused goes when the cache is full.</summary>
[ProcessWide]
static class RasterCache
{
    const long Capacity = 80 << 20;

    static readonly Dictionary<(VectorArt Art, int Width, int Height), (SKImage Image, long LastUse)> Entries = [];
    static long bytes, uses;

    public static SKImage Get(VectorArt art, int width, int height)
    {
        var key = (art, width, height);
        if (!Entries.TryGetValue(key, out var entry))
        {
            bytes += 4L * width * height;
            while (bytes > Capacity && Entries.Count > 0)
                DropOldest();
            entry.Image = art.Rasterise(width, height);
        }
        Entries[key] = (entry.Image, ++uses);
        return entry.Image;
    }

    static void DropOldest()
    {
        var (key, entry) = Entries.MinBy(pair => pair.Value.LastUse);
        Entries.Remove(key);
        entry.Image.Dispose();
        bytes -= 4L * key.Width * key.Height;
    }
}
