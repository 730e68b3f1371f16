/*
 * Uses each booster on small sketched boards and checks three things together: the cells painted,
 * the stock left in GameData and whether the booster is still armed. The tests rely on the
 * starting stock of 5 wands, 10 bombs, 10 finds and 5 pens, and set their own where they need a
 * shortage. Sketch.Bands gives a board 30 cells wide on which number 3 has 300 cells. When stock
 * runs out, the tests go on to gems, then videos, then the case where neither is to be had.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class BoosterTests : BoardTest
{
    [Fact]
    public void TheWandFillsANumberAndTheBombADiscOfAnyNumbers()
    {
        Open(Sketch.Bands());
        Player.Tap("#wand");
        TapCell(25, 3);
        Assert.Equal((300, 0, 4), (Painted, Board.numTileUnPainted[3], GameData.ItemStar));
        // The wand's second tap finds its number already full and costs nothing. Dragging with the
        // bomb armed neither paints nor spends it; only the tap that follows does.
        TapCell(25, 3).Tap("#bomb").Drag(Player.PointOf(2, 2), Player.PointOf(2, 20), hold: 0.3);
        TapCell(10, 15);
        Assert.Equal((300 + 97, 4, 9), (Painted, GameData.ItemStar, GameData.ItemBomb));
        Player.Tap("#bomb");
        // Tapping the button of an armed booster puts it away.
        Assert.False(Play.UseItem());
    }

    [Fact]
    public void FindGoesCloseToACellStillToPaint()
    {
        Open(Sketch.Bands());
        Player.PickColour(3);
        TapCell(20, 0).Tap("#find").Wait(0.5);
        Assert.Equal((new Tile(20, 4), 9, 1), (Board.CellAt(Screen.Center), GameData.ItemFind, Play.mainCamera.Zoom));
    }

    [Fact]
    public void ThePenPaintsThreeHundredCellsFromTheTopHoweverOftenItIsPaused()
    {
        Open(Sketch.Bands());
        Player.Tap("#pen").Wait(1).Tap("#pen").Wait(1);
        // The second tap pauses the pen, so two seconds bring only about one second's paint.
        Assert.InRange(Painted, 55, 70);
        // A pen that is merely paused has not been charged yet.
        Assert.Equal(5, GameData.ItemPen);
        Player.Tap("#pen").Wait(6);
        Assert.Equal((300, 4), (Painted, GameData.ItemPen));
        // 300 cells are ten rows of 30, and y grows upwards: rows 20 to 29 are painted and row 19
        // is not.
        Assert.True(Board.checkPainted[29, 20] && !Board.checkPainted[0, 19]);

        Player.Tap("#pen").Tap("#back");
        // Leaving the board charges for a pen that was started, even though its ink is not used
        // up.
        Assert.Equal(3, GameData.ItemPen);
    }

    [Fact]
    public void ThePenPaintsNothingUnderAnAdAndFinishesAfterIt()
    {
        // The pen has more ink than cells are left, and the half-way gift's interstitial comes while it runs.
        Open(Sketch.Of(20, (x, _) => (short)(x / 7)));
        Player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 0).Paint(30).Tap("#pen");
        Player.Until(() => Player.Ad is not null, "the half-way interstitial", 10);
        int underAd = Painted;
        Player.Wait(1.5);
        // The count taken as the ad came up must hold for as long as it stays.
        Assert.Equal((underAd, false), (Painted, Play.isGameComplete));
        Player.CloseAds().Until(() => Play.isGameComplete, "the pen to finish the picture", 5);
    }

    [Fact]
    public void NoBoosterIsSpentAfterTheLastCell()
    {
        Open(Sketch.Of(30, (_, _) => Sketch.Red));
        // Taken before the wand finishes the picture, so that the tap can land on the same spot
        // afterwards.
        var find = Play.ui.ButtonOf(Booster.Find).ScreenRect.Center;
        Player.Tap("#wand");
        TapCell(5, 5).Tap(find).Wait(1);
        Assert.Equal((10, 0), (GameData.ItemFind, Play.mainCamera.Zoom));
    }

    [Fact]
    public void ThePenDoesNotRunOnAVideoThatWasLeft()
    {
        GameData.ItemPen = 1;
        Open(Sketch.Bands());
        Player.Tap("#pen").Wait(6).Tap("#pen").LeaveVideo().Wait(6);
        // The only pen gave the 300 cells; the second tap led to a video, and leaving it adds
        // neither paint nor a pen.
        Assert.Equal((300, 0), (Painted, GameData.ItemPen));
    }

    [Theory]
    [InlineData(Item.Star, 10, true)]
    [InlineData(Item.Bomb, 6, true)]
    [InlineData(Item.Find, 6, false)]
    [InlineData(Item.Pen, 6, false)]
    public void AMissingBoosterCostsGemsOrElseAVideo(Item item, int price, bool isThenOn)
    {
        string button = "#" + Booster.Of(item)!.Name;
        GameData.Add(item, -GameData.CountOf(item));
        // Enough for one purchase but a gem short of two: at a price of 10, 19 gems become 9, so
        // the next shortage has to go to a video.
        GameData.Gem = 2 * price - 1;
        Open(Sketch.Bands());
        Player.Tap(button);
        // Buying a wand or a bomb also arms it, while find and pen wait for another tap. Nothing
        // is painted or spent yet.
        Assert.Equal((price - 1, 1, isThenOn, 0), (GameData.Gem, GameData.CountOf(item), Play.UseItem(), Painted));

        GameData.Add(item, -1);
        Player.Tap(button).WatchVideo();
        Assert.Equal((price - 1, 1), (GameData.Gem, GameData.CountOf(item)));

        GameData.Add(item, -1);
        RunOutOfAds();
        Player.Tap(button).Until("Video is not available");
        Assert.Equal(0, GameData.CountOf(item));
    }

    [Fact]
    public void AVipUsesEveryBoosterWithoutHavingOrSpendingAny()
    {
        (UseProfile.IsVip, GameData.ItemStar, GameData.ItemBomb, GameData.ItemPen) = (true, 0, 0, 0);
        Open(Sketch.Bands());
        Player.Tap("#wand");
        TapCell(25, 3).Tap("#bomb");
        TapCell(10, 6).Tap("#pen").Wait(6).Tap("#find");
        // 300 cells by the wand, 97 by the bomb and 300 by the pen, which passes over cells
        // already painted.
        Assert.Equal((697, 0, 0, 0, 10), (Painted, GameData.ItemStar, GameData.ItemBomb, GameData.ItemPen, GameData.ItemFind));
    }

    [Fact]
    public void ATimedBoosterIsFreeOnlyWhileItLasts()
    {
        GameData.SetDateTimeLastFreeItem(Item.FreeFind, Player.Now.AddMinutes(1));
        GameData.SetDateTimeLastFreeItem(Item.FreePen, Player.Now.AddMinutes(-1));
        Open(Sketch.Bands());
        Player.Expect("Free").Tap("#find").Tap("#pen").Wait(6);
        // Free find has a minute left, so the stock stays at 10; free pen ended a minute ago, so
        // one of the 5 pens is spent.
        Assert.Equal((10, 4), (GameData.ItemFind, GameData.ItemPen));
    }

    [Fact]
    public void AClockSetBackLeavesNoDebtOfFreeTime()
    {
        RewardDatabase.Grant(Item.FreePen, 1);
        Player.Now = Player.Now.AddDays(-1);
        Open(Sketch.Bands());
        Player.Wait(70);
        // Exactly 0, so a total below zero fails too.
        Assert.Equal(0, GameData.GetTotalTimeItem(Item.FreePen));
    }

    [Fact]
    public void AWandThatHasRunOutIsOfferedAndThenTwoMore()
    {
        (GameData.ItemStar, GameData.Gem) = (1, 10);
        Open(Sketch.Bands());
        Player.Tap("#wand");
        TapCell(25, 3);
        TapCell(15, 3).Until("Need a wand?").Tap("10");
        // The tap that brought up the offer painted nothing, and with no gems left the price can't
        // be tapped again.
        Assert.Equal((300, 1, 0, false), (Painted, GameData.ItemStar, GameData.Gem, Player.CanTap("10")));
        Player.Tap("Get 1").WatchVideo().Tap("Get 2").WatchVideo();
        // One wand bought, then one and two from the videos, make the 4 on the button.
        Assert.Contains("4", Play.ui.ButtonOf(Booster.Wand).FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void TheOffersWorkAtHomeWhereThereIsNoBoard()
    {
        Player.Tap("#bombCounter").Tap("Get 1").WatchVideo().Tap("Get 2").WatchVideo().Until("13");
        Assert.Equal(13, GameData.ItemBomb);
    }

    [Fact]
    public void FinishingByVideoPaintsOnlyNumberedCells()
    {
        var picture = Open(Sketch.Of(10, (x, _) => x < 4 ? Sketch.Blank : Sketch.Red));
        Player.Tap("Finish").WatchVideo();
        // Four of the ten columns are blank, which leaves 60 cells to paint and 60 steps in the
        // history.
        Assert.Equal((true, 60, 60), (picture.Completed, picture.TotalPixelPainted, Board.history.Steps.Count));
    }

    [Fact]
    public void BlinkCostsOneVideoAVisit()
    {
        Open(Sketch.Bands());
        Player.Tap("#blinkOn").WatchVideo().Tap("#blinkOff").Tap("#blinkOn").Wait(0.5);
        // Switching on again brings no ad, as the first video covers the whole visit.
        Assert.True(Player.Ad is null && Board.meshBlink.ActiveInHierarchy);
    }
}
