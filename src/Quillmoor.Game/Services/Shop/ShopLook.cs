namespace Quillmoor.Game.Services;

/// <summary>The pieces that the shop and the offers share.</summary>
static class ShopLook
{
    public const float RowHeight = 170;
    public const float RowButtonWidth = 220;

    const int OrderAboveFarmMap = 60;

    /// <summary>The farm map sets a drawing order of its own, which is above that of the first box on the stack.</summary>
    public static void RaiseAboveFarmMap(this BaseBox box)
    {
        if (box.Sorting is { Order: <= PopupEventFarmBuilding.SortingOrder })
            box.Sorting = new Sorting(SortingLayer.Popup, OrderAboveFarmMap);
    }

    public static Image IconOf(Item item, float size) =>
        new Image(item.Icon).Sized(size);

    public static Label Section(string title) => Look.Heading(title, TextAlign.Left).Height(70);

    /// <summary>A white card for one thing on sale: its picture on a tinted patch, its name and its button.</summary>
    public static Column Tile(Color tint, Image picture, string caption, TextButton button) =>
        new Column { Padding = 14, Spacing = 10 }.AsCard().With(
            new Box(tint.Lighter(0.8f), 26).Height(picture.SizeDelta.Y + 36).With(picture),
            Look.Strong(caption).Height(54),
            button.Compact());

    /// <summary>A tinted row for one offer.</summary>
    public static Row OfferRow(Color tint, string icon, string title, string promise, TextButton button) =>
        new Row { Color = tint.Lighter(0.72f), Radius = Look.CardRadius, Padding = (Look.Gap, 0), Spacing = Look.Gap }
            .Height(RowHeight).With(Look.Icon(icon, 128), Texts(title, promise), button.Compact(RowButtonWidth));

    /// <summary>One line of what an offer brings.</summary>
    public static Row Benefit(string icon, string title, string detail) => Look.Row(Look.Icon(icon), Texts(title, detail));

    /// <summary>An icon over an amount.</summary>
    public static Column Amount(Item item, int amount, float size) =>
        new Column().With(IconOf(item, size), Look.Strong($"x{amount}", Look.SmallSize + 4));

    /// <summary>A prize in turning light, for the top of an offer.</summary>
    public static Box Showcase(Color tint, Widget prize) =>
        new Box(tint.Lighter(0.6f), Look.CardRadius) { ClipsChildren = true }.Height(400)
            .With(Look.Rays(900, Look.White), Look.Twinkle().Fill(30), prize);

    static Column Texts(string title, string detail) => new Column { Spacing = 2 }.Flexible().With(
        Look.Strong(title, Look.CaptionSize, align: TextAlign.Left),
        new Label(detail) { FontSize = Look.SmallSize, Color = Look.Plum.WithAlpha(0.72f), Align = TextAlign.Left });
}
