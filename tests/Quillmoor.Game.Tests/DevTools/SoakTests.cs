namespace Quillmoor.Game.Tests;

/// <summary>A clean soak means something only if its checks can fail.</summary>
public sealed class SoakTests : IDisposable
{
    readonly Player player = new Player().Home();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_negative_count_is_caught() => AssertCaught("The count of Gem is -1", () => GameData.Gem = -1);

    [Fact]
    public void Stopped_time_is_caught() => AssertCaught("Game time runs at 0", () => Time.Scale = 0);

    [Fact]
    public void A_popup_closed_out_of_turn_is_caught() => AssertCaught("holds [PopupVip] while [PopupClaimVip]", () =>
    {
        PopupVip.Setup().Show();
        PopupClaimVip.Setup().Show();
        PopupVip.instance!.Close();
    });

    [Fact]
    public void The_way_home_is_found_from_a_board_but_not_from_a_dead_end()
    {
        var monkey = new Monkey(player, seed: 1);
        player.Tap("#10008-1").Board();
        monkey.GoHome();
        Assert.True(player.CanTap("Discover"));

        Scenes.Spawn(new Canvas(SortingLayer.Popup).With(Look.Dialog("Trap", Look.MainButton("Stay", () => { }))));
        player.Step();
        Assert.Contains("did not lead back", Assert.Throws<PlaytestException>(monkey.GoHome).Message);
    }

    void AssertCaught(string message, Action harm)
    {
        Invariants.Check(player);
        harm();
        player.Step();
        Assert.Contains(message, Assert.Throws<PlaytestException>(() => Invariants.Check(player)).Message);
    }
}
