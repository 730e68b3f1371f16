/*
 * Checks the stored text of story progress: the step list of a chapter and the JSON record of
 * completed levels. A step is kept as "step_state," where state 1 means paid and 2 means done.
 * Tests plant text in Prefs, damaged text included, make one change through DataChapterSave or
 * SaveController, and compare the result exactly.
 */
using SaveSystem;

namespace Quillmoor.Game.Tests.Story;

public sealed class ProgressStoreTests : BareEngineTest
{
    /// <summary>
    /// The text "1_1," also occurs inside "11_1," and "21_1,", so a plain search for step 1 would
    /// change the wrong item. The text "replace" counts as an empty list.
    /// </summary>
    [Theory]
    [InlineData("", 5, "5_1,", "5_2,")]
    [InlineData("5_1,0_2,", 5, "5_1,0_2,", "5_2,0_2,")]
    [InlineData("11_1,", 1, "11_1,1_1,", "11_1,1_2,")]
    [InlineData("21_2,11_1,1_1,", 1, "21_2,11_1,1_1,", "21_2,11_1,1_2,")]
    [InlineData("replace", 2, "2_1,", "2_2,")]
    public void StepsAreMarkedAsWholeItems(string stored, int step, string paid, string done)
    {
        Assert.Equal(paid, After(() => DataChapterSave.MarkPaid(3, step)));
        Assert.Equal(done, After(() => DataChapterSave.MarkDone(3, step)));
        // Marking a finished step again must change nothing.
        DataChapterSave.MarkDone(3, step);
        Assert.Equal(done, DataChapterSave.GetSaveChapter(3));

        string After(Action edit)
        {
            // Every edit starts from the given text, so the expected "done" does not build on the
            // paid mark before it.
            Prefs.SetString("Datas/ChapterDataSave3", stored);
            edit();
            return Prefs.GetString("Datas/ChapterDataSave3");
        }
    }

    /// <summary>
    /// An item counts only with its closing comma, a numeric step and state 2. So "0_2,1_2" gives
    /// 1, and in the last case only "4_2," qualifies.
    /// </summary>
    [Theory]
    [InlineData("replace", 0)]
    [InlineData("0_2,3_1,1_2,", 2)]
    [InlineData("0_2,1_2", 1)]
    [InlineData("x_2,7,,1_3,4_2,", 1)]
    public void OnlyWholeDoneItemsCount(string stored, int done)
    {
        DataChapterSave.SetSaveChapter(1, stored);
        Assert.Equal(done, DataChapterSave.TotalPicesDone(1));
    }

    /// <summary>
    /// Unreadable text and null fields become empty records. In the last case 5003 is kept ahead of
    /// the new level, and the unknown field is dropped on saving.
    /// </summary>
    [Theory]
    [InlineData("null", "5001")]
    [InlineData("[1]", "5001")]
    [InlineData("{\"completedLevel\":[50", "5001")]
    [InlineData("", "5001")]
    [InlineData("{\"completedLevel\":null,\"AdsLeftToUnlock\":null}", "5001")]
    [InlineData("{\"completedLevel\":[5003],\"other\":1}", "5003,5001")]
    public void AWinIsAddedToWhateverCanBeReadOfTheLevelRecords(string stored, string levels)
    {
        Prefs.SetString("saveData", stored);
        var records = new SaveController();
        records.Init();
        records.SetLevelComplete(5001, isSave: true);
        Assert.Equal($$"""{"AdsLeftToUnlock":{},"completedLevel":[{{levels}}],"specialLevelUnlock":[]}""",
            Prefs.GetString("saveData"));
    }
}
