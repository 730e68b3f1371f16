/*
 * Builds the piggy bank's dialog and the pig's two clips. Show plays the clips by name, and
 * OnSetup fills the labels, the meter and the button from the saved gems.
 */
namespace Quillmoor.Game.Services;

public sealed partial class PopupPigGem
{
    const float PigSize = 320;

    readonly Skeleton pig = new Skeleton { Unscaled = true }.Sized(PigSize);
    readonly Label txtGem = Look.Strong(size: 72), txtHint = Look.Body();
    readonly Meter image = Look.Bar(Look.Sky).Height(40);
    readonly Row txtFull = Look.Pill(Look.Rose, Look.Strong("FULL", color: Look.White));
    readonly Row txtComplete = Look.Pill(Look.Green, Look.Strong("The gems are yours!", color: Look.White));
    readonly PurchaseButton btnBuy = new(Products.PiggyBank);

    /// <summary>
    /// The handlers are joined here because a field initializer can't refer to instance methods.
    /// </summary>
    protected override SceneObject Layout()
    {
        (btnBuy.Fetched, btnBuy.Completed) = (IAPlisteneerFetch, BuySucces);
        var body = Look.Icon("piggy").At(Anchor.Bottom).Sized(PigSize);
        // Keys are (seconds, value): the body squashes to 0.86 at 0.55, is 44 up at 0.8 and lands
        // at 1.02. Greeting ends at scale 1, offset 0 and angle 0, so Idle takes over without a
        // jump.
        pig.With(body).WithClips(
            new AnimationClip(Greeting)
                .ScaleY(body, (0.4f, 1), (0.55f, 0.86f), (0.75f, 1.06f), (1.05f, 0.9f), (1.25f, 1))
                .MoveY(body, (0.55f, 0), (0.8f, 44, Ease.OutQuad), (1.02f, 0, Ease.InQuad))
                .Rotate(body, (0.55f, 0), (0.8f, 7), (1.1f, -3), (GreetingSeconds, 0)),
            new AnimationClip(Idle).ScaleY(body, (0.9f, 1.035f), (1.8f, 1)).ScaleX(body, (0.9f, 0.985f), (1.8f, 1)));
        return Look.Dialog("Piggy bank",
            ShopLook.Showcase(Look.Sky, pig).With(
                txtFull.At(Anchor.TopRight, -Look.Gap, -Look.Gap), txtComplete.At(Anchor.Bottom, y: Look.Gap)),
            new Row { Spacing = 14 }.With(Look.Icon("gem", 84), txtGem, Look.Note($"of {maxGem}")),
            image,
            txtHint,
            btnBuy).Closable(Close);
    }
}
