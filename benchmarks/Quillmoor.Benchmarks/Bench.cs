using System.Diagnostics;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Quillmoor.Benchmarks;

/// <summary>What the scenarios share. Unlike a test, they draw every frame and wait for the real disk.</summary>
static class Bench
{
    public static readonly Viewport Window = new(540, 960), LargeWindow = new(1080, 1920), HiDpiWindow = new(1440, 2560);
    public static readonly Viewport[] Sizes = [Window, LargeWindow, HiDpiWindow];

    /// <summary>On 31 December the calendar holds the whole year.</summary>
    static readonly DateTime FullestDay = new(2026, 12, 31, 12, 0, 0);

    /// <summary>Whether the game's code was compiled ahead, as in the published game, which starts with no compiling.</summary>
    public static bool IsPrecompiled
    {
        get
        {
            using var reader = new PEReader(File.OpenRead(typeof(QuillmoorGame).Assembly.Location));
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
    }

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    /// <summary>A player who has seen the hints, and whom no full-screen ad interrupts.</summary>
    public static Player Launch(Viewport size, FileSystem? disk = null) => new(new PlayerOptions
    {
        Size = size,
        Now = FullestDay,
        Files = disk ?? new FileSystem(),
        ChecksSkippedPasses = false,
        Prepare = () =>
        {
            Phone.Settings.Ads[AdFormat.Interstitial] = Phone.Settings.Ads[AdFormat.AppOpen] = AdSupply.NoFill;
            (new UseProfile().NewUser, GameData.TutHandBlink, TutorialHand.FinishTutItem) = (false, false, true);
        },
    })
    { DrawsEveryFrame = true };

    public static Player AtHome(Viewport size)
    {
        var player = Launch(size).SkipDailyOffers().Home();
        // A player would have spent five real seconds on the loading screen; the "launch" scenario shows that this is enough.
        WarmUp.Work.Wait();
        player.Wait(2).Frames();
        return player;
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static Figure AtRest(string where, Player player)
    {
        player.Wait(6).Frames();
        var report = player.Wait(3).Frames();
        return new Figure($"{where} at rest, allocated by a frame", report.BytesPerFrame, 1024, "B",
            $"{report.Redrawn} of {report.Frames} frames redrawn");
    }

    public static SKRect InPixels(Viewport size, Rect screenRect)
    {
        var pixels = size.ToPixels(screenRect);
        return SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height);
    }
}
