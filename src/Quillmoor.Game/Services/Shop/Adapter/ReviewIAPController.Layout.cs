/*
 * Builds the browser's panel and ties its buttons to the handlers in the other half. The panel
 * sits in a hidden child, so Show and Hide switch that child and not the controller itself.
 */
namespace Quillmoor.Game.Services;

public sealed partial class ReviewIAPController
{
    /// <summary>The screen that carries the browser gives this a place.</summary>
    public readonly TextButton reviewBtn = Look.QuietButton("All packs");

    readonly Widget content = new Widget().Fill().Hidden();
    readonly ReviewIAPElement reviewElement = new();
    readonly Button preBtn = Look.RoundButton("back").Named("previous"), nextBtn = Look.RoundButton("next");
    /// <summary>
    /// Starts blank; SetBuy gives it a price and an action for the current pack.
    /// </summary>
    readonly TextButton buyBtn = Look.MainButton("").Named("buyPack");

    Label priceTxt => buyBtn.Label;

    protected override SceneObject Layout()
    {
        // This button sits outside the panel, since it has to be visible while the panel is
        // hidden.
        reviewBtn.Clicked = Show;
        preBtn.Clicked = PreviouHandle;
        nextBtn.Clicked = NextHandle;
        return content.With(Look.Dialog("Packs",
            new Widget().Height(380).With(reviewElement, preBtn.At(Anchor.Left), nextBtn.At(Anchor.Right)),
            buyBtn).Closable(Hide));
    }
}
