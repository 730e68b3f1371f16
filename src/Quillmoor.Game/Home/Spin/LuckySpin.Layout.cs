/*
 * Lays out the wheel's screen and assigns the buttons their handlers. The free and the video
 * button share a row: UpdateUI shows one of them, but both stand there once the countdown runs out
 * with the popup open.
 */
namespace Quillmoor.Game.Home;

public sealed partial class LuckySpin
{
    /// <summary>
    /// Made in the constructor, because it needs the slots built there from the prize data.
    /// </summary>
    readonly PrizeWheel wheel;
    readonly TextButton btnFree = Look.MainButton("Free spin").Width(420);
    readonly TextButton btnAds = Look.VideoButton("Spin again").Width(420);
    readonly Button closeBtn = Look.RoundButton("close");
    /// <summary>
    /// The fixed width keeps the row from shifting as the digits change.
    /// </summary>
    readonly Label txtRestTimeFree = Look.Strong("", Look.HeadingSize, Look.Gold, TextAlign.Left).Width(220);
    readonly Row restTime = new() { Spacing = 14 };
    readonly Widget hand = Look.Hand();

    protected override SceneObject Layout()
    {
        btnFree.Clicked = RotaFree;
        btnAds.Clicked = RoteAds;
        closeBtn.Clicked = Close;
        btnAds.TweenScale(1.2f, 0.3f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        // The rays and the wheel share the centre at -860, so move them together.
        return new Box(Look.Night).Fill().With(
            new Gradient(Look.Night, Look.Dusk).Fill(),
            new Image("effects/rays") { Color = Look.Gold.WithAlpha(0.5f) }.CenteredAt(Anchor.Top, y: -860).Sized(1700),
            Look.Twinkle(rate: 5).Inset(bottom: 600),
            wheel.CenteredAt(Anchor.Top, y: -860),
            Look.Ribbon(Look.Headline("Lucky Spin")).At(Anchor.Top, y: -120),
            new Row { Spacing = 70 }.DockBottom(Look.ButtonHeight, gap: 270).With(
                btnFree.With(hand.CenteredAt(Anchor.Right, -60)),
                btnAds),
            restTime.DockBottom(70, gap: 172).With(
                Look.Icon("clock", 60),
                Look.Strong("Free spin in", Look.HeadingSize, Look.White),
                txtRestTimeFree),
            closeBtn.At(Anchor.TopRight, -Look.Margin, -32));
    }
}
