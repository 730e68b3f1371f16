namespace Quillmoor.Game.Services;

/// <summary>Grants VIP when the store reports the subscription, wherever it was bought. VIP never expires.</summary>
public sealed class VipController : SceneObject
{
    public const string SUBS_VIP_MONTHLY_PRODUCT_ID = Products.Vip;

    const float CloseOfferSeconds = 1;

    public static VipController? Instance { get => field.Alive(); private set; }

    public static void ClaimAllVip() => PopupClaimVip.Setup().Show();

    /// <summary>Shows the welcome once the loading screen has gone.</summary>
    public static IEnumerator<Wait> ClaimAfterLoading() => Helper.StartAction(ClaimAllVip, () => Scenes.Active.BuildIndex != 0);

    protected override void OnCreate()
    {
        Instance = this;
        PurchaseKit.Instance.Purchased += OnPurchased;
    }

    void OnPurchased(Product product)
    {
        if (product.Id != SUBS_VIP_MONTHLY_PRODUCT_ID || UseProfile.IsVip)
            return;
        UseProfile.IsVip = true;
        HomeController.instance?.ActiveBtnNoAds();
        Hub.admobAds.DestroyBanner();
        After(CloseOfferSeconds, () => PopupVip.instance?.CloseIfOpen());
        ClaimAllVip();
        this.PostEvent(EventID.BUY_VIP_SUB);
    }
}
