/*
 * Supplies the shared season popup with Christmas's controller, snow and remembered count.
 */
namespace Quillmoor.Game.Events;

[Template(PathPrefabs.POPUP_EVENT_NOEL)]
public sealed class PopupEventNoel() : SeasonPopup<PopupEventNoel>(Season.Christmas)
{
    protected override SeasonController? Controller => NoelController.instance;
    /// <summary>
    /// Kept apart from Halloween's, so each popup's bar resumes from its own last showing.
    /// </summary>
    protected override int CountShown { get => GameData.OldBell; set => GameData.OldBell = value; }
    protected override string CountName => "GameData.TotalBell";

    protected override Particles Weather() => Snow.Falling(rate: 6);
}
