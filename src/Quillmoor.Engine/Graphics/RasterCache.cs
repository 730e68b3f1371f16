using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Rasterised art, of which the longest unused goes when the cache is full.</summary>
[ProcessWide]
static class RasterCache
{
    const long Capacity = 80 << 20;

    static readonly Dictionary<(VectorArt Art, int Width, int Height), (SKImage Image, long LastUse)> Entries = [];
    static readonly Dictionary<(VectorArt Art, int Width, int Height), Job> Requests = [];
    static readonly List<(Task Work, Action Arrive)> Others = [];
    static readonly Dictionary<SKImage, int> Held = [];
    static readonly HashSet<SKImage> Unwanted = [];
    static long bytes, uses, frames;

    /// <summary>The raster at once: one that was requested is waited for rather than made twice.</summary>
    public static SKImage Get(VectorArt art, int width, int height)
    {
        if (Find(art, width, height) is { } found)
            return found;
        if (Requests.Remove((art, width, height), out var request))
        {
            art.OnRasterArrived(width, height);
            return Keep((art, width, height), request.Raster.GetAwaiter().GetResult() ?? art.Rasterise(width, height));
        }
        return Keep((art, width, height), art.Rasterise(width, height));
    }

    public static bool Has(VectorArt art, int width, int height) => Entries.ContainsKey((art, width, height));

    public static SKImage? Find(VectorArt art, int width, int height)
    {
        var key = (art, width, height);
        if (!Entries.TryGetValue(key, out var entry))
            return null;
        Entries[key] = (entry.Image, ++uses);
        return entry.Image;
    }

    /// <summary>
    /// Has a raster made on another thread for art that is showing; <see cref="Collect"/> brings it in. Unless it is asked
    /// for again in each frame, it is not made at all: a zoom passes through views whose pieces would only be in the way.
    /// </summary>
    public static void Request(VectorArt art, int width, int height) => Request(art, width, height, frames);

    /// <summary>Has a raster made on another thread for art that will show soon.</summary>
    public static void Prepare(VectorArt art, int width, int height) => Request(art, width, height, long.MaxValue);

    /// <summary>Keeps a raster from being dropped while another thread reads it, until it is let go as often.</summary>
    public static void Hold(SKImage image) => Held[image] = Held.GetValueOrDefault(image) + 1;

    public static void LetGo(SKImage image)
    {
        if (Held.TryGetValue(image, out int holds) && holds > 1)
            Held[image] = holds - 1;
        else if (Held.Remove(image) && Unwanted.Remove(image))
            image.Dispose();
    }

    /// <summary>Disposes an image of one's own now, or once no other thread reads it.</summary>
    public static void Free(SKImage image)
    {
        if (Held.ContainsKey(image))
            Unwanted.Add(image);
        else
            image.Dispose();
    }

    /// <summary>Rasters are being made, and the frame that takes them in will look different.</summary>
    public static bool IsBusy => Requests.Count > 0 || Others.Count > 0;

    /// <summary>
    /// Makes something on the threads that rasterise art, and hands it over on this thread when <see cref="Collect"/> finds
    /// it ready, as a raster is.
    /// </summary>
    public static void Aside<T>(Func<T> make, Action<T> arrive)
    {
        var made = Task.Factory.StartNew(make, CancellationToken.None, TaskCreationOptions.None, Rasteriser);
        Others.Add((made, () => arrive(made.GetAwaiter().GetResult())));
    }

    /// <summary>Counts the takings-in that brought something: what waits for rasters need look again only when it moves.</summary>
    public static int Arrivals { get; private set; }

    /// <summary>Takes in the requested rasters that are ready or, waiting, all of them. True if there were any.</summary>
    public static bool Collect(bool wait = false)
    {
        Interlocked.Increment(ref frames);
        bool arrived = CollectAside(wait);
        List<(VectorArt Art, int Width, int Height)>? dropped = null;
        foreach (var (key, request) in Requests)
        {
            if (!wait && !request.Raster.IsCompleted)
                continue;
            Requests.Remove(key);
            arrived = true;
            if (request.Raster.GetAwaiter().GetResult() is not { } image)
            {
                (dropped ??= []).Add(key);
                continue;
            }
            Keep(key, image);
            key.Art.OnRasterArrived(key.Width, key.Height);
        }
        if (arrived)
            Arrivals++;
        // Art that still waits for one has it made after all, and a wait takes that in too.
        if (dropped is not null)
        {
            foreach (var (art, width, height) in dropped)
                art.OnRasterDropped(width, height);
        }
        if (wait && Requests.Count > 0)
            Collect(wait: true);
        return arrived;
    }

    /// <summary>Hands over what was made <see cref="Aside"/> and is ready or, waiting, all of it. True if there was any.</summary>
    public static bool CollectAside(bool wait)
    {
        bool arrived = false;
        // An arrival may ask for more, which a wait takes in too.
        for (int i = 0; i < Others.Count; i++)
        {
            if (!wait && !Others[i].Work.IsCompleted)
                continue;
            var arrive = Others[i].Arrive;
            Others.RemoveAt(i--);
            arrive();
            arrived = true;
        }
        if (arrived)
            Arrivals++;
        return arrived;
    }

    static void Request(VectorArt art, int width, int height, long wantedIn)
    {
        if (Requests.TryGetValue((art, width, height), out var request))
        {
            Volatile.Write(ref request.WantedIn, Math.Max(request.WantedIn, wantedIn));
            return;
        }
        request = new Job { WantedIn = wantedIn };
        request.Raster = Task.Factory.StartNew(
            () => Volatile.Read(ref request.WantedIn) >= Volatile.Read(ref frames) - 1 ? art.Rasterise(width, height) : null,
            CancellationToken.None, TaskCreationOptions.None, Rasteriser);
        Requests[(art, width, height)] = request;
    }

    /// <summary>
    /// A quarter of the processors. With more, the bands of the heavy frames of a zoom waited for processors; with fewer,
    /// pieces stay blurred for longer after it.
    /// </summary>
    static TaskScheduler Rasteriser => field ??= new BackgroundScheduler(Math.Max(1, Environment.ProcessorCount / 4), "Rasters");

    static SKImage Keep((VectorArt Art, int Width, int Height) key, SKImage image)
    {
        bytes += 4L * key.Width * key.Height;
        while (bytes > Capacity && DropOldest())
        {
        }
        Entries[key] = (image, ++uses);
        return image;
    }

    /// <summary>
    /// False if nothing can go. Stand-ins stay: without one, a piece would hold up its frame after all. So do rasters that
    /// another thread is reading.
    /// </summary>
    static bool DropOldest()
    {
        (VectorArt Art, int Width, int Height) oldest = default;
        long oldestUse = long.MaxValue;
        foreach (var (key, entry) in Entries)
        {
            if (entry.LastUse < oldestUse && !key.Art.IsStandIn(key.Width, key.Height) && !Held.ContainsKey(entry.Image))
                (oldest, oldestUse) = (key, entry.LastUse);
        }
        if (!Entries.Remove(oldest, out var dropped))
            return false;
        dropped.Image.Dispose();
        bytes -= 4L * oldest.Width * oldest.Height;
        return true;
    }

    sealed class Job
    {
        /// <summary>The last frame in which the raster was asked for.</summary>
        public long WantedIn;

        /// <summary>Null if it was no longer wanted when its turn came.</summary>
        public Task<SKImage?> Raster = Task.FromResult<SKImage?>(null);
    }
}
