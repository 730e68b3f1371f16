/*
 * Lays out the shop page and joins its buttons to the class's handlers. Gems come from a video or
 * a purchase, ElementShop tiles sell boosters for gems, and the offers open popups of their own.
 * GetPoolLoseItem uses lostGem and Sink to show what was spent.
 */
namespace Quillmoor.Game.Services;

public sealed partial class PanelShopController
{
    const float GemPicture = 190;

    readonly Counter txtGem = new("gem");
    readonly TextButton btnBuyGemFree = Look.VideoButton("Free").Named("freeGems");
    readonly PurchaseButton btnBuyGemIAP = new(Products.Gems);
    readonly ReviewIAPController packBrowser = new();

    /// <summary>
    /// Kept in a field because OnUpdate hides it from a VIP.
    /// </summary>
    readonly Row vipOffer = ShopLook.OfferRow(Look.Gold, "crown", "Become a VIP", "Endless boosters, no ad breaks",
        Look.AccentButton("View", () => PopupVip.Setup().ShowWithClick()).Named("vip"));

    /// <summary>
    /// Makes a new label each time; AddLostLabel hangs it, hidden, on the gem counter and keeps it
    /// for reuse.
    /// </summary>
    static Label lostGem() =>
        new Label { FontSize = Look.HeadingSize, Bold = true, Color = Look.Rose, OutlineColor = Look.White, OutlineWidth = 6 }
            .CenteredAt(Anchor.Bottom).Sized(200, 60);

    /// <summary>
    /// The share runs from 0 to 1 over LostLabelSeconds.
    /// </summary>
    static void Sink(Label label, float share)
    {
        // Sinks from -16 to -66.
        label.AnchoredPosition = new Vector2(24, -16 - 50 * share);
        // Stays opaque until share passes 0.875, then fades evenly to 0: at 0.95 the alpha is 8 *
        // 0.05 = 0.4.
        label.Alpha = Math.Min(1, 8 * (1 - share));
    }

    protected override SceneObject Layout()
    {
        btnBuyGemFree.Clicked = ClickBuyGem;
        btnBuyGemIAP.Completed = BuyItem;
        // The captions use the same VideoGems and PackGems that the handlers grant, so the two
        // agree.
        return Look.Page("Shop", Close, Look.Scroll(
            ShopLook.Section("Gems"),
            Look.Buttons(
                ShopLook.Tile(Look.Sky, Look.Icon("gems_small", GemPicture), $"{VideoGems} gems", btnBuyGemFree),
                ShopLook.Tile(Look.Gold, Look.Icon("gems_large", GemPicture), $"{PackGems} gems", btnBuyGemIAP).With(
                    Look.Pill(Look.Rose, Look.Strong("Top pick", 30, Look.White)).CenteredAt(Anchor.Top, y: 4).Floating()),
                ShopLook.Tile(Look.Rose, Look.Icon("piggy", GemPicture), "Piggy bank",
                    Look.AccentButton("Open", ShowPigGem).Named("piggyBank"))),
            ShopLook.Section("Boosters"),
            Look.Buttons(
                new ElementShop("Wand", gemBuy: 25, new PackShop(Item.Star, 3)),
                new ElementShop("Bomb", gemBuy: 20, new PackShop(Item.Bomb, 5)),
                new ElementShop("Finder", gemBuy: 20, new PackShop(Item.Find, 5)),
                new ElementShop("Pen", gemBuy: 20, new PackShop(Item.Pen, 5))),
            Look.Buttons(
                new ElementShop("WandsAndBombs", gemBuy: 140, new(Item.Star, 10), new(Item.Bomb, 20)),
                new ElementShop("FindsAndPens", gemBuy: 130, new(Item.Find, 20), new(Item.Pen, 20))),
            ShopLook.Section("Offers"),
            vipOffer,
            ShopLook.OfferRow(Look.Lilac, "pack", "Booster pack", "100 of every booster",
                Look.AccentButton("View", () => PopupPackSale.Setup().ShowWithClick()).Named("packSale")),
            new NoAds { str = "noads_shop" },
            new Native_Small_Static_Ad_Format(),
            packBrowser.reviewBtn), txtGem).With(packBrowser);
    }
}
