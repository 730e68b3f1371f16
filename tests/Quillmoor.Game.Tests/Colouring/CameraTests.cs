/*
 * Drives the colouring board's camera with simulated taps, drags, wheel turns and pinches, then
 * reads back where the view went. Each test opens a sketch, sends input through Player or
 * InputQueue, lets frames pass, and compares the camera's size and position or the cell under a
 * screen point. The Painted count and checkPainted tell whether the same gesture was also taken as
 * painting. A smaller orthographic size means a closer view, and 1.9 is the size that shows the
 * whole picture.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class CameraTests : BoardTest
{
    static float Size => Play.main.OrthographicSize;
    static MainCamera Control => Play.mainCamera;

    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    public void APressOnTheWholePictureOnlyZooms(double seconds)
    {
        Open(Sketch.Bands(), notches: 0);
        // Both a tap and a 0.4 second hold are tried, because further in a hold of 0.2 seconds is
        // enough to start painting.
        Player.Hold(Player.PointOf(5, 15), seconds).Wait(0.3);
        Assert.Equal(0, Painted);
        // The press lands at (14 / 30 + 1.9) / 3, about 0.789, which is also why the zoom button
        // test expects a size below 0.8.
        Assert.Equal((14 / 30f + 1.9f) / 3, Size, 0.001f);
        Assert.Equal(new Tile(5, 15), Board.CellAt(Screen.Center));
    }

    [Fact]
    public void TheWheelZoomsAtTheCursorWithinLimitsAndBringsThePictureBackToItsPlace()
    {
        Open(Sketch.Bands(), notches: 0);
        var cursor = Player.PointOf(24, 21);
        Player.Wheel(cursor, 1).Wait(0.5);
        // One notch divides the size by 1.15, so 1.9 becomes about 1.652.
        Assert.Equal(1.9f / 1.15f, Size, 0.001f);
        Player.Wheel(cursor, 40).Wait(1);
        Assert.Equal(Control.minOrthographicSize, Size);
        // The tile that was under the cursor must still be there after 41 notches, to within one
        // pixel, even though the zoom stopped at its limit.
        Assert.True(Vector2.Distance(cursor, Player.PointOf(24, 21)) < 1);
        // Zooming out at another point than the one zoomed in at shows that the view returns to
        // startCam exactly, not to a place that depends on the cursor.
        Player.Wheel(new Vector2(50, 600), -40).Wait(1);
        Assert.Equal((1.9f, MainCamera.startCam), (Size, Play.main.Position));
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("right drag")]
    [InlineData("zoom button")]
    public void ZoomingOrPanningWithoutATapPutsTheHandAway(string gesture)
    {
        // The flag is static and other tests may have left it set, so it is cleared before the
        // board opens and the hand can appear.
        TutorialHand.FinishTutItem = false;
        PictureOpener.Open(Sketch.Bands());
        Player.Step().Board();
        InputQueue.Move(Screen.Center);
        Player.Wait(0.5);
        Assert.True(Play.ui.handBomb2.ActiveInHierarchy);

        if (gesture == "wheel")
            Player.Wheel(Screen.Center, 2);
        else if (gesture == "right drag")
            InputQueue.Pan(new Vector2(0, 100));
        else
            Player.Tap("#zoom");
        Player.Wait(0.5);
        Assert.False(Play.ui.handBomb2.ActiveInHierarchy);
        Assert.True(TutorialHand.FinishTutItem);
    }

    [Fact]
    public void AQuickDragOrARightDragPansAndAHeldDragPaints()
    {
        Open(Sketch.Of(30, (_, _) => Sketch.Red), notches: 6);
        var (start, by) = (Player.PointOf(15, 12), new Vector2(120, 200));
        Player.Drag(start, start + by);
        InputQueue.Pan(by);
        Player.Step();
        // The quick left drag and the right drag each move the view by the same vector, so the
        // tile ends up 2 * (120, 200) = (240, 400) from where it began.
        Assert.True(Vector2.Distance(start + 2 * by, Player.PointOf(15, 12)) < 1);
        Assert.Equal(0, Painted);

        var view = Play.main.Position;
        // The pointer jumps from column 8 to 18 in a single frame, so the cells between must be
        // filled in. The range checked, 5 to 21, reaches three cells past either end of the drag.
        Player.Drag(Player.PointOf(8, 10), Player.PointOf(18, 10), hold: 0.2, frames: 1);
        Assert.All(Enumerable.Range(5, 17), x => Assert.True(Board.checkPainted[x, 10]));
        Assert.Equal(view, Play.main.Position);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 0.3)]
    public void AClickThatSlipsIsStillATap(bool withBomb, double hold)
    {
        Open(Sketch.Bands(), notches: 4);
        if (withBomb)
            Player.Tap("#bomb");
        var (view, cell) = (Play.main.Position, Player.PointOf(9, 13));
        // The slip is about 23 pixels long, since 18² + 14² = 520. That must still count as a tap
        // on the starting cell, with or without a hold, and must not pan.
        Player.Drag(cell, cell + new Vector2(18, -14), hold, frames: 3);
        Assert.True(Board.checkPainted[9, 13]);
        Assert.Equal(view, Play.main.Position);
    }

    [Fact]
    public void CloseUpTheFinishButtonLeavesItsPlaceToTheCells()
    {
        Open(Sketch.Of(30, (_, _) => Sketch.Red), notches: 6);
        InputQueue.Pan(new Vector2(0, 500));
        Player.Step().Tap(Play.ui.btnFinishPic.ScreenRect.Center);
        // The sketch has 900 red cells, so a count from 1 to 50 proves that the tap reached the
        // cells and did not finish the picture.
        Assert.InRange(Painted, 1, 50);
    }

    [Fact]
    public void ThePictureCannotBeDraggedOutOfSight()
    {
        Open(Sketch.Bands(), notches: 40);
        InputQueue.Pan(new Vector2(-9000, 9000));
        Player.Step();
        // The picture was pushed left and up as far as it goes, so a point five pixels left and up
        // of the screen centre must still lie on it.
        Assert.NotNull(Board.CellAt(Screen.Center + new Vector2(-5, 5)));
    }

    [Fact]
    public void APinchZoomsAndPaintsNothing()
    {
        Open(Sketch.Bands());
        var (first, second) = (Player.PointOf(5, 15), Player.PointOf(8, 15));
        InputQueue.Down(first, finger: 1);
        InputQueue.Down(second, finger: 2);
        // Two frames pass with both fingers resting, then the second finger moves 30 pixels a
        // frame until it reaches x = 900.
        for (Player.Step(2); second.X < 900; Player.Step())
            InputQueue.Move(second += new Vector2(30, 0), finger: 2);
        // The fingers lift one after the other, so for a moment one finger is left alone on a
        // cell, and that must not paint either.
        InputQueue.Up(second, finger: 2);
        InputQueue.Up(first, finger: 1);
        Player.Step(3);
        Assert.InRange(Size, 0.8f, 1.2f);
        Assert.Equal(0, Painted);
    }

    [Fact]
    public void TheZoomButtonGoesInAndOut()
    {
        Open(Sketch.Bands(), notches: 0);
        Player.Tap("#zoom").Wait(1);
        Assert.True(Size < 0.8f);
        Player.Tap("#zoom").Wait(1);
        Assert.True(Control.CheckOrthographicSizeZoom());
    }
}
