/*
 * Draws one promo as a strip and swaps it for the next on each tap. The constructor sets the
 * format and the promo source before the first Turn, which reads both; later Turns come from
 * Clicked.
 */
namespace Quillmoor.Game.Services;

/// <summary>A house ad in the bottom strip. Every banner format keeps to the strip; a tap turns to the next ad.</summary>
public sealed class HouseBanner : Button
{
    const float TileSide = 108;

    readonly Func<Promo> nextPromo;

    internal HouseBanner(AdFormat format, Func<Promo> nextPromo, Action clicked) : base(clicked)
    {
        (Format, this.nextPromo) = (format, nextPromo);
        Name = "adBanner";
        Give = 0;
        ClipsChildren = true;
        Sorting = new Sorting(SortingLayer.System, -1);
        this.DockBottom(Look.AdStripHeight);
        // Added to the click action rather than assigned, so a tap is still reported to the
        // caller.
        Clicked += Turn;
        Turn();
    }

    public AdFormat Format { get; }

    void Turn()
    {
        var promo = nextPromo();
        var isBold = Format is AdFormat.CollapsibleBanner or AdFormat.MediumRectangle;
        var ink = isBold ? Look.White : Look.Plum;
        // The bold formats mix 80% plum with 20% of the promo's tint, which keeps white text
        // readable.
        Color = isBold ? Color.Lerp(Look.Plum, promo.Tint, 0.2f) : promo.Tint.Lighter(0.72f);
        // The old row must go first, or each tap would stack another on top.
        DestroyChildren();
        Add(new Row { Padding = (Look.Margin, 0), Spacing = 14 }.Fill()
            .With(Promo.AdMark(), new Column { Padding = (10, 0) }.Flexible().With(
                Look.Strong(promo.Headline, Look.BodySize, ink, TextAlign.Left).Height(50),
                new Label(promo.Body) { FontSize = 30, Color = ink.WithAlpha(0.75f), Align = TextAlign.Left }.Height(42)))
            .With(promo.Pictures.Take(3).Select(picture => Promo.Tile(picture, TileSide))));
    }
}
