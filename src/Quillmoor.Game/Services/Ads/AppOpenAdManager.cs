/*
 * Keeps one app-open ad in hand, shows it on request and replaces it afterwards. LoadAd works on a
 * separate ad object that reaches the ad field only once loaded, so a failed load leaves the field
 * as it was. ShowAdIfAvailable shows an ad that is fresh enough and otherwise only starts a load,
 * which a later call can use.
 */
namespace Quillmoor.Game.Services;

/// <summary>Holds the ad for app starts and returns. <see cref="AdmobAds"/> decides when it shows.</summary>
public sealed class AppOpenAdManager
{
    const string AD_UNIT_ID = "Quillmoor-AppOpen";
    const int FreshHours = 4;

    IFullScreenAd? ad;
    DateTime loadTime;

    public static AppOpenAdManager Instance => field ??= new();

    /// <summary>An app-open ad has been shown and closed in this run.</summary>
    public static bool IsShowFirstTime { get; private set; }

    public bool isShowingAd { get; private set; }

    /// <summary>
    /// Age is counted from loading, in UTC like loadTime: an ad 3.9 hours old is available, one of
    /// exactly 4 hours is not.
    /// </summary>
    public bool IsAdAvailable => ad is not null && (Clock.Now.ToUniversalTime() - loadTime).TotalHours < FreshHours;

    public void LoadAd(Action? actionLoadDone = null)
    {
        var next = Phone.MobileAds.CreateFullScreen(AdFormat.AppOpen, AD_UNIT_ID);
        next.LoadFailed += error => Log.Info($"Failed to load the ad. (reason: {error})");
        next.Loaded += () =>
        {
            Log.Info("App open ad loaded");
            (ad, loadTime) = (next, Clock.Now.ToUniversalTime());
            // Runs after the ad is stored, so the callback can show it at once. A failed load
            // never calls it.
            actionLoadDone?.Invoke();
        };
        next.Displayed += OnDisplayed;
        next.DisplayFailed += _ => Replace();
        next.Hidden += OnClosed;
        next.Paid += _ => Log.Info("Recorded ad impression");
        next.Paid += HandlePaidEvent;
        next.Load();
    }

    public void ShowAdIfAvailable()
    {
        if (AdmobAds.IsAdFree)
            return;
        if (IsAdAvailable && !isShowingAd)
            ad?.Show();
        else
            LoadAd();
    }

    static void HandlePaidEvent(AdRevenue revenue) => RevenueReport.MobileAd(revenue, "app_open", "app_open_ads");

    void OnDisplayed()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    void OnClosed()
    {
        Log.Info("Closed app open ad");
        isShowingAd = false;
        IsShowFirstTime = true;
        Replace();
    }

    void Replace()
    {
        ad = null;
        LoadAd();
    }
}
