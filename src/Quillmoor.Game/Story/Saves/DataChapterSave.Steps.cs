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

    public static bool IsStepPaid(int chapter, int step) => StepsOf(GetSaveChapter(chapter)).Contains((step, Paid));

    /// <summary>The step is bought, and its mini picture has yet to be finished.</summary>
    public static void MarkPaid(int chapter, int step)
    {
        if (!IsStepPaid(chapter, step))
            SetSaveChapter(chapter, $"{GetSaveChapter(chapter)}{step}_{Paid},");
    }

    /// <summary>Marking a step twice does no harm.</summary>
    public static void MarkDone(int chapter, int step)
    {
        // Between commas an item is matched whole: "1_1" is also the end of "11_1".
        string items = "," + GetSaveChapter(chapter), done = $",{step}_{Done},";
        items = items.Replace($",{step}_{Paid},", done);
        SetSaveChapter(chapter, (items.Contains(done) ? items : items + done[1..])[1..]);
    }

    /// <summary>Forgets the chapter's steps, and that it was won.</summary>
    public static void Replay(int chapter)
    {
        Prefs.DeleteKey(KeyOf(chapter));
        SetSaveChapter(chapter, ReplayMarker);
    }

    static string KeyOf(int chapter) => $"Datas/ChapterDataSave{chapter}";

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
