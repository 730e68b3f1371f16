using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Shares heavy drawing among the processors: it is recorded once, then each plays it into its own band of the pixels.
/// The bands have threads of their own: on the shared pool they queued behind the rasterising of art, and a frame waited.
/// </summary>
sealed class BandedCanvas : IDisposable
{
    static readonly int Bands = Math.Min(Environment.ProcessorCount, 6);

    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] views;
    readonly SKImageInfo format;
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent played = new(0);
    SKPicture? picture;
    SKRectI region;
    int nextBand = Bands;
    volatile bool isDisposed;

    public BandedCanvas(SKImageInfo format, nint pixels, int stride)
    {
        this.format = format;
        views = [.. Enumerable.Range(0, Bands).Select(_ => SKSurface.Create(format, pixels, stride))];
        for (int i = 1; i < Bands; i++)
            new Thread(Help) { IsBackground = true, Name = "Bands" }.Start();
    }

    public SKCanvas Begin() => recorder.BeginRecording(format.Rect);

    public void Finish(SKRectI region)
    {
        using var picture = recorder.EndRecording();
        (this.picture, this.region) = (picture, region);
        played.Reset(Bands);
        Volatile.Write(ref nextBand, 0);
        // With one processor there is no helper to wake: the band is played here.
        if (Bands > 1)
            wake.Release(Bands - 1);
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
        {
            var canvas = views[band].Canvas;
            canvas.Save();
            canvas.ClipRect(region with { Top = Edge(band), Bottom = Edge(band + 1) });
            picture!.Playback(canvas);
            canvas.Restore();
            played.Signal();
        }
    }

    int Edge(int band) => region.Top + region.Height * band / Bands;
}
