/*
 * Plays the main path of a new player in one go: tutorial, half a picture, a restart, the rest of
 * the picture and the gem reward. Each step depends on what the earlier ones saved, so the order
 * cannot be changed.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class MainRoadTests
{
    const string Whale = "#10008-3";

    [Fact]
    public void ANewPlayerPaintsAPictureOverTwoRunsAndClaimsTheGems()
    {
        using var player = new Player().SkipDailyOffers().Home();
        player.Tap(Whale).CloseAds().Until("How to play").Tap("Next").Tap("Next").Tap("Next").Tap("Let's paint!");
        Assert.False(player.CanTap("#pen"));
        player.Paint(55).Expect("Completed 50%").Board();
        var board = GenerateMask.instance!;
        // These values are taken before the restart, to be compared with what is loaded after it.
        var (picture, left, cell) = (board.picture, board.totalUnpaint, board.history.Steps[0]);
        Assert.True(GameData.Gem >= 3);

        player.Tap("#back").CloseAds().Restart().Home();
        var thumbnail = Scenes.FindAll<ElementPic>().First(found => "#" + found.Name == Whale).FindAll<Image>()
            .Select(image => image.Sprite?.Texture).OfType<Texture>().First();
        // The thumbnail has one pixel per cell, so a painted cell's coordinates can be used in it
        // directly.
        Assert.Equal((Color32)picture.ColorAt(cell.x, cell.y)!.Value, thumbnail[cell.x, cell.y]);

        player.Tap(Whale).CloseAds().Until("Make it sparkle").Tap("Got it");
        Assert.Equal(left, player.Board().numberColoring.totalUnpaint);
        player.Paint(100).Wait(1.3).CloseAds().Until("Enjoying").Tap("#close");
        // Read after the painting is done, so that only the 20 claimed gems make the difference.
        int gems = GameData.Gem;
        player.Tap("Claim 20 gems").WatchVideo().Until(() => UIGameController.instance!.panelComplete.ActiveSelf);
        Assert.Equal((gems + 20, true, 1, 40),
            (GameData.Gem, picture.Completed, GameData.CountPicComplete, GameData.CountGemPig));
    }
}
