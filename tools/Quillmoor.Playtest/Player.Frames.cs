using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>
/// Frame times in milliseconds, update and draw together. The first second, while code is still being compiled and caches
/// filled, is reported apart: the percentiles are of the frames after it, or of all when there are no more.
/// </summary>
public readonly record struct FrameReport(int Frames, int Redrawn, double P50, double P99, double Worst, long BytesPerFrame)
{
    public const int FirstSecondFrames = 60;

    public double FirstSecondWorst { get; init; }

    /// <param name="bytes">What every thread allocated meanwhile.</param>
    public static FrameReport Of(IReadOnlyList<double> times, int redrawn = 0, long bytes = 0)
    {
        if (times.Count == 0)
            return default;
        var rest = (times.Count > FirstSecondFrames ? times.Skip(FirstSecondFrames) : times).Order().ToList();
        return new FrameReport(times.Count, redrawn, Percentile(rest, 0.5), Percentile(rest, 0.99), rest[^1],
            bytes / times.Count)
        {
            FirstSecondWorst = times.Take(FirstSecondFrames).Max(),
        };
    }

    static double Percentile(List<double> sorted, double share) => sorted[(int)Math.Ceiling(share * sorted.Count) - 1];

    public override string ToString() =>
        $"frames {Frames} ({Redrawn} redrawn): p50 {P50:0.00} ms, p99 {P99:0.00} ms, worst {Worst:0.00} ms, "
        + $"first second's worst {FirstSecondWorst:0.00} ms, {BytesPerFrame} bytes a frame";
}

public sealed partial class Player
{
    readonly List<double> frameTimes = [];
    Renderer? renderer;
    long allocatedInFrames;
    (long AllThreads, long ThisThread) allocatedBefore = Allocated();
    int redrawn;

    public Viewport Viewport => options.Size;

    /// <summary>When the last frame reached the screen, by a clock that runs with the frames and never jumps.</summary>
    public TimeSpan ScreenTime { get; private set; }

    /// <summary>Draws and measures every frame, as a window would. Otherwise only screenshots are drawn.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>Whether the renderer draws what lies beneath a small motion once, as the window's does.</summary>
    public bool KeepsBackdrops
    {
        get => Renderer.KeepsBackdrops;
        set => Renderer.KeepsBackdrops = value;
    }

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

    /// <summary>
    /// The frames measured since the last report. Their bytes are what this thread allocated inside them, and what every
    /// other thread allocated meanwhile, as the rasterising and the bands of the frames are the game's too.
    /// </summary>
    public FrameReport Frames()
    {
        var now = Allocated();
        long others = now.AllThreads - allocatedBefore.AllThreads - (now.ThisThread - allocatedBefore.ThisThread);
        var report = FrameReport.Of(frameTimes, redrawn, allocatedInFrames + others);
        frameTimes.Clear();
        (allocatedInFrames, redrawn, allocatedBefore) = (0, 0, now);
        return report;
    }

    static (long AllThreads, long ThisThread) Allocated() =>
        (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());

    void RunFrame()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Runtime.Step();
        ScreenTime += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        InputQueue.Presented(ScreenTime);
        if (!DrawsEveryFrame)
            return;
        redrawn += Renderer.Draw().IsEmpty ? 0 : 1;
        allocatedInFrames += GC.GetAllocatedBytesForCurrentThread() - bytes;
        frameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
