namespace Quillmoor.Game.Tests.Events;

public sealed class FarmLandTests : FarmPlayTest
{
    [Fact]
    public void The_land_is_in_colour_up_to_the_current_item_and_grey_beyond_it()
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
    public void A_capture_follows_the_zoomed_map_although_other_threads_draw_all_of_it()
    {
        Resume(built: 4);
        var before = player.Capture().EncodePng();
        player.Wheel(Screen.Center, -2).Wait(2);

        Assert.NotEqual(before, player.Capture().EncodePng());
    }
}
