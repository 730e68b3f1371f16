/*
 * Checks the banner at the top of home: the picture of the day, and the further pages that lead to
 * other screens or sell the removal of ads. GameData.CountDailyPicture is the index of the day's
 * picture in picDaily. Tests set it or move the clock, then relaunch so that the banner chooses
 * again.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class TopBannerTests
{
    static PictureInformation Offered => Scenes.Find<TopBannerController>()!.pictureInfo!;

    /// <summary>
    /// The evenings lead over a month's end, into a leap day and over a year's end.
    /// </summary>
    [Theory]
    [InlineData("2026-04-30 23:50", "30 April", "1 May")]
    [InlineData("2028-02-28 23:50", "28 February", "29 February")]
    [InlineData("2026-12-31 23:50", "31 December", "1 January")]
    public void ThePictureOfTheDayChangesAtMidnightAndNotBefore(string evening, string today, string tomorrow)
    {
        using var player = HomePlay.Undisturbed(evening).Expect(today);
        string first = Offered.Id;
        // A restart on the same evening must not use up a picture.
        player.Relaunch();
        Assert.Equal((0, first), (GameData.CountDailyPicture, Offered.Id));

        // Fifteen minutes on from 23:50 is just past midnight, which moves the count from 0 to 1.
        player.Relaunch(player.Now.AddMinutes(15)).Expect(tomorrow).Tap("Paint").Board();
        Assert.Equal(1, GameData.CountDailyPicture);
        Assert.NotEqual(first, GameData.picChoice!.Id);
    }

    [Fact]
    public void AfterTheLastPictureThePoolStartsAgain()
    {
        using var player = HomePlay.Undisturbed();
        string first = Offered.Id;
        // Starts at the last index. Three days pass, but the count takes a single step and wraps
        // to 0, the first picture.
        GameData.CountDailyPicture = GameController.Instance.picDaily.Count - 1;
        player.Relaunch(player.Now.AddDays(3));
        Assert.Equal(first, Offered.Id);
    }

    [Fact]
    public void OneVideoOpensAPictureThatAsksForSeveral()
    {
        using var player = HomePlay.Undisturbed();
        // Picks the first picture that asks for more than one video, so that a single video
        // opening it means something.
        GameData.CountDailyPicture =
            GameController.Instance.picDaily.FindIndex(file => new PictureInformation(file).CurrentAds > 1);
        player.Relaunch().Tap("Paint").LeaveVideo();
        Assert.Null(GamePlayControl.Instance);

        player.Wait(2).Tap("Paint").WatchVideo().Board();
        Assert.Equal(0, GameData.picChoice!.CurrentAds);
    }

    /// <summary>
    /// The two Join cases sit on either side of a limit: 4 finished pictures bring the suggestion,
    /// 5 the jigsaw event.
    /// </summary>
    [Theory]
    [InlineData(1, "Draw", 0, typeof(UIDrawController))]
    [InlineData(2, "Import", 0, typeof(CreateController))]
    [InlineData(3, "Join", 4, typeof(PopupSuggestEvent))]
    [InlineData(3, "Join", 5, typeof(PopupEventJigsaw))]
    [InlineData(4, "Browse", 0, typeof(PanelShopController))]
    public void EachPageLeadsToItsScreen(int page, string button, int finishedPictures, Type screen)
    {
        using var player = HomePlay.Undisturbed(prepare: () => GameData.CountPicComplete = finishedPictures);
        TurnTo(player, page).Tap(button).Wait(1);
        Assert.Contains(Scenes.FindAll<Widget>(), screen.IsInstanceOfType);
    }

    [Fact]
    public void TheLastPageSellsRemoveAds()
    {
        using var player = HomePlay.Undisturbed();
        // A declined purchase must leave the button usable, as it is tapped again below.
        TurnTo(player, page: 5).Tap("#buy:remove_ads").AnswerStore(buy: false).Until("BUY FAIL!");
        Assert.False(UseProfile.IsRemoveAds);

        player.Tap("#buy:remove_ads").AnswerStore(buy: true).Until("BUY COMPLETED!").Until("Ads are off");
        Assert.Equal((true, null), (UseProfile.IsRemoveAds, player.Banner));
    }

    /// <summary>
    /// Counts drags from the page now showing, so it needs a banner still on its first page. The
    /// 0.6 seconds let one turn end before the next drag.
    /// </summary>
    static Player TurnTo(Player player, int page)
    {
        var middle = Scenes.Find<TopBannerController>()!.ScreenRect.Center;
        for (int turn = 0; turn < page; turn++)
            player.Drag(middle, middle with { X = 100 }).Wait(0.6);
        return player;
    }
}
