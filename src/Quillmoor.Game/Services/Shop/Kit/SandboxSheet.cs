/*
 * Asks the player to confirm a test purchase and passes the answer back. OnCreate registers the
 * sheet as Phone.StorePresenter, AskToBuy fills it in and slides it up, and both buttons end in
 * Answer.
 */
namespace Quillmoor.Game.Services;

/// <summary>The sandbox store's sheet, which slides up over the game as a phone's own store would.</summary>
public sealed class SandboxSheet() : Canvas(SortingLayer.System, 5), IStorePresenter
{
    public const string BuyButton = "storeBuy", CancelButton = "storeCancel";

    const float SlideDistance = 700, SlideSeconds = 0.25f;
    /// <summary>
    /// Leaves room below the sheet for the ad strip and a gap.
    /// </summary>
    const float RestHeight = Look.AdStripHeight + Look.Gap;

    readonly Box cover = new Box(Look.Dim).Fill().Hidden();
    readonly Column sheet = new Column { Spacing = 36, Padding = 48 }.AsCard(Look.DialogRadius);
    readonly Label txtTitle = Look.Heading(align: TextAlign.Left), txtKind = Look.Note(align: TextAlign.Left);
    readonly Label txtPrice = Look.Strong(size: Look.TitleSize);
    Action<bool>? answered;

    public void AskToBuy(Product product, Action<bool> answered)
    {
        this.answered = answered;
        (txtTitle.Text, txtPrice.Text) = (product.Title, product.Price);
        txtKind.Text = product.Type == ProductType.Subscription ? "Subscription" : "One-time purchase";
        cover.SetActive(true);
        // Stops an unfinished slide, which would otherwise move the sheet along with the new one.
        sheet.KillTweens();
        sheet.TweenValue(-SlideDistance, RestHeight, SlideSeconds, y => sheet.AnchoredPosition = new(0, y)).Unscaled();
        // Puts the sheet at the start of the slide at once: after an earlier purchase it still
        // stands at RestHeight.
        sheet.AnchoredPosition = new Vector2(0, -SlideDistance);
    }

    protected override void OnCreate() => Phone.StorePresenter = this;

    protected override SceneObject Layout() => cover.With(sheet.DockBottom(sides: Look.Gap).With(
        Look.Row(new Image("brand/icon").Sized(140), new Column { Spacing = 6 }.Flexible().With(txtTitle, txtKind), txtPrice),
        Look.Well(Look.Row(Look.Icon("shield", 64), Look.Body("Test purchase: no money is charged"))),
        Look.Buttons(
            Look.QuietButton("Cancel", () => Answer(false)).Named(CancelButton),
            Look.MainButton("Buy", () => Answer(true)).Named(BuyButton))));

    void Answer(bool buy)
    {
        // Hides before answering, so that a callback which asks again doesn't have its new
        // question hidden.
        cover.SetActive(false);
        answered?.Invoke(buy);
    }
}
