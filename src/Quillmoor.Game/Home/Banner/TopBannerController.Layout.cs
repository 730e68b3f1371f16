/*
 * Builds the carousel's pages and wires the purchase button to the handlers in the class's other
 * part. AddPage makes a card of title, line and button over numbered art, and returns it so that a
 * page can lay more on top. The labels and images kept as fields are filled later: the day's
 * picture by InitTopBannerPicDaily, and the remove-ads pair by OnUpdate.
 */
namespace Quillmoor.Game.Home;

public sealed partial class TopBannerController
{
    const float ButtonWidth = 250;

    /// <summary>Left of the middle, in the gap between a page's button and its art.</summary>
    const float DotsX = -68;

    readonly PageView horizontalScroll = new();
    readonly PageDots selectNote = new(Look.Plum, dotSize: 14) { Alpha = 0.85f };
    readonly Label txtDay = Look.Note(align: TextAlign.Left);
    readonly Image imgPaintPic = new();
    readonly Image badge = new();
    readonly PurchaseButton btnRemoveAds = new(Products.RemoveAds);
    readonly BusyCover loading = new();
    readonly Row owned = Look.Pill(Look.White, Look.Glyph("check", 40, Look.Green), Look.Strong("Ads are off"));

    protected override SceneObject Layout()
    {
        btnRemoveAds.Started = StartBuy;
        btnRemoveAds.Completed = BuyRemoveAds;
        btnRemoveAds.Failed = BuyFail;
        // Fires on page changes only; OnStart calls SetStep once for the first page.
        horizontalScroll.PageChanged += _ => SetStep();

        AddPage("Featured picture", txtDay, Look.MainButton("Paint", PaintRandomPic)).With(FramedPicture());
        AddPage("Draw your own", Line("Pixel art from a blank canvas"), Look.MainButton("Draw", DrawPic));
        AddPage("Paint a photo", Line("Turn any photo into numbers"), Look.MainButton("Import", CreateCamera));
        AddPage("Jigsaw event", Line("Paint it piece by piece"), Look.MainButton("Join", ShowEvent));
        AddPage("Gem shop", Line("Gems, wands and bombs"), Look.MainButton("Browse", ShowShop));
        // The pill shares the button's column, so whichever of the two OnUpdate shows takes the
        // same place. The busy cover goes on the card itself and so covers this page alone.
        AddPage("Remove ads", Line("Paint without a break"), btnRemoveAds, owned.Height(Look.Target).Hidden())
            .With(loading);
        return new Widget().Fill().With(horizontalScroll.Fill(), selectNote.At(Anchor.Bottom, DotsX, 28));
    }

    static Label Line(string text) => Look.Note(text, TextAlign.Left);

    /// <summary>
    /// Tapping the picture does the same as the page's "Paint" button.
    /// </summary>
    Button FramedPicture() => new Button(PaintRandomPic) { Name = "imgPaintPic", Rotation = -4 }
        .AsCard().CenteredAt(Anchor.Center, 226).Sized(244).With(
            imgPaintPic.Fill(20),
            badge.CenteredAt(Anchor.TopRight, -14, -22).Sized(72));

    Box AddPage(string title, Label line, TextButton button, params IEnumerable<Widget> standIns)
    {
        // Recolours the label it is given, txtDay included.
        line.Color = Look.Plum;
        // The art's number is read before the page is added, so the first page gets banners/1 and
        // the sixth banners/6. Moving a page in Layout therefore changes its art.
        var card = new Box { Radius = Look.CardRadius, ClipsChildren = true }.Fill().With(
            new Image($"banners/{horizontalScroll.Pages.Count + 1}") { Fit = ImageFit.Cover }.Fill(),
            new Column { Align = Anchor.Left, Spacing = 2 }.At(Anchor.Left, 44, 2).Width(540).With(
                Look.Strong(title, 52, align: TextAlign.Left),
                line,
                new Widget().Height(20),
                button.Compact(ButtonWidth)).With(standIns));
        // The outer box carries the card look and the margins, while the inner one clips the art
        // to the rounded corners.
        horizontalScroll.AddPage(new Widget().With(new Box().AsCard().Inset(Look.Margin, 8, Look.Margin, 14).With(card)));
        return card;
    }

    void SetStep() => selectNote.Follow(horizontalScroll);
}
