/*
 * Follows jigsaw pieces from the moment they are earned to their arrival in the player's total on
 * the home screen. Pending pieces sit in DataChapterSave.CurrentJigsaw, and a delivery moves them
 * to TotalJigsaw while JigsawGiftRecive shows the flight. The Story button stays locked until the
 * delivery ends, so the tests check both the numbers and the button.
 */
namespace Quillmoor.Game.Tests.Story;

public sealed class PieceDeliveryTests : StoryPlayTest
{
    static HomeController Home => HomeController.instance!;

    [Fact]
    public void AFinishedPictureSendsAPieceToTheStoryButton()
    {
        player.Tap("#10008-1").FinishPicture().Tap("#back").CloseAds().Until("x1", seconds: 3);
        // The flight has begun but the counter still shows the old 2; it turns to 3 only once the
        // piece lands.
        Assert.Equal("2", Home.helpStory.txtJigsaw.Text);
        Assert.False(player.CanTap("Story") || Home.helpStory.iconHelp.ActiveSelf);

        player.Wait(3);
        Assert.Equal(("3", "3"), (Home.helpStory.txtJigsaw.Text, Home.txtBrush.Label.Text));
        Assert.Equal(1, Home.helpStory.fillProgress.Value);
        Assert.True(player.CanTap("Story") && Home.helpStory.iconHelp.ActiveSelf);
    }

    [Fact]
    public void PiecesStayOnTheScreenBesideATabThatHidesTheStoryButton()
    {
        player.Tap("Daily").Wait(2);
        DataChapterSave.CurrentJigsaw = 1;
        // Leaving and entering the home scene again is what starts a delivery for the piece set
        // above.
        Home.EnableHomeScene(false);
        Home.EnableHomeScene(true);

        var piece = player.Wait(2.4).Await<JigsawGiftRecive>().FindAll<Image>().Last();
        Assert.InRange(Vector2.Distance(piece.Position, Home.txtBrush.Position), 0, 150);
    }

    /// <summary>
    /// Both moments fall within the delivery, one early and one later, and each is cut off by a
    /// restart and by a change of scene.
    /// </summary>
    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.2, true)]
    [InlineData(0.5, false)]
    [InlineData(1.2, false)]
    public void AnInterruptedDeliveryPaysExactlyOnceAndFreesTheScreen(double after, bool byQuitting)
    {
        DataChapterSave.CurrentJigsaw = 3;
        player.Restart().Home().Wait(after);
        if (byQuitting)
        {
            player.Restart().Home();
        }
        else
        {
            Home.EnableHomeScene(false);
            player.Step();
            Home.EnableHomeScene(true);
        }

        player.Wait(4);
        // The 2 pieces a player starts with and the 3 pending ones make 5. Paying again after the
        // interruption would give more, and losing the delivery would leave 2.
        Assert.Equal((5, 0, "5"), (DataChapterSave.TotalJigsaw, DataChapterSave.CurrentJigsaw, Home.helpStory.txtJigsaw.Text));
        Assert.True(player.CanTap("Story"));
        Assert.Null(Scenes.Find<JigsawGiftRecive>());
    }
}
