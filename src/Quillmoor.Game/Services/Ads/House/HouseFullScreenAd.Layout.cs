/*
 * Builds the widgets of a full-screen house ad and wires its buttons. The ones kept as fields are
 * those that ShowProgress and Celebrate change while the ad runs: the waiting column gives way to
 * the done button once the ad counts as watched.
 */
namespace Quillmoor.Game.Services;

public sealed partial class HouseFullScreenAd
{
    /// <summary>
    /// The three small tiles share this width too, less the two gaps between them.
    /// </summary>
    const float CardSide = 760;

    /// <summary>
    /// Created in the constructor, because it needs the promo's first picture.
    /// </summary>
    readonly SelfPaintingPicture painting;
    readonly Button card = new Button { Give = 0.02f }.AsCard(Look.DialogRadius).Named("adPicture");
    readonly Button btnClose = Look.RoundButton("close").Named(CloseButton);
    readonly TextButton btnDone = Look.MainButton("").Named("adDone");
    readonly Column waiting = Look.Column();
    readonly Label txtWait = Look.Strong();
    readonly Meter progress = new Meter(Look.White, Look.Green).Height(28);
    readonly Particles confetti = Look.Confetti();

    protected override SceneObject Layout()
    {
        // Both buttons only close. Whether a reward is due is decided in Close from the time
        // shown, not from the button used.
        btnClose.Clicked = btnDone.Clicked = Close;
        btnDone.Caption = IsVideo ? "Collect reward" : "Back to the game";
        // The caller's click action runs before the burst, and the ad stays open.
        card.Clicked = clicked + Celebrate;
        return new Box(promo.Tint.Lighter(0.62f)).Fill().With(
            new Image("effects/rays") { Color = Look.White.WithAlpha(0.8f) }.CenteredAt(Anchor.Top, y: -830).Sized(1500),
            Promo.AdMark().At(Anchor.TopLeft, Look.Margin, -54),
            new Image("brand/wordmark").At(Anchor.Top, y: -40).Sized(400, 96),
            btnClose.At(Anchor.TopRight, -Look.Margin, -Look.Margin),
            Look.Strong(promo.Headline, 76).DockTop(110, gap: 210, sides: Look.Margin),
            Look.Body(promo.Body).DockTop(60, gap: 320),
            card.CenteredAt(Anchor.Top, y: -830).Sized(CardSide).With(
                painting.Fill(44),
                Look.Icon("wand", 200).CenteredAt(Anchor.BottomRight, -10, 50),
                Look.Icon("sparkle", 150).CenteredAt(Anchor.TopLeft, 10, -20)),
            Look.Row(promo.Pictures.Skip(1).Select(picture => Promo.Tile(picture, (CardSide - 2 * Look.Gap) / 3).AsCard()))
                .DockTop(gap: 1290),
            waiting.With(txtWait, progress).At(Anchor.Bottom, y: 170).Width(CardSide),
            btnDone.At(Anchor.Bottom, y: 160).Sized(CardSide, Look.ButtonHeight),
            confetti.CenteredAt(Anchor.Top, y: -830));
    }
}
