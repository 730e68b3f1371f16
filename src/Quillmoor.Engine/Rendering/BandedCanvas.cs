using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Shares heavy drawing among the processors: it is recorded once, then each plays it into its own band of the pixels.
/// The bands have threads of their own: on the shared pool they queued behind the rasterising of art, and a frame waited.
/// </summary>
sealed class BandedCanvas : IDisposable
{
    static readonly int Bands = Math.Min(Environment.ProcessorCount, 6);
    static readonly Comparer<float> DearestFirst = Comparer<float>.Create((a, b) => b.CompareTo(a));

    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] views;
    readonly SKImageInfo format;
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent played = new(0);
    SKPicture? picture;
    SKRectI region;
    int nextBand = Bands;

    /// <summary>What each band of the region costs to play, as far as it can be told.</summary>
    readonly float[] costs = new float[Bands];

    /// <summary>The bands, dearest first.</summary>
    readonly int[] order = new int[Bands];
    volatile bool isDisposed;

    public BandedCanvas(SKImageInfo format, nint pixels, int stride)
    {
        this.format = format;
        views = [.. Enumerable.Range(0, Bands).Select(_ => SKSurface.Create(format, pixels, stride))];
        for (int i = 1; i < Bands; i++)
            new Thread(Help) { IsBackground = true, Name = "Bands" }.Start();
    }

    public SKCanvas Begin(SKRectI region)
    {
        this.region = region;
        Array.Clear(costs);
        return recorder.BeginRecording(format.Rect);
    }

    /// <summary>Counts what a command costs in each band that it crosses, by the pixels of it in the band.</summary>
    /// <param name="pixels">What the command can touch, in pixels.</param>
    /// <param name="share">What one of its pixels costs.</param>
    public void Weigh(SKRect pixels, float share)
    {
        for (int band = 0; band < Bands; band++)
        {
            float rows = Math.Min(pixels.Bottom, Edge(band + 1)) - Math.Max(pixels.Top, Edge(band));
            if (rows > 0)
                costs[band] += rows * pixels.Width * share;
        }
    }

    public void Finish()
    {
        using var picture = recorder.EndRecording();
        this.picture = picture;
        // The dearest band goes to the thread that is already awake, and the cheapest waits longest for one: a helper that
        // wakes late, or not until it has played another band, then holds up the frame least.
        for (int i = 0; i < Bands; i++)
            order[i] = i;
        Array.Sort(costs, order, DearestFirst);
        played.Reset(Bands);
        Volatile.Write(ref nextBand, 1);
        // With one processor there is no helper to wake: the band is played here.
        if (Bands > 1)
            wake.Release(Bands - 1);
        Play(0);
        // Whichever thread is first takes the next band, so that one slow to wake holds up no frame.
        PlayBands();
        played.Wait();
        this.picture = null;
    }

    public void Dispose()
    {
        isDisposed = true;
        wake.Release(Bands);
        recorder.Dispose();
        foreach (var view in views)
            view.Dispose();
    }

    void Help()
    {
        while (true)
        {
            wake.Wait();
            if (isDisposed)
                return;
            PlayBands();
        }
    }

    void PlayBands()
    {
        int band;
        while ((band = Interlocked.Increment(ref nextBand) - 1) < Bands)
            Play(band);
    }

    /// <param name="band">Its place in the order; each place has a surface of its own.</param>
    void Play(int band)
    {
        int rows = order[band];
        var canvas = views[band].Canvas;
        canvas.Save();
        canvas.ClipRect(region with { Top = Edge(rows), Bottom = Edge(rows + 1) });
        picture!.Playback(canvas);
        canvas.Restore();
        played.Signal();
    }

    /// <summary>
    /// The bands are rows of the whole screen, cut to the region: a clip across a curve shades it a little differently, so
    /// any region must cut the shapes that it shares where a whole frame cuts them.
    /// </summary>
    int Edge(int band) => Math.Clamp(format.Height * band / Bands, region.Top, region.Bottom);
}
