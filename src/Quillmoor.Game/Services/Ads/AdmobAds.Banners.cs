/*
 * Loads the banners and switches which one is visible. Load callbacks record their results in
 * flags; ShowBanner reads those and hands its choice to ShowOnly, which hides the others.
 * ShowBannerCollap raises isShowingCollap, and while that is set ShowBanner does nothing, until
 * UpdateCollapsible has counted past 30 seconds and DestroyBannerCollap gives the place back. The
 * two views made by InitBannerAdmob are null before it runs, so the code that uses them allows for
 * null.
 */
namespace Quillmoor.Game.Services;

// The bottom strip holds one banner at a time: the mediation banner, else the adaptive one, or for a while the collapsible.
public sealed partial class AdmobAds
{
    const string BanerAdUnitId = "Quillmoor-Banner";
    const string BANNER_ADMOB_ID = "Quillmoor-AdaptiveBanner";
    const string BANNER_ADMOB_COLLAP = "Quillmoor-CollapsibleBanner";
    const float CollapsibleSeconds = 30;

    readonly IBannerAd mediationBanner = Phone.Mediation.CreateBanner(AdFormat.Banner, BanerAdUnitId);
    IBannerAd? _bannerView, _bannerViewCollap;
    bool isLoadedBannerMax, isLoadedBannerAdmob, _isShowAdmobBanner;
    bool isLoadedCollap, _isShowAdmobCollap, isReloadBannerCollap;
    /// <summary>
    /// timeReloadBannerCollap is the interval to wait before a retry; timerReloadBannerCollap is
    /// how much of it has passed.
    /// </summary>
    float timeReloadBannerCollap, timerReloadBannerCollap, timerCooldownDestroyCollap;

    public bool isShowingCollap { get; private set; }

    public void ShowBanner()
    {
        // The adaptive banner's load callbacks can call this while the collapsible is up, and the
        // flag keeps them from pushing it out.
        if (IsAdFree || isShowingCollap)
            return;
        if (isMaxInitDone && isLoadedBannerMax)
        {
            Log.Info("show banner max =====");
            ShowOnly(mediationBanner);
        }
        else if (isAdmobInitDone && isLoadedBannerAdmob && _isShowAdmobBanner)
        {
            Log.Info("show banner admob =====");
            ShowOnly(_bannerView);
        }
    }

    /// <summary>Hides every banner. A collapsible banner's time runs on, and at its end the normal banner returns.</summary>
    public void DestroyBanner()
    {
        Log.Info("destroy banner");
        ShowOnly(null);
    }

    /// <summary>VIP does not keep this one away; only remove-ads does.</summary>
    public void ShowBannerCollap()
    {
        if (!RemoteConfigController.GetBoolConfig(FirebaseConfig.IS_SHOW_COLLAP_POLICY, true)
            || UseProfile.IsRemoveAds || ISRussia() || !_isShowAdmobCollap || !isLoadedCollap)
            return;
        Log.Info("show banner collap===========");
        ShowOnly(_bannerViewCollap);
        // The 30-second count is not restarted here, so a second call while the banner shows does
        // not lengthen its stay.
        isShowingCollap = true;
    }

    public void DestroyBannerCollap()
    {
        Log.Info("destroy banner admob collap========");
        // Cleared before the ShowBanner call below, which returns at once while it is set.
        isShowingCollap = false;
        timerCooldownDestroyCollap = 0;
        _bannerViewCollap?.Hide();
        RefreshBannerCollap();
        ShowBanner();
    }

    public void RefreshAdmobBanner()
    {
        if (ISRussia())
            return;
        Log.Info("refresh banner admob =====");
        _bannerView?.Load();
    }

    public void InitBannerAdmob()
    {
        LoadBannerAdmob();
        LoadBannerCollap();
    }

    /// <summary>
    /// Null hides all three. The banner to show is left out of the hiding, so asking for it again
    /// does not hide it first.
    /// </summary>
    void ShowOnly(IBannerAd? shown)
    {
        foreach (var banner in (ReadOnlySpan<IBannerAd?>)[mediationBanner, _bannerView, _bannerViewCollap])
        {
            if (banner != shown)
                banner?.Hide();
        }
        shown?.Show();
    }

    void InitializeBanner()
    {
        // Sets only the flag; the banner appears at the next ShowBanner call.
        mediationBanner.Loaded += () =>
        {
            Log.Info("Request success");
            isLoadedBannerMax = true;
        };
        mediationBanner.LoadFailed += _ => isLoadedBannerMax = false;
        mediationBanner.Clicked += () => Log.Info("Click Baner !!!");
        mediationBanner.Paid += OnAdRevenuePaidEvent;
        mediationBanner.Load();
        ShowBanner();
    }

    void LoadBannerAdmob()
    {
        // The field is about to let go of the old view, and ShowOnly can hide only what the fields
        // hold.
        _bannerView?.Hide();
        _bannerView = Phone.MobileAds.CreateBanner(AdFormat.AdaptiveBanner, BANNER_ADMOB_ID);
        _bannerView.Loaded += () =>
        {
            Log.Info("load admob banner success=====");
            _isShowAdmobBanner = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADMOB_BANNER, true);
            isLoadedBannerAdmob = true;
            ShowBanner();
        };
        _bannerView.LoadFailed += _ =>
        {
            Log.Error("load admob banner fail=====");
            isLoadedBannerAdmob = false;
            ShowBanner();
        };
        _bannerView.Paid += revenue => RevenueReport.Banner(revenue, "banner", "banner");
        _bannerView.Load();
    }

    void LoadBannerCollap()
    {
        _bannerViewCollap?.Hide();
        _bannerViewCollap = Phone.MobileAds.CreateBanner(AdFormat.CollapsibleBanner, BANNER_ADMOB_COLLAP);
        _bannerViewCollap.Loaded += () =>
        {
            Log.Info("load admob banner collap  success=====");
            (isLoadedCollap, isReloadBannerCollap) = (true, false);
        };
        _bannerViewCollap.LoadFailed += _ =>
        {
            Log.Error("load admob banner collap fail=====");
            isLoadedCollap = false;
            // Stays true through failed retries, so UpdateCollapsible tries again after each
            // interval, 15 seconds unless configured otherwise.
            isReloadBannerCollap = true;
            timerReloadBannerCollap = 0;
            timeReloadBannerCollap = RemoteConfigController.GetFloatConfig(FirebaseConfig.RELOAD_BANNER_COLLAPSE_TIME, 15);
            ShowBanner();
        };
        _bannerViewCollap.Paid += revenue => RevenueReport.Banner(revenue, "banner_collap", "collapsible");
        _bannerViewCollap.Load();
        isReloadBannerCollap = false;
        _isShowAdmobCollap = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ADMOB_BANNER_COLLAP, true);
    }

    void RefreshBannerCollap()
    {
        // Reset even when no load follows, or UpdateCollapsible would come back here on every call
        // once the interval had passed.
        timerReloadBannerCollap = 0;
        if (!ISRussia())
            _bannerViewCollap?.Load();
    }

    void UpdateCollapsible()
    {
        // Both conditions add Time.Delta only while their flag is set, since && skips the addition
        // otherwise.
        if (isReloadBannerCollap && (timerReloadBannerCollap += Time.Delta) >= timeReloadBannerCollap)
            RefreshBannerCollap();
        if (isShowingCollap && (timerCooldownDestroyCollap += Time.Delta) > CollapsibleSeconds)
            DestroyBannerCollap();
    }
}
