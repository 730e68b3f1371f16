/*
 * Plays through the areas: painting one to its gift, reveal and saved plate, revisiting a finished
 * one, and opening one with videos. Prepare sets saved values before the home scene starts, and
 * the taps then go through the real screens. GameData.PaintingAreas and PaintingCateAreas tell
 * which area counts as being painted, whichever one is on view.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class AreaTests
{
    static bool IsSceneOpen => Scenes.Find<AreasPic>() is not null;

    [Fact]
    public void AnAreaIsPaintedToItsGiftRevealAndSavedPlate()
    {
        using var player = HomePlay.Undisturbed().Tap("Areas").Tap("#area1");
        for (int picture = 1; picture < 5; picture++)
            player.Tap($"#1-{picture}").FinishPicture().BackHome().Expect($"{picture}/5");

        // The fifth picture leads to the gift instead of back to the home scene, so it stays
        // outside the loop.
        player.Tap("#1-5").FinishPicture().Until("Here is your gift");
        int wands = GameData.ItemStar;
        player.Tap("Claim").Tap("Continue").Until("Area complete!");
        // CompleteArea is already false while the reveal runs, and the pictures can't be tapped
        // until it ends.
        Assert.Equal((wands + 3, false), (GameData.ItemStar, GameData.CompleteArea));
        Assert.False(player.CanTap("#1-1"));

        player.Until(() => player.CanTap("#1-1"), "the end of the reveal");
        Assert.Equal("1.png", SavePlate(player));
        player.Tap("#back").Tap("#back").Expect("Finished").Tap("My work").Expect("Finished (1)");
    }

    [Fact]
    public void LookingAtAFinishedAreaLeavesTheOneBeingPaintedAlone()
    {
        using var player = HomePlay.Undisturbed(prepare: () => GameData.SetUnlockAreas(5));
        player.Tap("Areas").Tap("#area2").Tap("#back").Tap("JIGSAW").Tap("#area5").Wait(4.5).Tap("#5-1").Board();
        player.Tap("#back").Until("Area complete!");
        Assert.Equal("5.png", SavePlate(player));
        // Area 2 was opened first and remains the painted one, although area 5 was viewed and
        // saved after it.
        Assert.Equal((2, 0), (GameData.PaintingAreas, GameData.PaintingCateAreas));
    }

    [Fact]
    public void ARevealLeftPendingAtQuitDoesNotAmbushTheNextArea()
    {
        using var player = HomePlay.Undisturbed(prepare: () => GameData.CompleteArea = true);
        Assert.False(GameData.CompleteArea);
    }

    [Fact]
    public void AnAreaOpensAfterTheLastVideoItAsksFor()
    {
        using var player = HomePlay.Undisturbed(prepare: () => Prefs.SetInt("current_6", 2)).Tap("Areas").Tap("JIGSAW");
        // Neither a missing ad nor a video left early may lower the count, so the badge still says
        // x2.
        player.Network(false).Tap("#area6").Until("No Video Ads").Network(true);
        player.Tap("#area6").LeaveVideo().Wait(2).Expect("x2");
        player.Tap("#area6").WatchVideo().Wait(2);
        Assert.Equal((false, false), (IsSceneOpen, player.Sees("x2")));

        // The second full video opens the area; the tap after going back needs no video.
        player.Tap("#area6").WatchVideo().Tap("#back").Tap("#area6");
        Assert.Equal((true, 6, 1), (IsSceneOpen, GameData.PaintingAreas, GameData.PaintingCateAreas));
    }

    [Fact]
    public void AVipPaysEachVideoWithATap()
    {
        using var player = HomePlay.Undisturbed(prepare: () => Prefs.SetInt("current_6", 2)).Tap("Areas").Tap("JIGSAW");
        UseProfile.IsVip = true;
        player.Tap("#area6");
        // A VIP still has two to pay: the first tap lowers the count without an ad, the second
        // opens the area.
        Assert.Equal((false, null), (IsSceneOpen, player.Ad));
        player.Tap("#area6");
        Assert.True(IsSceneOpen);
    }

    static string SavePlate(Player player)
    {
        // The folder may not exist before the first save, and listing it then would throw.
        string[] Saved() => Directory.Exists(player.GalleryFolder)
            ? Directory.GetFiles(player.GalleryFolder, "*.png", SearchOption.AllDirectories)
            : [];
        player.Tap("Save to gallery").WatchVideo().UntilInRealTime(() => Saved().Length > 0, "the saved plate");
        return Path.GetFileName(Assert.Single(Saved()));
    }
}
