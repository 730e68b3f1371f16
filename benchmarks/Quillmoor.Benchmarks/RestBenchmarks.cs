using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Benchmarks;

/// <summary>What the game costs while the player does nothing, and what a save costs the frame that asks for it.</summary>
static class RestBenchmarks
{
    static readonly TimeSpan Sitting = TimeSpan.FromSeconds(20), Step = TimeSpan.FromSeconds(Runtime.StepSeconds);

    /// <summary>Code that has just run is compiled again on other threads for a few seconds; a player's build mostly is not.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Rest()
    {
        using var player = Bench.AtHome(Bench.Window);
        player.Wait(6);
        yield return Sit(player, "the home at rest", budget: 0.1);
        var gear = Scenes.FindAll<Widget>().First(widget => widget.Name == "gear" && widget.ActiveInHierarchy);
        gear.Pulsing();
        yield return Sit(player, "the home with one looping icon", budget: 1);
        gear.KillTweens();
        // A picture of an area breathes while the pointer rests on it; over the scaled scene, its redraw is shared out.
        player.Tap("Areas").Wait(2).Tap("#area1").Wait(3);
        var slot = Scenes.FindAll<Quillmoor.Game.Home.Pulsing>().First(widget => widget.ActiveInHierarchy);
        slot.Pulsing();
        yield return Sit(player, "an area with one breathing picture", budget: 1);
        slot.KillTweens();
        // As a player sees it, and as the window is measured: the picture swells in steps of its own while pointed at.
        InputQueue.Move(slot.ScreenRect.Center);
        yield return Sit(player, "an area with the pointer resting on a picture", budget: 1);
        InputQueue.Move(Vector2.Zero);
    }

    public static IEnumerable<Figure> Saves()
    {
        using var player = Bench.AtHome(Bench.Window);
        var times = new List<double>();
        // The first of each kind also compiles its code.
        for (int round = 0; round <= 200; round++)
        {
            Prefs.SetInt("benchmark", round);
            double time = Bench.Milliseconds(Prefs.SaveInTurn);
            times.AddRange(round > 0 ? [time] : []);
            player.Step();
        }
        yield return Worst("the store's save, on the main thread", times, "200 saves of the whole store");

        times.Clear();
        var board = player.Tap("#10008-1").Board().numberColoring;
        for (int round = 0; round <= 40; round++)
        {
            player.Paint(1 + round * 2);
            double time = Bench.Milliseconds(() =>
            {
                board.SavePainting();
                Prefs.SaveInTurn();
            });
            times.AddRange(round > 0 ? [time] : []);
        }
        yield return Worst("a painting's save, on the main thread", times, "40 saves of new cells and the store");
    }

    /// <summary>A disk that another program keeps busy takes this long to sync, as was once measured.</summary>
    public static IEnumerable<Figure> UseOnASlowDisk()
    {
        using var player = Bench.Launch(Bench.Window, new SlowDisk()).SkipDailyOffers().Home();
        WarmUp.Work.Wait();
        UseProfile.IsVip = true;
        string file = Path.Combine(player.Folder, "photo.png");
        File.WriteAllBytes(file, Texture.Generate(64, 64, (x, y) => Color.Hex(x * y * 4099)).EncodePng());
        foreach (string when in new[] { "the first", "a later" })
        {
            player.Tap("Create").Drop(file).Wait(1).Await<Slider>();
            player.Frames();
            player.Tap("Use").Until(() => GenerateMask.instance is { loadSuccess: true });
            var report = player.Frames();
            yield return new Figure($"the longest frame of \"Use\", {when} time", report.Worst, 100, "ms",
                $"p50 {report.P50:0.0}, {report.Frames} frames to the board, on a disk that syncs in 440 ms");
            player.Tap("#back").Until(() => player.CanTap("#gear"), "the home screen").Wait(1);
        }
    }

    static Figure Worst(string what, List<double> times, string note)
    {
        times.Sort();
        return new Figure(what, times[^1], 0.5, "ms", $"p50 {times[times.Count / 2]:0.000}, {note}");
    }

    static Figure Sit(Player player, string what, double budget)
    {
        Sit(player, Settling);
        var (processor, main) = (Process.GetCurrentProcess().TotalProcessorTime, MainThreadTime());
        var (steps, time) = Sit(player, Sitting);
        double share = 100 * (Process.GetCurrentProcess().TotalProcessorTime - processor) / time;
        string own = main is { } before && MainThreadTime() is { } after ? $", the main thread's {100 * (after - before) / time:0.00} %" : "";
        return new Figure($"{what}, processor over {Sitting.TotalSeconds:0} s", share, budget, "%",
            $"{steps} steps of {time / Step:0} frames, every thread counted{own}");
    }

    /// <summary>
    /// The calling thread's time on a processor, to the nanosecond where the system tells it: the rest of the share is
    /// other threads', such as the runtime's compiler making code that has grown hot faster.
    /// </summary>
    static TimeSpan? MainThreadTime()
    {
        const string Schedule = "/proc/thread-self/schedstat";
        if (!File.Exists(Schedule))
            return null;
        return TimeSpan.FromTicks(long.Parse(File.ReadAllText(Schedule).Split(' ')[0]) / 100);
    }

    /// <summary>Plays as the window does for a while: a step when something may change, and otherwise a rest.</summary>
    static (int Steps, TimeSpan Time) Sit(Player player, TimeSpan sitting)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        int steps = 0;
        while (clock.Elapsed < sitting)
        {
            var started = clock.Elapsed;
            long? rest = Runtime.FramesAtRest();
            if (rest == 0)
            {
                player.Step();
                steps++;
                // Steps are paced from when they were due, so that a late wake-up does not slow the game.
                due = Max(due + Step, clock.Elapsed - Step);
                Sleep(due - clock.Elapsed);
                continue;
            }
            var longest = sitting - clock.Elapsed;
            Sleep(rest is { } frames ? Min(frames * Step, longest) : longest);
            long rested = (long)((clock.Elapsed - started) / Step);
            Runtime.Skip(rest is { } most ? Math.Min(rested, most) : rested);
            due = clock.Elapsed;
        }
        return (steps, clock.Elapsed);
    }

    sealed class SlowDisk : FileSystem
    {
        public override void Sync(SafeFileHandle file)
        {
            Thread.Sleep(440);
            base.Sync(file);
        }
    }

    /// <summary>As the window waits: to the millisecond above, since a wait cut short of a frame lets no frame pass.</summary>
    static void Sleep(TimeSpan time) => Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Math.Ceiling(time.TotalMilliseconds))));

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
    static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;
}
