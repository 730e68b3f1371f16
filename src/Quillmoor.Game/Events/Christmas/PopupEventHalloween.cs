/*
 * Supplies the shared season popup with Halloween's controller, remembered count and weather.
 */
namespace Quillmoor.Game.Events;

/// <summary>No screen opens it.</summary>
[Template(PathPrefabs.POPUP_EVENT_HALLOWEEN)]
public sealed class PopupEventHalloween() : SeasonPopup<PopupEventHalloween>(Season.Halloween)
{
    protected override SeasonController? Controller => HalloweenController.instance;
    protected override int CountShown { get => GameData.OldPumpkin; set => GameData.OldPumpkin = value; }
    /// <summary>
    /// Only a label for the log: the number beside it is GameData.TotalBell, which both seasons
    /// read.
    /// </summary>
    protected override string CountName => "GameData.TotalPumpkin";

    protected override Particles Weather() => Look.Twinkle();
}
