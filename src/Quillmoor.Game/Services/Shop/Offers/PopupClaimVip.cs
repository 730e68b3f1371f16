/*
 * Thanks a new VIP with confetti; VipController opens it through ClaimAllVip, right after the
 * grant or once the loading screen has gone.
 */
namespace Quillmoor.Game.Services;

/// <summary>Welcomes a new VIP. It grants nothing itself.</summary>
[Template(PathPrefabs.POPUP_CLAIM_VIP)]
public sealed class PopupClaimVip : BaseBox<PopupClaimVip>
{
    readonly Particles confetti = Look.Confetti();

    protected override void OnSetup()
    {
        GameData.SetDateTimeReciveGift(Clock.Now);
        // VIP can be reported while there is no home screen, and the update is then skipped.
        HomeController.instance?.SetTextItem(null);
    }

    protected override void OnStart() => confetti.Burst(70);

    protected override SceneObject Layout() => Look.Dialog("You're a VIP!",
        ShopLook.Showcase(Look.Gold, Look.Icon("crown", 300)),
        Look.Body("Every picture is open and your boosters never run out. Thank you!"),
        Look.MainButton("Let's color", Close)).With(confetti);
}
