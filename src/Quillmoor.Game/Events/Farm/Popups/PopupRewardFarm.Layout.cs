/*
 * Creates the widgets of the chest popup and stacks them over a dimmed backdrop. The constructor
 * ties the buttons to their handlers and Layout places them, later children lying above earlier
 * ones; which of them can be seen or tapped is left to ShowReward.
 */
namespace Quillmoor.Game.Events;

public sealed partial class PopupRewardFarm
{
    const float giftRectY = 142.5f;

    readonly Label descLabel = Look.OverArt(size: 66);
    readonly Label tapHint = Look.OverArt("Tap the chest");
    readonly Image icon = new Image().Sized(250);
    readonly Label txtAmount = Look.OverArt(size: 76);
    readonly Column giftRect = new();
    readonly FarmChest skeletonGraphic = new();
    readonly Particles confetti = Look.Confetti();
    readonly Button bgBtn, btnOpenChest, btnOk, btnX2;

    public PopupRewardFarm()
    {
        // The backdrop closes the popup, but ShowReward disables it until the chest is open.
        // DisabledAlpha of 1 keeps the dimming unchanged meanwhile.
        bgBtn = new Button(Close) { Name = "backdrop", Color = Look.Dim.WithAlpha(0.82f), Give = 0, DisabledAlpha = 1 };
        // Stays at full opacity when disabled, since the opening animation plays inside this
        // button after the tap.
        btnOpenChest = new Button(OpenChest) { Name = "chest", DisabledAlpha = 1 };
        btnOk = Look.MainButton("OK", Close);
        btnX2 = Look.VideoButton("Claim x2", OnClickX2Btn);
    }

    protected override SceneObject Layout()
    {
        mainPanel = new Widget().Fill().With(
            Look.Rays(1040).CenteredAt(Anchor.Center, y: -70),
            descLabel.CenteredAt(Anchor.Center, y: 600).Width(Screen.Width - 2 * Look.Margin),
            btnOpenChest.CenteredAt(Anchor.Center, y: -90).Sized(540).With(skeletonGraphic.Fill()),
            giftRect.At(Anchor.Center, y: giftRectY).Width(600).With(icon, txtAmount),
            tapHint.CenteredAt(Anchor.Center, y: -440),
            // Over the chest, but under the buttons, whose captions it would hide.
            confetti,
            Look.Column(btnX2, btnOk).CenteredAt(Anchor.Center, y: -540).Width(520));
        // With the pivot at the lower edge, the gift pops upwards out of the chest.
        giftRect.Pivot = Anchor.Bottom;
        return new Widget().Fill().With(bgBtn.Fill(), mainPanel);
    }
}
