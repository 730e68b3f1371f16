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
        player.Tap("#zoom").Wait(0.2);
        player.Capture();
        var pieces = player.Capture();
        Map.land.IsZooming = false;
        var strips = player.Capture();
        Map.land.IsZooming = true;

        var (sum, far) = (0L, 0);
        for (int y = 0; y < pieces.Height; y++)
        {
            for (int x = 0; x < pieces.Width; x++)
            {
                var (a, b) = (pieces[x, y], strips[x, y]);
                int most = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                sum += most;
                far += most > 24 ? 1 : 0;
            }
        }
        int count = pieces.Width * pieces.Height;
        Assert.True(sum > 0, "the zoom drew the land as it rests");
        Assert.True(sum / (double)count < 1, $"{sum / (double)count:0.00} apart on average");
        Assert.True(far < count / 200, $"{far} pixels far apart");

        player.Wait(1);
        Assert.False(Map.land.IsZooming, "the zoom ended on the land as it rests");
    }
}
