/*
 * Follows the gems, jigsaw pieces and bells that painting a picture earns, from the half-way gift
 * to the claim at the finish. BoardTest sets the gift's delay to 9999, which keeps its popup away;
 * tests that want the popup or its interstitial set the delay to 0 after opening a picture.
 * Rewards are read from GameData, so a payment made twice shows as a wrong total.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class BoardRewardTests : BoardTest
{
    const string ClaimGift = "Get 10 gems", ClaimGems = "Claim 20 gems";

    [Fact]
    public void WithNoInterstitialDueTheHalfWayGiftIsThreeGemsOnce()
    {
        Open(Sketch.Bands());
        Player.Paint(45);
        Assert.Equal(0, GameData.Gem);
        Player.Paint(60).Tap("#back");
        // Opening the picture again past the half-way mark must not pay a second time.
        Open(Sketch.Bands());
        Assert.Equal(3, GameData.Gem);
    }

    [Fact]
    public void OfflineTheGiftIsSkippedWithAWarning()
    {
        Open(Sketch.Bands());
        // The network is back before 60, yet no gems come: the gift is lost, not put off.
        Player.Config(FirebaseConfig.CHECK_INTERNET, false).Network(false).Paint(50).Expect("Go online").Network(true).Paint(60);
        Assert.Equal(0, GameData.Gem);
    }

    [Theory]
    [InlineData("watches", 10)]
    [InlineData("leaves", 3)]
    [InlineData("waits", 3)]
    public void TheGiftPopupPaysOneOfItsGifts(string choice, int gems)
    {
        Open(Sketch.Bands());
        Player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 0).Paint(50).Until(ClaimGift);
        if (choice == "watches")
            Player.Tap(ClaimGift).WatchVideo();
        else if (choice == "leaves")
            Player.Tap(ClaimGift).LeaveVideo();
        // "waits" has no branch above, so it reaches this line without touching the popup.
        Player.Wait(2.5).CloseAds().Wait(3).CloseAds();
        Assert.Equal((gems, false), (GameData.Gem, Player.Sees(ClaimGift)));
    }

    [Fact]
    public void AGiftReachedWithTheLastCellIsStillPaidOnce()
    {
        Open(Sketch.Of(2, (_, _) => Sketch.Red));
        Player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 0).FinishPicture();
        // Three gems for the gift and three for the finish.
        Assert.Equal(3 + 3, GameData.Gem);
    }

    [Fact]
    public void AClaimThatIsLeftOrFailsLeavesBothButtonsAlive()
    {
        (UseProfile.CanShowRate, GameData.Gem) = (false, -3);
        // The balance of -3 cancels the half-way gift, so the 3 at the end is what "No thanks"
        // paid: -3 + 3 + 3.
        Open(Sketch.Bands());
        Player.Paint(100).Until(ClaimGems);
        Assert.False(Player.CanTap("No thanks"));
        Player.Tap(ClaimGems).LeaveVideo();
        RunOutOfAds();
        Player.Wait(4).Tap(ClaimGems).Until("No Video Ads").Tap("No thanks");
        // Declining disables the claim at once, but the completion panel comes only about a second
        // later.
        Assert.False(Player.CanTap(ClaimGems) || Play.ui.panelComplete.ActiveSelf);
        Player.Wait(1.1);
        Assert.Equal((3, true), (GameData.Gem, Play.ui.panelComplete.ActiveSelf));
    }

    [Theory]
    [InlineData("Free", 1)]
    [InlineData("Ads,2", 2)]
    public void AFinishedPictureEarnsPiecesBellsAndItsMonth(string kind, int pieces)
    {
        var picture = Sketch.Bands("10011-1", kind);
        picture.monthId = 12;
        Open(picture);
        Player.Paint(20).Wait(5).FinishPicture();
        // The number in "Ads,2" is the count of pieces; "Free" earns one. The month is counted
        // under its id as text.
        Assert.Equal((pieces, 3, 1), (DataChapterSave.CurrentJigsaw, GameData.TotalBell, GameData.GetCompletePicMonthly("12")));
    }
}
