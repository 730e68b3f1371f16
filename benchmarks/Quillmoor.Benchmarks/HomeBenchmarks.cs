/*
 * Measures the way from process start to the home screen, and then the scrolling of its picture
 * lists and calendar. Launch reads the process's own start time, so it only makes sense as the
 * first work of a fresh process. The two fling scenarios start from a home that is already warm,
 * and compare their frames with Floor.Cards drawn for the same number of frames.
 */
using System.Diagnostics;

namespace Quillmoor.Benchmarks;

static class HomeBenchmarks
{
    public static IEnumerable<Figure> Launch()
    {
        _ = Sprite.Preload("brand"); // as the window does
        using var player = Bench.Launch(Bench.Window).Step();
        double sinceStart = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        yield return new Figure("launch to first frame", sinceStart, 1000, "ms", "without making a window");

        // The loading screen passes at its true pace, as it gives other threads time to prepare.
        player.Until(() => !WarmUp.Work.IsCompleted);
        var warmUp = Task.Run(() => Bench.Milliseconds(WarmUp.Work.Wait));
        player.SkipDailyOffers().Tap(ConsentForm.Accept);
        double loading = 0;
        // The scene is checked after each step, so the step that loads "Home" is itself the first
        // of the three frames summed.
        for (int framesAtHome = 0; framesAtHome < 3; framesAtHome += Scenes.IsLoaded(SceneName.HOME_SCENE) ? 1 : 0)
        {
            double frame = Bench.Milliseconds(() => player.Step());
            loading += Scenes.IsLoaded(SceneName.HOME_SCENE) ? frame : 0;
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 1000 * Runtime.StepSeconds - frame)));
        }
        // Result blocks until the warm-up ends, even if that is after the home has appeared.
        yield return new Figure("warming up behind the loading screen", warmUp.Result, 5000, "ms", "on other threads");
        yield return new Figure("loading \"Home\" on 31 December", loading, 400, "ms", "its first three frames");
        yield return Bench.AtRest("home", player.Home());
    }

    public static IEnumerable<Figure> Fling(Viewport size, double budget)
    {
        using var player = Bench.AtHome(size);
        Vector2 low = new(540, 500), high = new(540, 1100);
        for (int page = 0; page < 6; page++)
        {
            player.Drag(low, high, frames: 5).Wait(1).Drag(high, low, frames: 5).Wait(1);
            player.Drag(new Vector2(900, 600), new Vector2(200, 600)).Wait(0.5);
        }
        var game = player.Frames();
        yield return Figure.OfFrames("flinging picture lists", size, game, Floor.Cards(size, game.Frames), budget);
    }

    public static IEnumerable<Figure> FlingCalendar(Viewport size, double budget)
    {
        using var player = Bench.AtHome(size).Tap("Daily");
        // From November back, so that no month pushes away those still to be unfolded.
        foreach (var month in Scenes.FindAll<TextDaily>().Reverse().Skip(1).ToList())
            player.ScrollTo(month).Tap(month);

        var list = DailyPicController.instance!.Find<ScrollView>()!;
        player.Frames();
        // Flings until within one unit of the end, so the number of frames follows the calendar's
        // length.
        while (list.Offset < list.MaxOffset - 1)
            player.Drag(new Vector2(540, 500), new Vector2(540, 1100), frames: 5).Wait(0.5);
        var game = player.Frames();
        yield return Figure.OfFrames("flinging a year's calendar", size, game, Floor.Cards(size, game.Frames), budget);
        if (size == Bench.Window)
            yield return Bench.AtRest("calendar", player);
    }
}
