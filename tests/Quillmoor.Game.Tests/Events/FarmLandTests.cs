namespace Quillmoor.Game.Tests.Events;

public sealed class FarmLandTests : FarmPlayTest
{
    [Fact]
    public void TheLandIsInColourUpToTheCurrentItemAndGreyBeyondIt()
    {
        Resume(built: 4);
        player.Tap("#zoom").Wait(1.2);
        var shot = player.Capture();

        // A row of open meadow below the lane, which a missing or misplaced piece would also spoil.
        const int Row = 132;
        Assert.All(Enumerable.Range(0, 250), x => Assert.True(shot[x, Row].G - shot[x, Row].B > 40, $"{x}"));
        Assert.All(Enumerable.Range(420, 120), x => Assert.InRange(shot[x, Row].G - shot[x, Row].B, -10, 10));
    }

    [Fact]
    public void InTheMiddleOfAZoomTheLandDiffersFromItsStripsOnlyBySamplingAndRestsOnThemAgain()
    {
        Resume(built: 4);
        // The land at rest, as the frames after the farm opened lay it as one image for the zoom.
        player.Capture();
        player.Step().Capture();
        player.Tap("#zoom").Wait(0.2);
        player.Capture();
        var pieces = player.Capture();
        Map.land.IsZooming = false;
        var strips = player.Capture();
        Map.land.IsZooming = true;

        AssertOnlySamplingApart(pieces, strips);

        player.Wait(1);
        Assert.False(Map.land.IsZooming, "the zoom ended on the land as it rests");
    }

    // A drag draws the fade one image a piece; a frame that stops, at the end of the drag or where the held pointer
    // pauses, must show exactly the strips of a whole frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragAcrossTheFadeStopsOnWhatAWholeFrameDraws(bool zoomedOut)
    {
        Resume(built: 4);
        if (zoomedOut)
            player.Tap("#zoom").Wait(1.2);
        float zoom = Map.scrollRect.Zoom;
        player.DrawsEveryFrame = true;
        Vector2 left = new(150, 900), right = new(930, 1000);
        player.Wait(0.5).Drag(right, left, frames: 12).Wait(1);
        AssertLikeWholeFrame("at the end of a drag");

        InputQueue.Down(left);
        for (int frame = 1; frame <= 6; frame++)
        {
            InputQueue.Move(Vector2.Lerp(left, right, frame / 6f));
            player.Step();
        }
        player.Step();
        AssertLikeWholeFrame("where the pointer pauses");
        InputQueue.Up(right);
        Assert.Equal(zoom, Map.scrollRect.Zoom);
    }

    void AssertLikeWholeFrame(string when)
    {
        var shot = player.Capture();
        WholeFrame.AssertExact(shot.Pixels.ToArray(), shot.Width, shot.Height, when);
    }

    static void AssertOnlySamplingApart(Texture drawn, Texture exact)
    {
        var (sum, far) = (0L, 0);
        for (int y = 0; y < drawn.Height; y++)
        {
            for (int x = 0; x < drawn.Width; x++)
            {
                var (a, b) = (drawn[x, y], exact[x, y]);
                int most = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                sum += most;
                far += most > 24 ? 1 : 0;
            }
        }
        int count = drawn.Width * drawn.Height;
        Assert.True(sum > 0, "the land was drawn as it rests");
        Assert.True(sum / (double)count < 1, $"{sum / (double)count:0.00} apart on average");
        Assert.True(far < count / 200, $"{far} pixels far apart");
    }
}
