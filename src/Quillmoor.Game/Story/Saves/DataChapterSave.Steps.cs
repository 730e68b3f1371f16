namespace Quillmoor.Game.Story;

// A chapter's steps are one string, such as "0_2,3_1,": an item for each step that is paid (1) or done (2).
public static partial class DataChapterSave
{
    const string ReplayMarker = "replace";
    const string Paid = "1", Done = "2";

    public static string GetSaveChapter(int chapter)
    {
        Log.Info($"GetSaveChapter : {chapter}");
        return Prefs.GetString(KeyOf(chapter));
    }

    public static void SetSaveChapter(int chapter, string value)
    {
        Log.Info($"SetSaveChapter : {chapter} ------------ {value}");
        if (value == ReplayMarker)
            SetLevelStoryComplete(chapter, false);
        else if (Prefs.GetString(KeyOf(chapter)) != "")
            value = value.Replace(ReplayMarker, "");
        Prefs.SetString(KeyOf(chapter), value);
    }

    public static int TotalPicesDone(int chapter) => StepsOf(GetSaveChapter(chapter)).Count(step => step.Status == Done);

    /// <summary>The step is bought, and its mini picture has yet to be finished.</summary>
    public static void MarkPaid(int chapter, int step)
    {
        if (!StepsOf(GetSaveChapter(chapter)).Contains((step, Paid)))
            SetSaveChapter(chapter, $"{GetSaveChapter(chapter)}{step}_{Paid},");
    }

    /// <summary>Marking a step twice does no harm.</summary>
    public static void MarkDone(int chapter, int step)
    {
        // Between commas an item is matched whole: "1_1" is also the end of "11_1".
        string done = $"{step}_{Done},";
        string items = $",{GetSaveChapter(chapter)}".Replace($",{step}_{Paid},", $",{done}");
        if (!items.Contains($",{done}"))
            items += done;
        SetSaveChapter(chapter, items[1..]);
    }

    /// <summary>Brings the open level to where the chapter was left.</summary>
    public static void UpdateChapterSave(int chapter)
    {
        string items = GetSaveChapter(chapter);
        Log.Info($"item_complete: {items}");
        Log.Info($"strItems.Length = {items.Split(',').Length}");
        var level = GamePlayStoryCtrl.Instance?.levelCtrl;
        foreach (var (step, status) in StepsOf(items))
        {
            if (status == Paid)
                level?.ButtonOf(step)?.ClearPrice();
            else if (status == Done)
                level?.PieceDoneIncontinently(step, isSaveData: false, isRunFixedAnim: false);
        }
    }

    /// <summary>Forgets the chapter's steps, and that it was won.</summary>
    public static void Replay(int chapter)
    {
        Prefs.DeleteKey(KeyOf(chapter));
        SetSaveChapter(chapter, ReplayMarker);
    }

    static string KeyOf(int chapter) => ChapterGameData.CHAPTER_SAVE + chapter;

    /// <summary>The well-formed items, in order. An item is not whole without its comma.</summary>
    static IEnumerable<(int Id, string Status)> StepsOf(string items)
    {
        foreach (string item in items.Split(',').SkipLast(1))
        {
            if (item.Split('_') is [var id, var status] && int.TryParse(id, out int step))
                yield return (step, status);
        }
    }
}
