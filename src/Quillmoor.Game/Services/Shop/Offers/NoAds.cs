namespace Quillmoor.Game.Services;

/// <summary>The remove-ads offer as a row for any list. It takes itself away from a player who has no ads.</summary>
public sealed class NoAds : Widget
{
    /// <summary>Names the place in analytics.</summary>
    public string str = "noads";

    public void Click() => AnalyticsController.LogClickVIP(str);

    public void BuyNoAds()
    {
        AnalyticsController.LogClickVIP("complete_noads");
        Hub.admobAds.RemoveAds();
        Toast.Success("Buy Complete!", this, quick: true);
        SetActive(false);
    }

    protected override SceneObject Layout() => ShopLook.OfferRow(Look.Rose, "no_ads", "Remove ads", "No banners, no ad breaks",
        new PurchaseButton(Products.RemoveAds) { Started = Click, Completed = BuyNoAds }).DockTop(ShopLook.RowHeight);

    protected override void OnShow() => SetActive(!AdmobAds.IsAdFree);

    // VIP can be bought in a popup over this row.
    protected override void OnUpdate() => SetActive(!AdmobAds.IsAdFree);
}
