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
}
