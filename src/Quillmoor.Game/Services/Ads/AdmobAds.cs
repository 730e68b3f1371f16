namespace Quillmoor.Game.Services;

/// <summary>
/// The ad manager: decides when and which ads show. Screens never learn whether one did; they hand over their next
/// step, and it runs when the ad is over or at once.
/// </summary>
public sealed partial class AdmobAds : SceneObject
{
    const float AfterAdSeconds = 1;

    public readonly NativeAdsManager adsManager = new();

    /// <summary>Colouring time since the last full-screen ad.</summary>
    public float countdownAds;

    /// <summary>Game time since the last full-screen ad. Read from the clock, so it also counts frames rested through.</summary>
    public float countdownAdsclick { get => (float)(Time.Now - clickCountFrom); set => clickCountFrom = Time.Now - value; }

    double clickCountFrom;

    /// <summary>When the last full-screen ad began, or the app last came back after a long enough absence.</summary>
    DateTime oldTime = DateTime.MinValue;

    Routine? afterAd;

    public static bool isAdmobInitDone { get; private set; }
    public static bool isMaxInitDone { get; private set; }

    public static bool IsAdFree => UseProfile.IsRemoveAds || UseProfile.IsVip;

    /// <summary>From the decision to show a full-screen ad until a moment after it closes.</summary>
    public bool isShowingAds { get; private set; }

    static AnalyticsController Analytics => Hub.AnalyticsController;

    public void Init()
    {
        countdownAdsclick = 0;
        Phone.Mediation.HasConsent = UseProfile.IsTrackedPremission;
        Phone.Mediation.Initialize(OnMediationReady);
        Log.Info("===== Init Admob ====");
        Phone.MobileAds.Initialize(OnMobileAdsReady);
        enableRussia = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_MREC_ADS, false);
        if (enableRussia)
            this.RegisterListener(EventID.COUNTRY, OnCountryFound);
    }

    /// <summary>Grants remove-ads, for good.</summary>
    public void RemoveAds()
    {
        UseProfile.IsRemoveAds = true;
        DestroyBanner();
        HomeController.instance?.ActiveBtnNoAds();
    }

    protected override SceneObject Layout() => adsManager;

    protected override bool IsAwake => GamePlayControl.Instance is not null || isReloadBannerCollap || isShowingCollap;

    protected override void OnUpdate()
    {
        UpdateCollapsible();
        if (GamePlayControl.Instance is not null)
            countdownAds += Time.Delta;
    }

    static void OnAdRevenuePaidEvent(AdRevenue revenue) => RevenueReport.Mediated(revenue);

    static void HandleAdPaidEvent(AdRevenue revenue) => RevenueReport.MobileAd(revenue, "reward_inter", "reward_inter");

    void OnMediationReady()
    {
        isMaxInitDone = true;
        InitializeInterstitial();
        InitializeRewardedAds();
        InitializeBanner();
    }

    void OnMobileAdsReady()
    {
        Log.Info("===== Init Admob Done ====");
        AppOpenAdManager.Instance.LoadAd(() => firstAppOpen = StartRoutine(ShowAppOpenAds()));
        InitBannerAdmob();
        isAdmobInitDone = true;
        adsManager.OnInitAdmobDone();
        LoadRewardedInterstitialAd();
    }

    void ResetSpacing() => countdownAds = countdownAdsclick = 0;

    void BeginFullScreen()
    {
        afterAd?.Stop();
        isShowingAds = true;
        oldTime = Clock.Now;
    }

    void EndFullScreen()
    {
        afterAd?.Stop();
        afterAd = After(AfterAdSeconds, RefeshCloseAds);
    }

    void RefeshCloseAds() => isShowingAds = false;
}
