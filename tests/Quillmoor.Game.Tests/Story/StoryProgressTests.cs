/*
 * Plays story chapters to their end or into an interruption, then checks the saved progress, the
 * gems and the unlocked level. A test seeds saved steps and jigsaw pieces, buys or finishes what
 * is left, stops by a crash, a restart or leaving the scene, and often enters again. Progress is
 * saved as step_state pairs, where state 2 is a finished step and 1 a step that is bought but not
 * yet finished.
 */
namespace Quillmoor.Game.Tests.Story;

/// <summary>Nothing that a player has paid for or won is lost, wherever they stop.</summary>
public sealed class StoryProgressTests : StoryPlayTest
{
    [Fact]
    public void ACrashDuringTheLastStepsAdLosesNeitherTheStepNorTheWin()
    {
        Resume(Done(0, 1, 2, 3, 4, 5), pieces: 3);
        player.Config(FirebaseConfig.DELAY_SHOW_INITSTIALL, 0).Tap("#step6").Until(() => player.Ad is not null, "an ad", 10);
        player.Crash().Home();
        // The step cost 3 pieces, and both the payment and the seventh step were in the save while
        // the ad was still open.
        Assert.Equal((0, 7), (DataChapterSave.TotalJigsaw, DataChapterSave.TotalPicesDone(1)));

        Enter("#helpStory");
        ClaimChest();
        Assert.Equal(5002, UseProfile.LevelUnlockStory);
    }

    [Fact]
    public void QuittingBetweenTheWinAndItsChestLeavesTheChestForTheNextVisit()
    {
        UseProfile.IsRemoveAds = true;
        Resume(Done(0, 1, 2, 3, 4, 5), pieces: 3);
        // The 0.2 seconds stop the player after the win but before the chest has paid, hence no
        // gems yet.
        player.Tap("#step6").Until(() => Story._GameState == GameState.Win, "the win").Wait(0.2).Restart().Home();
        Assert.Equal(0, GameData.Gem);

        Enter("#helpStory");
        // No chest is tapped here: entering the chapter is enough to pay the 50 gems and unlock
        // 5002, so a crash cannot take them.
        player.Crash().Home();
        Assert.Equal((50, 5002, true), (GameData.Gem, UseProfile.LevelUnlockStory, DataChapterSave.IsLevelStoryComplete(1)));
    }

    [Fact]
    public void TheStorysChestPaysButLeavesTheChristmasChestsAlone()
    {
        Resume(Done(0, 1, 2, 3, 4, 5), pieces: 3);
        player.Tap("#step6").CloseAds();
        ClaimChest();

        Assert.Equal(50, GameData.Gem);
        Assert.Equal((0, ChestState.Locked), (GameData.CurrentGiftHalloween, GameData.GetCalimGift(TypeChest.SecondsChest)));
    }

    [Fact]
    public void APictureFinishedJustBeforeQuittingCompletesItsStepAtATap()
    {
        Resume(Done(0), pieces: 1);
        Buy(1);
        player.Paint(100).Restart().Home();
        Assert.Equal("0_2,1_1,", DataChapterSave.GetSaveChapter(1));

        Enter("#helpStory");
        // The picture was fully painted before, so the tap turns 1_1 into 1_2 without painting it
        // again.
        player.Tap("#step1").Wait(1).Expect("2/7");
        Assert.Equal(Done(0, 1), DataChapterSave.GetSaveChapter(1));
    }

    [Fact]
    public void APictureThatWasLeftOpensAgainForNothingEvenAfterADrawing()
    {
        GameData.isDrawPixel = true;
        Resume(Done(0), pieces: 1);
        Assert.False(GameData.isDrawPixel);
        Buy(1);
        int left = player.Paint(10).Board().numberColoring.totalUnpaint;
        player.Tap("#back").CloseAds();
        // The single piece went on the first Buy, so this one succeeds with none left and must
        // find the same unpainted count.
        Buy(1);
        Assert.Equal((left, 0), (player.Board().numberColoring.totalUnpaint, DataChapterSave.TotalJigsaw));
    }

    [Fact]
    public void VisitingAWonChapterGivesNothingAndOpensNothingFurther()
    {
        Resume(Done(0, 1, 2, 3, 4, 5, 6));
        ClaimChest();
        // Below 100 means that the chest paid its 50 once, not twice.
        Assert.InRange(GameData.Gem, 50, 99);
        Assert.Equal(0, GameData.CurrentGiftHalloween);
        GoHome("Home");
        for (int visit = 0; visit < 2; visit++)
        {
            EnterCard(1);
            player.Wait(1);
            Assert.False(player.CanTap("Replay") || player.CanTap("Next"));
            Assert.Null(OpenChestBox.instance);
            GoHome("Home");
        }
        Assert.Equal((1, 2, 5002), (UseProfile.CurrentChapter, UseProfile.CurrentNewGamePlayLevel, UseProfile.LevelUnlockStory));
        player.ScrollTo(Scenes.FindAll<StoryElementUI>().Last()).Expect("Complete the previous level");
        Assert.False(player.CanTap("#chapter3"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ReplayStartsTheChapterJustWonAfreshAndLeavesTheOthersAlone(int chapter)
    {
        UseProfile.LevelUnlockStory = 5003;
        DataChapterSave.SetSaveChapter(2, Done(0));
        // Step 1 is the one left to finish, so the chapter is won with a painted picture whose
        // clearing can be checked after Replay.
        DataChapterSave.SetSaveChapter(chapter, Done(0, 2, 3, 4, 5, 6) + "1_1,");
        EnterCard(chapter);
        Finish(1);
        ClaimChest();
        player.Tap("Replay").CloseAds().Wait(1).Expect($"Chapter {chapter}").Expect("0/7");

        var picture = Story.textureController!.PictureOf(1);
        Assert.Equal((false, 0), (picture.Completed, new History(picture.Id).Steps.Count));
        Assert.False(DataChapterSave.IsLevelStoryComplete(chapter));
        Assert.Equal((5003, Done(0)), (UseProfile.LevelUnlockStory, DataChapterSave.GetSaveChapter(2)));

        GoHome("#back");
        EnterCard(chapter);
    }
}
