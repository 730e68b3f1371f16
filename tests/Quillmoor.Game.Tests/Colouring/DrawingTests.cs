/*
 * Follows a player's own pixel drawings through the screens, from choosing a canvas to saving or
 * deleting the result. The player field starts a game and opens the drawing page before each test,
 * and Dispose ends that game. Results are checked on the board, in the replay, in the exported
 * image and in the data folder.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class DrawingTests : IDisposable
{
    const string First = "1000-10000";

    readonly Player player = HomePlay.Undisturbed().Tap("Create").Tap("Draw pixels");

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADrawingIsMadeLeftContinuedFinishedAndDeleted()
    {
        var board = player.Tap("New canvas").Tap("16 x 16").Board().numberColoring;
        Assert.Equal(32, board.m_colorDist.Count);
        player.PickColour(2).Drag(player.PointOf(3, 5), player.PointOf(6, 5));
        // Erasing (4, 5) leaves a gap in the red row that must survive the restart. The drawing's
        // entry may take a moment to appear after leaving the board, hence the wait.
        player.Tap("#eraser").Tap(player.PointOf(4, 5)).Tap("#back").Until(() => player.CanTap("#" + First), seconds: 2);

        player.Restart().Home().Tap("Create").Tap("Draw pixels");
        HoldDrawing().Tap("Continue").Board();
        int pieces = DataChapterSave.CurrentJigsaw;
        player.PickColour(6).Tap(player.PointOf(0, 0)).Tap("Save").Until("Your masterpiece!").Wait(1);
        var replay = UIGameController.instance!.panelComplete.Replay;
        // PickColour counts from 1 and m_colorDist from 0, so colours 2 and 6 are entries 1 and 5.
        var (red, blue) = (board.m_colorDist[1], board.m_colorDist[5]);
        Assert.Equal([blue, red, default, red, red], [replay[0, 0], replay[3, 5], replay[4, 5], replay[5, 5], replay[6, 5]]);
        // Finishing a drawing must earn no jigsaw piece and must not count as a completed picture.
        Assert.Equal((pieces, 0), (DataChapterSave.CurrentJigsaw, GameData.CountPicComplete));
        Assert.False(player.Sees("/"));

        player.Tap("Save").Until("Saved!").Tap("Done");
        var saved = ImageFile.Read(Path.Combine(player.GalleryFolder, SavePicture.Album, First + ".png")).Texture!;
        // Sixteen cells share 540 pixels after a margin of 50, which makes 33.75 each. Pixel 60 is
        // therefore in column 0, painted blue, and pixel 100 in column 1, left white.
        Assert.Equal((blue, Color32.White), (saved[60, 60], saved[100, 60]));

        HoldDrawing().Tap("Delete").Until("No drawings yet", 1);
        Assert.Empty(DataFolder.List("draw").Concat(DataFolder.List("histories")));
        Assert.Empty(GameData.HistoryForPictureId(First).DrawSteps);
    }

    [Fact]
    public void EveryVideoOpensItsCanvas()
    {
        // Side 32 comes twice to show that a size already opened by a video asks for one again.
        foreach (int side in new[] { 32, 48, 32 })
        {
            Assert.Equal(side, player.Tap("New canvas").Tap($"{side} x {side}").WatchVideo().Board().picture.XCells);
            player.Tap("#back");
        }
        player.Tap("New canvas").Tap("48 x 48").LeaveVideo().Wait(1);
        // Leaving the video early makes no canvas, so only the three from the loop exist.
        Assert.Equal(3, MadePictures.Drawings.Count());
    }

    /// <summary>
    /// A one second hold on the first drawing brings up its menu, with Continue and Delete.
    /// </summary>
    Player HoldDrawing() => player.Wait(0.5).Hold(player.Controls().First(control => control.Widget.Name == First).Point, 1);
}
