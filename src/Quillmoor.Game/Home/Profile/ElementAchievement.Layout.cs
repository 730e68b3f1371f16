/*
 * Lays out the row: medal, then title, task and progress, then reward and claim button. Layout
 * ties the button to ClaimQuest, and InitElement calls ShowReady to switch the look between
 * claimable and not.
 */
namespace Quillmoor.Game.Home;

public sealed partial class ElementAchievement
{
    readonly Image iconArmorial = new Image(achivement.spArmorial).Sized(160);
    readonly Meter fillAmount = Look.Bar(Look.Apricot);
    readonly Label txtProgress = Look.Strong("", Look.SmallSize, Look.Muted, TextAlign.Right);
    readonly TextButton btnClaim = Look.MainButton("Claim").Compact(180);
    readonly Widget hand = Look.Hand(88);

    protected override SceneObject Layout()
    {
        btnClaim.Clicked = ClaimQuest;
        return new Row { Spacing = 20, Padding = Look.Gap }.AsCard().DockTop().With(
            iconArmorial,
            new Column { Spacing = 6 }.Flexible().With(
                Look.Heading(achivement.Title, TextAlign.Left),
                Look.Note(achivement.quest, TextAlign.Left),
                new Row { Spacing = 12 }.With(fillAmount.Flexible(), txtProgress.Width(112))),
            new Column { Spacing = 6 }.Width(180).With(
                new Row { Spacing = 8 }.With(
                    new Image(achivement.giftQuest.sprite).Sized(72),
                    Look.Strong($"x{achivement.giftQuest.numberItem}")),
                btnClaim.With(hand.CenteredAt(Anchor.Right, -22, 4))));
    }

    void ShowReady(bool isReady)
    {
        (btnClaim.Color, btnClaim.Label.Color) = isReady ? (Look.Green, Look.White) : (Look.Sand, Look.Plum);
        fillAmount.FillColor = isReady ? Look.Green : Look.Apricot;
        // The old pulse is stopped and its scale undone first; otherwise a button that is no
        // longer ready could keep pulsing or freeze at a size part way through.
        btnClaim.KillTweens();
        btnClaim.Scale = Vector2.One;
        if (isReady)
            btnClaim.Pulsing();
    }
}
