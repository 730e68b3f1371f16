/*
 * Checks what the chest at the end of a farm zone pays, and when. Resume marks enough pictures as
 * completed for a zone to be full, which credits the reward as the map opens; OpenChest then only
 * shows it. Doubling adds the same amount once more after a video.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class FarmChestTests : FarmPlayTest
{
    [Fact]
    public void AChestIsPaidBeforeItIsOpenedAndNeverAgainEvenAfterACrash()
    {
        Resume(built: 3);
        // The chest has not been tapped yet and its 50 gems are already there, so a crash at this
        // point loses nothing.
        Assert.Equal((50, true, false), (GameData.Gem, GameData.EventFarmZone1Claimed, GameData.EventFarmRewardClaimable));
        Assert.False(player.CanTap("#backdrop") || player.CanTap("OK"));

        player.Crash().Home();
        OpenFarm();
        Assert.False(player.CanTap("#chest"));
        Assert.Equal(50, GameData.Gem);
    }

    [Fact]
    public void DoublingTakesAWholeVideoAndWorksOnceForEachChest()
    {
        Resume(built: 3);
        OpenChest();
        player.Tap("Claim x2").LeaveVideo();
        Assert.Equal(50, GameData.Gem);

        player.Wait(1).Tap("Claim x2").WatchVideo().Expect("YOU RECEIVED").Expect("50x2");
        Assert.False(player.CanTap("Claim x2"));
        // The button is gone, so its handler is called directly to show that a second doubling
        // pays nothing.
        PopupRewardFarm.instance!.OnClickX2Btn();
        player.CloseAds();
        Assert.Equal(100, GameData.Gem);

        player.Tap("OK").Tap("#back");
        Resume(built: 9);
        OpenChest();
        Assert.True(player.CanTap("Claim x2"));
    }

    [Fact]
    public void TheConfettiFallsBehindTheButtons()
    {
        Resume(built: 3);
        OpenChest();
        var drawn = Stage.Widgets.ToArray().Select(placed => placed.Widget).ToList();
        int confetti = drawn.FindLastIndex(widget => widget is Particles && widget.IsWithin(PopupRewardFarm.instance!));
        // Later widgets are drawn over earlier ones, so the last confetti must come before both
        // buttons. The lower bound of 0 fails the test if no confetti was drawn, when the index is
        // -1.
        Assert.InRange(confetti, 0, Math.Min(Drawn("OK"), Drawn("Claim x2")) - 1);

        int Drawn(string caption) => drawn.IndexOf(player.Controls().Single(control => control.Captions.Contains(caption)).Widget);
    }

    [Theory]
    [InlineData(6, Item.FreePen, 15, "15 minutes")]
    [InlineData(12, Item.FreeFind, 60, "1 hour")]
    public void ATimedRewardLastsAsLongAsItSays(int built, Item item, int minutes, string text)
    {
        Resume(built);
        OpenChest();

        player.Expect(text);
        // The stored time is in seconds: 15 minutes are 900.
        Assert.Equal(minutes * 60, GameData.GetTotalTimeItem(item));
    }
}
