/*
 * Does one particular harm to a running game and expects Invariants or Monkey to report it.
 * AssertCaught checks the healthy game first, so that the exception after the harm can be put down
 * to the harm, and steps once in between.
 */
namespace Quillmoor.Game.Tests;

/// <summary>A clean soak means something only if its checks can fail.</summary>
public sealed class SoakTests : IDisposable
{
    readonly Player player = new Player().Home();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ANegativeCountIsCaught() => AssertCaught("The count of Gem is -1", () => GameData.Gem = -1);

    [Fact]
    public void StoppedTimeIsCaught() => AssertCaught("Game time runs at 0", () => Time.Scale = 0);

    [Fact]
    public void APopupClosedOutOfTurnIsCaught() => AssertCaught("holds [PopupVip] while [PopupClaimVip]", () =>
    {
        PopupVip.Setup().Show();
        PopupClaimVip.Setup().Show();
        // PopupVip was shown before PopupClaimVip and lies under it, so closing it breaks the
        // order of the stack.
        PopupVip.instance!.Close();
    });

    [Fact]
    public void TheWayHomeIsFoundFromABoardButNotFromADeadEnd()
    {
        var monkey = new Monkey(player, seed: 1);
        player.Tap("#10008-1").Board();
        monkey.GoHome();
        Assert.True(player.CanTap("Discover"));

        // The only button does nothing, so tapping it does not lead out of this dialog.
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
