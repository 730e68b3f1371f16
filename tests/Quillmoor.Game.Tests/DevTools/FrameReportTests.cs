/*
 * Checks how FrameReport sums up frame times, and that a player's report charges a frame with
 * memory allocated on helper threads but not by the test between steps.
 */
namespace Quillmoor.Game.Tests.DevTools;

public sealed class FrameReportTests
{
    [Fact]
    public void TheFirstSecondIsReportedApartFromTheFramesAfterIt()
    {
        // The first 60 frames count as the first second, whatever they took. Of the 200 after them
        // three take 9 (7, 77 and 147), so the 99th percentile is 9, and the 45 stays out of
        // Worst.
        double[] times = [.. Enumerable.Repeat(30.0, 59), 45, .. Enumerable.Range(0, 200).Select(i => i % 70 == 7 ? 9.0 : 2.0)];
        var report = FrameReport.Of(times);
        Assert.Equal((260, 2.0, 9.0, 9.0, 45.0), (report.Frames, report.P50, report.P99, report.Worst, report.FirstSecondWorst));
    }

    [Fact]
    public void FewerFramesThanASecondAreAllCounted()
    {
        var report = FrameReport.Of([3, 1, 2]);
        Assert.Equal((2.0, 3.0, 3.0), (report.P50, report.P99, report.FirstSecondWorst));
    }

    [Fact]
    public void AFrameCountsWhatOtherThreadsAllocateButNotThePlayersOwnWork()
    {
        const int Frames = 20, Bytes = 8 << 20;
        using var player = new Player(new PlayerOptions { Size = new(270, 480) }) { DrawsEveryFrame = true }.Home();
        player.UntilInRealTime(() => WarmUp.Work.IsCompleted).Wait(2).Frames();
        player.Step(Frames / 2);
        GC.KeepAlive(new byte[Bytes]);
        long atRest = player.Step(Frames / 2).Frames().BytesPerFrame;

        player.Step(Frames / 2);
        var helper = new Thread(() => GC.KeepAlive(new byte[Bytes]));
        helper.Start();
        helper.Join();
        long withHelp = player.Step(Frames / 2).Frames().BytesPerFrame;

        // Eight MiB over 20 frames is about 419,000 bytes a frame, which must be missing here and
        // present in withHelp.
        Assert.InRange(atRest, 0, Bytes / Frames / 8);
        Assert.InRange(withHelp, Bytes / Frames, 2 * Bytes / Frames);
    }
}
