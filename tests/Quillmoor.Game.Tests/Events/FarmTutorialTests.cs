/*
 * Follows the guide through a player's first visit to the farm. The constructor opens the unlocked
 * farm with the tutorial flags untouched, which is why it does not use Resume. Answer waits for a
 * line and taps the control that moves it on, and FollowTheTour chains the lines up to the board
 * of the first picture. The remaining tests break off, hurry or replay parts of that sequence.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class FarmTutorialTests : FarmPlayTest
{
    const string Welcome = "Welcome to the new land";

    public FarmTutorialTests()
    {
        GameData.CountPicComplete = PopupEventFarmBuilding.PicturesToUnlock;
        OpenFarm();
    }

    [Fact]
    public void RevaLeadsToTheFirstPictureAndSaysGoodbyeAfterIt()
    {
        FollowTheTour();
        Assert.True(GameData.EventFarmTutorial_1_Done);
        Assert.False(Map.ActiveSelf);
        FinishAndReturn();

        Answer("PLANT is completed", "#spotlight");
        // The guide blocks the back button until the goodbye is over.
        Assert.False(player.CanTap("#back"));
        Answer("see you again", "#dialogue");
        player.Wait(1.5);
        Assert.True(GameData.EventFarmTutorial_2_Done && Map.scrollRect.Horizontal);
        Assert.True(player.CanTap("#20001-2") && player.CanTap("#zoom"));
        LeaveToAWorkingHome();
    }

    [Fact]
    public void LeavingTheFirstPictureUnfinishedSkipsTheGoodbyeForGood()
    {
        FollowTheTour();
        player.Tap("#back").Tap("Leave").CloseAds().Wait(2);

        // The second tutorial counts as done although its lines were never shown, so they do not
        // come up on a later visit.
        Assert.True(GameData.EventFarmTutorial_2_Done);
        Assert.False(player.Sees("Reva"));
        Assert.True(player.CanTap("#20001-1"));
    }

    [Fact]
    public void ImpatientTapsSkipNoLineAndTheDimmerTakesThoseBesideTheSpotlight()
    {
        // Three quick taps move on by one line at most: the second line is still there to be read
        // three seconds later.
        player.Until(Welcome).Tap(Screen.Center).Tap(Screen.Center).Tap(Screen.Center).Wait(3).Expect("You can come back");

        // Below the ad strip only the back button and the spotlight take taps.
        Assert.Equal(["back", "spotlight"], player.Controls().Where(control => control.Rect.Y > Look.AdStripHeight)
            .Select(control => control.Widget.Name).Order());
    }

    [Fact]
    public void ATourLeftHalfWayStartsAgain()
    {
        Answer(Welcome, "#dialogue");
        player.Until("You can come back").Tap("#spotlight");
        // Leaving before the last line stores no progress, so the next visit begins again at the
        // welcome.
        LeaveToAWorkingHome();

        OpenFarm();
        FollowTheTour();
    }

    [Fact]
    public void ADialogueOnTheBoardWaitsForItsOwnEventAndAnEmptyOneEndsAtOnce()
    {
        var dialogue = Scenes.Spawn(new EventFarmGameplayDialogueController());
        int ends = 0;
        dialogue.Show();
        // With no lines there is no event to wait for, so the callback runs inside this very call.
        dialogue.SetupDialogue([], () => ends++);
        Assert.Equal((1, false), (ends, dialogue.IsOpen));

        dialogue.Show();
        dialogue.SetupDialogue([new("Hello", EventID.EVENT_FARM_GAMEPLAY_GUIDE_MASK_BACKGROUND_CLICKED)], () => ends++);
        player.Wait(2);
        // Time alone does not end the dialogue; it takes the event named in its line, raised by
        // the call below.
        Assert.Equal(1, ends);
        dialogue.OnGameplayGuideMaskBackgroundClicked();
        player.Wait(1);
        Assert.Equal((2, false), (ends, dialogue.IsOpen));
    }

    [Fact]
    public void TheIrisClosesInOnTheTarget()
    {
        Answer(Welcome, "#dialogue");
        player.Until("You can come back");
        var guide = Map.Find<Guide>()!;
        var hole = guide.Find<Button>()!;

        guide.Setup();
        player.Wait(0.05);
        // The hole starts wider than the screen is high and shrinks to the diagonal of the locate
        // button, the smallest circle that still encloses it.
        Assert.True(hole.Size.X > Screen.Height);
        player.Wait(2);
        Assert.Equal(Map.locateButton.Size.Length(), hole.Size.X, tolerance: 1);
    }

    /// <summary>
    /// The pause after the line appears is needed because taps that come too early are ignored.
    /// </summary>
    void Answer(string line, string control) => player.Until(line, seconds: 5).Wait(1.5).Tap(control);

    /// <summary>
    /// The last tap is on the picture itself, so this ends on its board and not on the map.
    /// </summary>
    void FollowTheTour()
    {
        Answer(Welcome, "#dialogue");
        Answer("You can come back", "#spotlight");
        Answer("This is reward gift", "#spotlight");
        Answer("Let's building", "#dialogue");
        Answer("Tap here", "#spotlight");
        player.CloseAds().Board();
        player.Wait(0.6);
    }
}
