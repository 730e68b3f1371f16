/*
 * Checks how GameData and UseProfile turn values into stored preferences and file paths, and back
 * again. Tests write through the properties or plant raw text in Prefs under its literal key, then
 * read the other side. xUnit makes a new instance for each case, so each has its own BareRun,
 * which Dispose ends.
 */
namespace Quillmoor.Game.Tests.Shell;

public sealed class GameDataTests : IDisposable
{
    readonly BareRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../prefs")]
    [InlineData("/tmp/x")]
    [InlineData(@"C:\x")]
    public void AnIdThatIsNoPlainFileNameMakesNoPath(string id) => Assert.All<Func<string, object>>(
        [
            GameData.OriginalPathForId, GameData.CurrentPathForId, GameData.HistoryPathForId, GameData.HistoryBGForId,
            GameData.HistoryFrameForId, GameData.HistoryStickerForId, id => GameData.SaveCratePic(id),
        ],
        build => Assert.Throws<ArgumentException>(() => build(id)));

    [Fact]
    public void TheInProgressListComparesWholeIds()
    {
        // A plain text search would find 7 inside "17," and leave it out, so 17 goes first. The
        // repeated 7 must then add nothing.
        foreach (var id in new[] { "17", "7", "7" })
            GameData.InprogressPic(id);
        Assert.Equal("17,7,", Prefs.GetString("save_inprogress"));
    }

    [Fact]
    public void ALocalDateIsStoredInItsBinaryForm()
    {
        var date = new DateTime(2026, 3, 15, 12, 30, 0, DateTimeKind.Local);
        GameData.SetDateTimeDailyQuest(date);
        run.Restart();
        // The binary form of a local time is its UTC ticks with the top bit set, so OR with
        // long.MinValue rebuilds the expected number, which is negative.
        Assert.Equal($"{date.ToUniversalTime().Ticks | long.MinValue}", Prefs.GetString("date_daily_quest"));
        Assert.Equal(date, GameData.GetDateTimeDailyQuest());
    }

    /// <summary>
    /// The long number does parse as an integer, but its ticks lie beyond DateTime.MaxValue, so a
    /// successful parse alone does not make a date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void ATextThatIsNoDateCountsAsAbsent(string text)
    {
        Prefs.SetString("date_topbanner", text);
        Prefs.SetString("LAST_TIME_OPEN_GAME", text);
        var yesterday = run.Now.AddDays(-1);

        Assert.Equal(DateTime.MinValue, GameData.GetDateTimeTopBanner());
        Assert.Equal(yesterday, UseProfile.LastTimeOpenGame);
        // The fallback is fixed by the first read: three days later it is still the same day, not
        // a new yesterday.
        run.Now += TimeSpan.FromDays(3);
        Assert.Equal(yesterday, UseProfile.LastTimeOpenGame);
    }

    [Fact]
    public void TheLastPictureOfAnAreaCompletesIt()
    {
        GameData.totalPicInAreas = 4;
        GameData.SetCurrentPicInAreas(5, 3);
        Assert.False(GameData.GetUnlockArea(5) || GameData.CompleteArea);
        GameData.SetCurrentPicInAreas(5, 4);
        Assert.True(GameData.GetUnlockArea(5) && GameData.CompleteArea);
    }

    [Fact]
    public void ThePiggyBankStopsAtItsCapacity()
    {
        GameData.CountGemPig = 1500;
        Assert.Equal(1000, GameData.CountGemPig);
    }
}
