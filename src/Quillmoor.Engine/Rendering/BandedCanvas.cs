using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Shares heavy drawing among the processors: it is recorded once, then each plays it into its own band of the pixels.
/// </summary>
sealed class BandedCanvas(SKImageInfo format, nint pixels, int stride) : IDisposable
{
    static readonly int Bands = Math.Min(Environment.ProcessorCount, 6);

    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] views = [.. Enumerable.Range(0, Bands).Select(_ => SKSurface.Create(format, pixels, stride))];

    public SKCanvas Begin() => recorder.BeginRecording(format.Rect);

    public void Finish(SKRectI region)
    {
        using var picture = recorder.EndRecording();
        Parallel.For(0, Bands, band =>
        {
            var canvas = views[band].Canvas;
            canvas.Save();
            canvas.ClipRect(region with { Top = Edge(band), Bottom = Edge(band + 1) });
            picture.Playback(canvas);
            canvas.Restore();
        });

        int Edge(int band) => region.Top + region.Height * band / Bands;
    }

    public void Dispose()
    {
        recorder.Dispose();
        foreach (var view in views)
            view.Dispose();
    }
}
