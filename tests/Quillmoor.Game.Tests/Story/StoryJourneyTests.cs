/*
 * Plays the story chapters through the screens and checks which steps are on offer, what they cost
 * and what is stored. The full journey uses taps alone, while the narrower tests start from a
 * stored step list with Resume and may finish steps directly through levelCtrl. StepsOnOffer shows
 * what can be bought at that moment, so it must be read again after each finished step.
 */
namespace Quillmoor.Game.Tests.Story;

public sealed class StoryJourneyTests : StoryPlayTest
{
    [Fact]
    public void AllThreeChaptersAreWonByTapsWithARestartInTheMiddleOfAStep()
    {
        // The three chapters together cost exactly this, so the final balance of 0 shows that no
        // step was charged twice or given away.
        const int CostOfTheStory = 15 + 20 + 25;
        DataChapterSave.TotalJigsaw = CostOfTheStory;
        Enter("#helpStory");
        Finish(0);
        Buy(1);
        player.Paint(30).Restart().Home();
        // Step 1 is paid but only partly painted when the game restarts. It must keep state 1, or
        // it would have to be bought again from a wallet with nothing to spare.
        Assert.Equal("0_2,1_1,", DataChapterSave.GetSaveChapter(1));

        foreach (var chapter in DataStoryUI.Shipped.storyElements)
        {
            Enter("#helpStory");
            player.Expect(chapter.title);
            // Finishing a step can open others, so the offer is read anew on every round until it
            // is empty.
            while (StepsOnOffer.Any())
                Finish(StepsOnOffer.Last());
            ClaimChest();
            Assert.True(DataChapterSave.IsLevelStoryComplete(chapter.showID));
            GoHome("Next");
            player.Expect("Tales of Quillmoor").Tap("Discover").Wait(1);
        }

        Assert.Equal((0, 0), (DataChapterSave.TotalJigsaw, DataChapterSave.CurrentJigsaw));
        Assert.Equal(5003, UseProfile.LevelUnlockStory);
        Assert.Contains("[5001,5002,5003]", Prefs.GetString("saveData"));
        player.Tap("#helpStory").CloseAds().Expect("Tales of Quillmoor");
    }

    [Fact]
    public void TheWaysOpenOneAfterAnotherAndTheLowestPriceOnOfferIsKept()
    {
        UseProfile.IsRemoveAds = true;
        Resume("");
        Assert.Equal([0], StepsOnOffer);
        (int Step, int[] Then, int Lowest)[] moves =
            [(0, [1, 2, 3], 1), (3, [1, 2], 1), (1, [2, 4], 2), (4, [2], 2), (2, [5], 3), (5, [6], 3)];
        foreach (var (step, then, lowest) in moves)
        {
            // Finishes the step without buying or painting it, since only the order of opening is
            // under test.
            Story.levelCtrl.PieceDoneIncontinently(step, isSaveData: true, isRunFixedAnim: true);
            // Step 0 opens three ways at once and step 1 opens step 4, but step 5 appears only
            // when all of 1 to 4 are done.
            Assert.Equal(then, StepsOnOffer);
            Assert.Equal(lowest, UseProfile.MinJigsawHelpNeed);
        }
        player.Wait(1).Expect("6/7");
        Assert.Equal(1, Story.storyGameScene.progressController.fillBarImage.Value);
    }

    [Fact]
    public void AStepWithAPairingKeyOpensItsPartnerAndNothingElse()
    {
        Resume("");
        var (shipped, steps) = (Story.currentStoryLevel!, Story.levelCtrl);
        // Equal keys make partners: 7 joins steps 1 and 3, and 9 joins 2 and 4. Finishing 2
        // therefore offers 4 next to the waiting 1, and finishing 1 then offers 3.
        int[] keys = [0, 7, 9, 7, 9, 0, 0];
        var paired = shipped.bundle with { steps = [.. shipped.bundle.steps.Zip(keys, (step, key) => step with { Key = key })] };
        shipped.SetActive(false);
        // Init fills these shared lists for the new level, so the shipped level's entries must go
        // first.
        foreach (var way in new[] { steps.way1Informs, steps.way2Informs, steps.way3Informs, steps.way4Informs })
            way.Clear();
        Story.currentStoryLevel = Story.storyGameScene.levelParentCanvas.Add(new StoryLevel(shipped.Element, paired));
        Story.currentStoryLevel.Init(steps);

        foreach (var (step, then) in new (int, int[])[] { (0, [1, 2]), (2, [1, 4]), (1, [3, 4]) })
        {
            steps.PieceDoneIncontinently(step, isSaveData: false, isRunFixedAnim: false);
            Assert.Equal(then, StepsOnOffer);
        }
    }

    [Fact]
    public void PiecesAreCountedOutAsTheyFlyAndChargedWhenTheLastOneLands()
    {
        Resume(Done(0, 1, 2, 3, 4), pieces: 10);
        player.Tap("#step5").Wait(1.6);
        // Step 5 costs 3. The label already shows 10 - 3 = 7 while the stored total is still 10,
        // and the way back stays shut until the two agree.
        Assert.Equal(("7", 10), (Story.storyGameScene.wallet.Label.Text, DataChapterSave.TotalJigsaw));
        Assert.False(player.CanTap("#back"));
        player.Wait(0.3);
        Assert.Equal(7, DataChapterSave.TotalJigsaw);
    }

    [Fact]
    public void AShortWalletBuysNothingAndIsShownTheWayToMorePieces()
    {
        Resume("", pieces: 1);
        // The second tap shows that closing the hint leaves the step ready to be tried again.
        player.Tap("#step0").Expect("one more piece").Tap("#close").Tap("#step0");
        GoHome("Go coloring");
        Assert.Equal((1, ""), (DataChapterSave.TotalJigsaw, DataChapterSave.GetSaveChapter(1)));
    }

    [Fact]
    public void StoredItemsThatFitNoStepArePassedOver()
    {
        // Only step 0 counts, and just once although it is listed twice. The other items name
        // steps that do not exist or cannot be read.
        Resume("0_2,0_2,44_2,45_1,-1_2,oops,");
        player.Expect("1/7");
    }

    [Fact]
    public void AChapterWithoutALevelLeadsBackHome()
    {
        // No shipped chapter has the number 9, so the game must return to the home screen instead
        // of staying in an empty scene.
        UseProfile.CurrentNewGamePlayLevel = 9;
        player.Tap("#helpStory").CloseAds().Until("Tales of Quillmoor", seconds: 10);
    }
}
