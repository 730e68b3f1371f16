namespace Quillmoor.Playtest;

/// <summary>What must hold between any two steps, whatever was pressed.</summary>
public static class Invariants
{
    /// <summary>An ad's events come a few frames after the ad itself.</summary>
    const int FramesToResume = 5;

    static bool IsTimeStopped => Time.Scale != 1 && Scenes.Find<HouseFullScreenAd>() is null;

    /// <exception cref="PlaytestException">Something does not hold.</exception>
    public static void Check(Player player)
    {
        if (IsTimeStopped)
            player.Step(FramesToResume);
        if (Faults().FirstOrDefault() is { } fault)
            throw player.Failure(fault);
    }

    /// <summary>Once the home is at rest, nothing of another screen is left and its counters are true.</summary>
    public static void CheckHome(Player player)
    {
        const int SecondsToSettle = 6;
        string? fault = null;
        // A picture or a chapter may have been on its way as the tabs showed; then there is no home to judge.
        bool IsSettled() => !player.Controls().Any(control => control.Widget is TabButton)
            || (fault = HomeFaults(player).FirstOrDefault()) is null;
        for (int second = 0; !IsSettled(); second++, player.Wait(1))
        {
            if (second == SecondsToSettle)
                throw player.Failure(fault!);
        }
    }

    static IEnumerable<string> HomeFaults(Player player)
    {
        var home = HomeController.instance!;
        if (Scenes.IsLoaded(SceneName.GAME_PLAY))
            yield return "A board is loaded beneath the home.";
        if (UseProfile.IsRemoveAds && player.Banner is { } banner)
            yield return $"A {banner} shows to a player who has paid for no ads.";
        if (GameData.choicePicEvent || GameData.isSelectInEventFarm || GameData.isInViewEventFarm)
            yield return "The next picture would count for an event that has been left.";
        (Counter Shown, int Held)[] counters =
        [
            (home.txtGem, GameData.Gem), (home.txtBomb, GameData.ItemBomb), (home.txtStar, GameData.ItemStar),
            (home.txtBrush, DataChapterSave.TotalJigsaw),
        ];
        foreach (var (shown, held) in counters.Where(counter => counter.Shown.Label.Text != $"{counter.Held}"))
            yield return $"{shown.Name} shows {shown.Label.Text} for {held}.";
    }

    static IEnumerable<string> Faults()
    {
        if (IsTimeStopped)
            yield return $"Game time runs at {Time.Scale} with no ad showing.";
        foreach (var (name, count) in Counters().Where(counter => counter.Count < 0))
            yield return $"{name} is {count}.";

        // A scene load empties the stack and closes nothing, so there may be more boxes, but only behind the stack's.
        var stack = BoxController.Instance.Stack;
        var open = OpenBoxes();
        if (!open.TakeLast(stack.Count).SequenceEqual(stack))
            yield return $"The popup stack holds [{Names(stack)}] while [{Names(open)}] are open.";
    }

    /// <summary>Back to front.</summary>
    static List<BaseBox> OpenBoxes()
    {
        List<BaseBox> boxes = [];
        foreach (ref readonly var placed in Stage.Widgets)
        {
            if (placed.Widget is BaseBox { IsStacked: true, ActiveInHierarchy: true } box)
                boxes.Add(box);
        }
        return boxes;
    }

    static string Names(IEnumerable<BaseBox> boxes) => string.Join(", ", boxes.Select(box => box.GetType().Name));

    static IEnumerable<(string Name, float Count)> Counters() =>
    [
        .. Enum.GetValues<Item>().Select(item => ($"The count of {item}", (float)GameData.CountOf(item))),
        .. Enum.GetValues<Item>().Select(item => ($"The time left of {item}", (float)GameData.GetTotalTimeItem(item))),
        ("The piggy bank", GameData.CountGemPig),
        ("The count of bells", GameData.TotalBell),
        ("The count of story pieces", DataChapterSave.TotalJigsaw),
        ("The count of story pieces to come", DataChapterSave.CurrentJigsaw),
        ("The count of cells to paint", GenerateMask.instance?.totalUnpaint ?? 0),
    ];
}
