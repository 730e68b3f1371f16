/*
 * Plays the bell event both ways: with its switch on, chests open on the finish screen, and with
 * it off they wait behind the home button. Each test calls Start first, then sets
 * GameData.TotalBell directly or through FinishPicture, which checks that a picture adds exactly
 * three bells. ClaimChest and GoHome carry the player on from there. Other tests show popups
 * directly to check countdowns, rewards and the Halloween event, which reads the same bell count
 * and chest states.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests;

public sealed class ChristmasTests : IDisposable
{
    readonly Player player = new();
    /// <summary>
    /// Index of the next category to play. It only grows, so a test can finish no more pictures
    /// than there are categories; the longest test here needs six.
    /// </summary>
    int picturesFinished;

    static CompletePicController FinishScreen => UIGameController.instance!.panelComplete;
    static bool BadgeShows => HomeController.instance!.btnNoel.Badge.ActiveSelf;
    /// <summary>
    /// One number for each chest, in enum order: 0 while its threshold is not reached, 1 when it
    /// can be claimed, 2 once it has been opened.
    /// </summary>
    static IEnumerable<int> ChestStates => Enum.GetValues<TypeChest>().Select(GameData.GetCalimGift);

    public void Dispose() => player.Dispose();

    [Fact]
    public void WithTheSwitchOnEachChestOpensAfterThePictureThatEarnsItAndEveryReplayFollows()
    {
        Start(isOn: true);
        foreach (var (chest, threshold) in GameData.totalBell.Index())
        {
            // Three short of the threshold, so the picture's three bells land exactly on it and a
            // comparison that is off by one would show.
            FinishPicture(bellsBefore: (int)threshold - 3);
            player.Until("End in").Until("Tap to open");
            Assert.False(FinishScreen.IsReplaying);
            Assert.Equal([OpenChestBox.instance!], BoxController.Instance.Stack);
            Assert.Equal(chest + 1, GameData.CurrentGiftHalloween);
            ClaimChest();
            // The replay was held back while the chest was open and starts only once it is
            // claimed.
            Assert.True(FinishScreen.IsReplaying);
            GoHome();

            // The picture after a chest earns none. After the last chest there is no bell panel at all.
            FinishPicture(bellsBefore: GameData.TotalBell);
            Assert.Equal(chest < 2, GameData.isShowPumpkin);
            player.Until(() => FinishScreen.IsReplaying, "the replay", seconds: 3);
            GoHome();
            Assert.False(BadgeShows);
        }
        Assert.Equal([2, 2, 2], ChestStates);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    [Fact]
    public void AfterTheLastChestAPanelThatLingersGoesAndNoneComes()
    {
        Start(isOn: true);
        foreach (var chest in Enum.GetValues<TypeChest>())
            GameData.SetClaimGift(chest, ChestState.Opened);
        // The panel is shown by hand although no chest is left, so ShowPumpkin has to hide it as
        // well as leave the flag unset.
        var panel = RecivePumpkinController.Setup();
        panel.Show();

        NoelController.instance!.ShowPumpkin();
        Assert.False(panel.ActiveSelf || GameData.isShowPumpkin);
    }

    [Fact]
    public void WithTheSwitchOffBellsStillAccrueAndTheChestsWaitBehindTheHomeButton()
    {
        Start(isOn: false);
        // 77 and 3 make 80, which is enough for all three chests at once. With the switch off the
        // replay starts without waiting for them.
        FinishPicture(bellsBefore: 77);
        Assert.True(FinishScreen.IsReplaying);
        GoHome();
        Assert.Equal([1, 1, 1], ChestStates);

        foreach (var rewards in NoelController.instance!.dataGift.listGifts)
        {
            Assert.True(BadgeShows);
            // Counted before the popup opens, so that it does not matter at which moment the
            // reward is credited. This works only while no chest lists the same item twice.
            int[] expected = [.. rewards.gifts.Select(gift => GameData.CountOf(gift.item) + gift.amount)];
            player.Tap("Event").Until("I wish you have a happy Merry Christmas");
            ClaimChest();
            Assert.Equal(expected, rewards.gifts.Select(gift => GameData.CountOf(gift.item)));
            Assert.Equal($"{GameData.Gem}", HomeController.instance!.txtGem.Label.Text);
            Assert.Equal($"{GameData.ItemBomb}", HomeController.instance.txtBomb.Label.Text);
        }
        Assert.False(BadgeShows);
        // With nothing left to claim the popup must still open and close, and the count of opened
        // chests stays at three.
        player.Tap("Event").Wait(3).Tap("#close");
        Assert.Equal(3, GameData.CurrentGiftHalloween);
    }

    /// <summary>
    /// Starting from 0 earns no chest and 18 passes the first threshold of 20. At 51 two chests are
    /// due, yet only one may open.
    /// </summary>
    [Theory]
    [InlineData(0, "#collectBells")]
    [InlineData(0, "#bellBar")]
    [InlineData(18, "#collectBells")]
    [InlineData(18, "#bellBar")]
    [InlineData(51, "#collectBells")]
    public void AnImpatientPlayerGetsOneFlightOnePopupAndOneHandBack(int bellsBefore, string target)
    {
        Start(isOn: true);
        FinishPicture(bellsBefore);
        int handBacks = 0, popups = 0, highestCount = 0;
        NoelController.instance!.ClosePopup += () => handBacks++;
        var bar = RecivePumpkinController.instance!.leftBotPumpkin;
        player.Until(() => player.CanTap(target), target).Tap(target);

        // Runs a fixed 600 frames and does not stop at the first hand-back, so that a second popup
        // or hand-back would be counted too.
        for (int frame = 0; frame < 600; frame++, player.Step())
        {
            highestCount = Math.Max(highestCount, bar.Count);
            // A null OnCloseBox marks a popup not yet dealt with. Setting the handler counts its
            // closing and also keeps the later frames from matching the same popup again.
            if (PopupEventNoel.instance is { ActiveSelf: true, OnCloseBox: null } popup)
            {
                popup.OnCloseBox = () => popups++;
                player.Tap("#close");
            }
            if (player.CanTap("Tap to open"))
                ClaimChest();
        }

        bool earnsChest = bellsBefore > 0;
        Assert.Equal((1, bellsBefore + 3), (handBacks, highestCount));
        // Without a chest the popup comes only from tapping the bar; tapping the bells just
        // collects them.
        Assert.Equal(earnsChest || target == "#bellBar" ? 1 : 0, popups);
        Assert.Equal(earnsChest ? 1 : 0, GameData.CurrentGiftHalloween);
        Assert.False(NoelController.instance.isOpenChest || GameData.isShowPumpkin);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    /// <summary>
    /// The first date is 3 April, 19 days ahead; read day first it would be 4 March, already past,
    /// and no countdown would show. A past or unreadable date hides only the countdown.
    /// </summary>
    [Theory]
    [InlineData("04/03/2026 12:30:00", "End in: 19days")]
    [InlineData("03/16/2026 18:00:00", "End in: 1days")]
    [InlineData("03/15/2026 13:30:00", "End in: 01:29:")]
    [InlineData("03/01/2026", null)]
    [InlineData("soon", null)]
    public void TheEndDateIsReadMonthFirstAndOnlyDrivesTheCountdown(string end, string? countdown)
    {
        Start(isOn: false).Config(FirebaseConfig.TIME_END_EVENT_NOEL, end);
        GameData.TotalBell = 3;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A day-first culture exposes any parsing that follows the current culture. It is put
            // back in the finally block so that later tests do not inherit it.
            var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
            CultureInfo.CurrentCulture = dayFirst;
            // The first chest needs 20 bells and the player has 3, so 17 are missing, whatever the
            // end date says.
            player.Tap("Event").Wait(2).Expect("collect 17 Bell");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal(countdown is not null, player.Sees(countdown ?? "End in"));
        Assert.Equal(3, GameData.OldBell);
    }

    [Fact]
    public void ShowingThePopupAgainCancelsTheEarlierBarSoThatOnlyOneChestOpens()
    {
        Start(isOn: false);
        GameData.TotalBell = 51;
        NoelController.instance!.SetGift();

        PopupEventNoel.Setup().Show();
        player.Wait(0.5);
        PopupEventNoel.Setup().Show();
        player.Wait(3);

        // 51 bells reach two chests. If the bar of the first popup had run on beside that of the
        // second, both would have been opened and the middle state would be 2.
        Assert.Equal([2, 1, 0], ChestStates);
    }

    [Fact]
    public void AChestClosesEvenWhenEmptyAndCreditsOnlyWhatIsCounted()
    {
        Start(isOn: false);
        // The first list is empty and must not keep the box open. In the second, the 7 gems are
        // credited but the 15 of free pen are not.
        foreach (var rewards in (ListGift[])[new(), new(new(Item.FreePen, 15), new(Item.Gem, 7))])
        {
            OpenChestBox.Setup().Show(TypeChest.FirstChest, rewards);
            ClaimChest();
            Assert.False(OpenChestBox.instance!.ActiveSelf);
        }
        Assert.Equal((7, 0), (GameData.Gem, GameData.GetTotalTimeItem(Item.FreePen)));
    }

    [Fact]
    public void ThePlainChestClosesAtTheSecondTap()
    {
        Start(isOn: false);
        PopupOpenChest.Setup(new ListGift()).Show();
        player.Tap("Tap to claim").Tap("Tap to continue");
        Assert.False(PopupOpenChest.instance!.ActiveSelf);
    }

    [Fact]
    public void TheHalloweenTwinSharesTheCountButHasItsOwnThresholds()
    {
        Start(isOn: false);
        var badge = new Widget();
        var halloween = Scenes.Spawn(new HalloweenController(badge));
        GameData.TotalBell = 51;
        halloween.SetGift();
        // The same 51 bells that make two Christmas chests due reach only one here.
        Assert.Equal([1, 0, 0], ChestStates);

        PopupEventHalloween.Setup().Show();
        ClaimChest();
        PopupEventHalloween.Setup().Show();

        // The next Halloween threshold is 80, and 80 less 51 is 29. Each event remembers its own
        // last shown count, so OldBell stays 0.
        player.Until("collect 29 pumpkins");
        Assert.Equal((51, 0, false), (GameData.OldPumpkin, GameData.OldBell, badge.ActiveSelf));
    }

    /// <summary>
    /// Only whole days count, and a date long past still reads as one day.
    /// </summary>
    [Theory]
    [InlineData("03-25-2026", "Time left: 9days")]
    [InlineData("08-01-2023", "Time left: 1days")]
    public void TheNoticeTellsTheDaysLeftAndLeadsToTheEvent(string date, string text)
    {
        Start(isOn: false).Config(FirebaseConfig.TIME_EVENT, date);
        PopupNotiEvent.Setup().Show();

        player.Until(text).Tap("Play").Tap("See the gifts").Until("collect 20 Bell");
    }

    [Fact]
    public void TheHomeButtonCanCountDownToTheAnnouncedDateAndThenGoes()
    {
        Start(isOn: false).Config(FirebaseConfig.TIME_EVENT, "03-25-2026");
        HomeController.instance!.TimeLeftEvent();
        // The s format drops fractions of a second, so the countdown starts at slightly under four
        // seconds.
        player.Until("9days", seconds: 1).Config(FirebaseConfig.TIME_EVENT, $"{Clock.Now.AddSeconds(4):s}");

        // Called again so that the button takes up the new date.
        HomeController.instance.TimeLeftEvent();

        player.Until("00:02", seconds: 3).Wait(4);
        Assert.False(player.CanTap("#bell"));
    }

    /// <summary>
    /// The settings go in before the home screen is reached. The player is returned so that a test
    /// can override one, such as the end date.
    /// </summary>
    Player Start(bool isOn) => player
        .Config(FirebaseConfig.ENABLE_EVENT_NOEL, isOn).Config(FirebaseConfig.TIME_END_EVENT_NOEL, "12/31/2026")
        .Home().SkipDailyOffers();

    /// <summary>Each time with the smallest picture of another category.</summary>
    void FinishPicture(int bellsBefore)
    {
        GameData.TotalBell = bellsBefore;
        PictureOpener.Open(GameController.Instance.dataPic.categoryInfos[picturesFinished++].PictureInfos[0]);
        player.FinishPicture();
        Assert.Equal(bellsBefore + 3, GameData.TotalBell);
    }

    void ClaimChest()
    {
        // Each prompt is awaited until it can be tapped, since the second appears only after the
        // first has been answered.
        foreach (string prompt in (string[])["Tap to open", "Tap to claim"])
            player.Until(() => player.CanTap(prompt), prompt).Tap(prompt);
    }

    void GoHome() => player.Wait(3).Tap("#back").CloseAds().Until(() => player.CanTap("Event"), "the home");
}
