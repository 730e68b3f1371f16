using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>Frame times in milliseconds, update and draw together.</summary>
public readonly record struct FrameReport(int Frames, int Redrawn, double P50, double P99, double Worst, long BytesPerFrame)
{
    public override string ToString() =>
        $"frames {Frames} ({Redrawn} redrawn): p50 {P50:0.00} ms, p99 {P99:0.00} ms, worst {Worst:0.00} ms, "
        + $"{BytesPerFrame} bytes a frame";
}

public sealed partial class Player
{
    readonly List<double> frameTimes = [];
    Renderer? renderer;
    long allocated;
    int redrawn;

    public Viewport Viewport => options.Size;

    /// <summary>When the last frame reached the screen, by a clock that runs with the frames and never jumps.</summary>
    public TimeSpan ScreenTime { get; private set; }

    /// <summary>Draws and measures every frame, as a window would. Otherwise only screenshots are drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    Renderer Renderer => renderer ??= new Renderer(Viewport.Width, Viewport.Height);

    /// <summary>Draws what has changed since the last drawing.</summary>
    public void Draw() => Renderer.Draw();

    /// <summary>The screen as it is now.</summary>
    public Texture Capture()
    {
        Renderer.Draw();
        return Renderer.Capture();
    }

    public Player Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Capture().EncodePng());
        return this;
    }

    /// <summary>The frames measured since the last report.</summary>
    public FrameReport Frames()
    {
        frameTimes.Sort();
        var report = frameTimes.Count == 0 ? default
            : new FrameReport(frameTimes.Count, redrawn, Percentile(0.5), Percentile(0.99), frameTimes[^1],
                allocated / frameTimes.Count);
        frameTimes.Clear();
        (allocated, redrawn) = (0, 0);
        return report;
    }

    double Percentile(double share) => frameTimes[(int)Math.Ceiling(share * frameTimes.Count) - 1];

    void RunFrame()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step();
        ScreenTime += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        InputQueue.Presented(ScreenTime);
        if (!DrawsEveryFrame)
            return;
        redrawn += Renderer.Draw().IsEmpty ? 0 : 1;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        frameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
