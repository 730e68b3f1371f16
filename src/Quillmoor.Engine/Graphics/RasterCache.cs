using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Rasterised art, of which the longest unused goes when the cache is full.</summary>
[ProcessWide]
static class RasterCache
{
    const long Capacity = 80 << 20;

    static readonly Dictionary<(VectorArt Art, int Width, int Height), (SKImage Image, long LastUse)> Entries = [];
    static readonly Dictionary<(VectorArt Art, int Width, int Height), Task<SKImage>> Requests = [];
    static long bytes, uses;

    /// <summary>The raster at once: one that was requested is waited for rather than made twice.</summary>
    public static SKImage Get(VectorArt art, int width, int height)
    {
        if (Find(art, width, height) is { } found)
            return found;
        if (Requests.Remove((art, width, height), out var request))
        {
            art.OnRasterArrived();
            return Keep((art, width, height), request.GetAwaiter().GetResult());
        }
        return Keep((art, width, height), art.Rasterise(width, height));
    }

    public static SKImage? Find(VectorArt art, int width, int height)
    {
        var key = (art, width, height);
        if (!Entries.TryGetValue(key, out var entry))
            return null;
        Entries[key] = (entry.Image, ++uses);
        return entry.Image;
    }

    /// <summary>Has a raster made on another thread; <see cref="Collect"/> brings it in.</summary>
    public static void Request(VectorArt art, int width, int height)
    {
        if (!Requests.ContainsKey((art, width, height)))
            Requests[(art, width, height)] = RasteriseAsync(art, width, height);
    }

    /// <summary>Takes in the requested rasters that are ready or, waiting, all of them. True if there were any.</summary>
    public static bool Collect(bool wait = false)
    {
        int before = Requests.Count;
        foreach (var (key, request) in Requests)
        {
            if (!wait && !request.IsCompleted)
                continue;
            Requests.Remove(key);
            Keep(key, request.GetAwaiter().GetResult());
            key.Art.OnRasterArrived();
        }
        return Requests.Count < before;
    }

    /// <summary>
    /// Leaves processors free for the bands of a heavy frame. On the shared pool, a burst of requests kept the bands waiting
    /// until the main thread had drawn all of them alone.
    /// </summary>
    static TaskScheduler Rasteriser => field ??= new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - BandedCanvas.Bands)).ConcurrentScheduler;

    static Task<SKImage> RasteriseAsync(VectorArt art, int width, int height) => Task.Factory.StartNew(
        () => art.Rasterise(width, height), CancellationToken.None, TaskCreationOptions.None, Rasteriser);

    static SKImage Keep((VectorArt Art, int Width, int Height) key, SKImage image)
    {
        bytes += 4L * key.Width * key.Height;
        while (bytes > Capacity && DropOldest())
        {
        }
        Entries[key] = (image, ++uses);
        return image;
    }

    /// <summary>False if nothing can go. Stand-ins stay: without one, a piece would hold up its frame after all.</summary>
    static bool DropOldest()
    {
        (VectorArt Art, int Width, int Height) oldest = default;
        long oldestUse = long.MaxValue;
        foreach (var (key, entry) in Entries)
        {
            if (entry.LastUse < oldestUse && !key.Art.IsStandIn(key.Width, key.Height))
                (oldest, oldestUse) = (key, entry.LastUse);
        }
        if (!Entries.Remove(oldest, out var dropped))
            return false;
        dropped.Image.Dispose();
        bytes -= 4L * oldest.Width * oldest.Height;
        return true;
    }
}
