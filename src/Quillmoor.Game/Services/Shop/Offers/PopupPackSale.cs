/*
 * Sells one pack of four boosters for money. Layout ties the button to this box: ClickBuy covers
 * it while the store works, then either BuyIAP grants the pack or ClickBuyFail lifts the cover.
 */
namespace Quillmoor.Game.Services;

/// <summary>A large pack of all four boosters.</summary>
[Template(PathPrefabs.POPUP_PACK_SALE)]
public sealed class PopupPackSale : BaseBox<PopupPackSale>
{
    /// <summary>
    /// The shop's row for this pack says "100 of every booster" in plain text, so change both
    /// together.
    /// </summary>
    const int itemStar = 100, itemBomb = 100, itemFind = 100, itemPen = 100;
    const float CloseSeconds = 1.5f;

    static readonly IReadOnlyList<PackShop> Contents =
        [new(Item.Star, itemStar), new(Item.Bomb, itemBomb), new(Item.Find, itemFind), new(Item.Pen, itemPen)];

    readonly BusyCover loading = new();
    readonly PurchaseButton btnBuy = new(Products.PackSale);

    public void ClickBuy()
    {
        AnalyticsController.LogClickVIP("pack_sale");
        loading.SetActive(true);
    }

    public void ClickBuyFail() => loading.SetActive(false);

    public void BuyIAP()
    {
        loading.SetActive(false);
        // PurchaseKit saves the preferences as soon as this handler returns, so the grants must be
        // made here and not in a delayed call.
        foreach (var (item, number) in Contents)
            RewardDatabase.Grant(item, number);
        GameData.SetPackIAP(PackIAP.SALE);
        Toast.Success("BUY COMPLETE", btnBuy);
        Hub.musicManager.PlayProgress();
        btnBuy.Interactable = false;
        // The player may have closed the box by then.
        After(CloseSeconds, CloseIfOpen);
    }

    protected override void OnSetup() => btnBuy.Interactable = true;

    protected override SceneObject Layout()
    {
        btnBuy.Started = ClickBuy;
        btnBuy.Completed = BuyIAP;
        btnBuy.Failed = ClickBuyFail;
        return Look.Dialog("Booster pack",
            ShopLook.Showcase(Look.Apricot, Look.Icon("pack", 320).Pulsing(1.05f)),
            Look.Body("A whole basket of help for the big pictures."),
            Look.Card(Look.Buttons(Contents.Select(pack => ShopLook.Amount(pack.item, pack.number, 128)))),
            btnBuy).Closable(Close).With(loading);
    }
}
