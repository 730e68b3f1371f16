/*
 * Sells ad removal and gems in one purchase. Layout ties the button to this box: StartBuy raises
 * the cover, and BuySuccess or BuyCancel takes it off again.
 */
namespace Quillmoor.Game.Services;

/// <summary>Remove-ads with gems on top.</summary>
[Template(PathPrefabs.POPUP_REMOVE_ADS_PLUS)]
public sealed class PopupRemoveAdsPlus : BaseBox<PopupRemoveAdsPlus>
{
    /// <summary>
    /// The grant and the benefit line both use this number, but the product's title in Products.All
    /// spells out 100 gems and must be changed with it.
    /// </summary>
    const int BonusGems = 100;
    const float CloseSeconds = 1;

    readonly BusyCover loading = new();
    readonly PurchaseButton btnBuy = new(Products.RemoveAdsPlus);

    public void StartBuy() => loading.SetActive(true);

    public void BuyCancel() => loading.SetActive(false);

    public void BuySuccess()
    {
        RewardDatabase.Grant(Item.Gem, BonusGems);
        Hub.admobAds.RemoveAds();
        Toast.Success("Buy Complete!", btnBuy, quick: true);
        loading.SetActive(false);
        // OnSetup has already run, so the button must be disabled here to stop a second purchase
        // before the box closes.
        btnBuy.Interactable = false;
        After(CloseSeconds, CloseIfOpen);
    }

    protected override void OnSetup() => btnBuy.Interactable = !UseProfile.IsRemoveAds;

    protected override SceneObject Layout()
    {
        btnBuy.Started = StartBuy;
        btnBuy.Completed = BuySuccess;
        btnBuy.Failed = BuyCancel;
        return Look.Dialog("Remove ads",
            ShopLook.Showcase(Look.Sky,
                Look.Row(Look.Icon("no_ads", 260), Look.Glyph("plus", 72), Look.Icon("gems_medium", 260))),
            ShopLook.Benefit("coffee", "Color in peace", "No banners and no ad breaks, for good"),
            ShopLook.Benefit("gem", $"{BonusGems} gems", "A thank-you from us"),
            ShopLook.Benefit("video", "Rewards stay", "Videos play only when you ask"),
            btnBuy).Closable(Close).With(loading);
    }
}
