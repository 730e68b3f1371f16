namespace Quillmoor.Playtest;

public sealed partial class Monkey
{
    const int MostPressesToHome = 200;

    static bool IsWayOut(Control control) => control.Widget.Name is "close" or "back";

    /// <summary>Searches for presses that lead back to the home's tabs, and fails if the game is a trap.</summary>
    public void GoHome()
    {
        Dictionary<string, int> tried = [];
        for (int press = 0; press < MostPressesToHome; press++)
        {
            var controls = Controls();
            if (controls.Exists(control => control.Widget is TabButton))
                return;
            var waysOut = controls.FindAll(IsWayOut);
            Press(Choose(waysOut.Count > 0 && dice.Next(4) > 0 ? waysOut : controls, tried));
            player.Wait(0.3);
        }
        throw player.Failure($"{MostPressesToHome} presses did not lead back to the home's tabs.");
    }
}
