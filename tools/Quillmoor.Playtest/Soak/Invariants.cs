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
