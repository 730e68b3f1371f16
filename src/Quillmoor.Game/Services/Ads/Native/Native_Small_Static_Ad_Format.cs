namespace Quillmoor.Game.Services;

/// <summary>A native ad the size of a list row. It changes its ad while it is shown, and keeps trying after a failure.</summary>
public sealed class Native_Small_Static_Ad_Format() : NativeAdView(NativeAdsManager.ID_NATIVE, pollSeconds: 5)
{
    const float reloadTime = 20;

    DateTime lastTimeShow = Clock.Now;
    bool disconnectInternet;
    Routine? reload;

    protected override bool IsWanted => !UseProfile.IsRemoveAds;

    public void Refreshad()
    {
        if (IsWanted)
            RequestNativeAd();
    }

    protected override SceneObject Layout() => nativeUI.Height(170).With(Summary().Fill());

    protected override void OnCreate() => StartRoutine(AwaitNetwork());

    protected override void OnShow()
    {
        var elapsed = TimeManager.CaculateTime(lastTimeShow, Clock.Now);
        if (elapsed >= reloadTime || disconnectInternet)
            Refreshad();
        else
            ReloadAfter(reloadTime - elapsed);
    }

    // Ads can be removed from the very screen that this view is on.
    protected override void OnUpdate()
    {
        if (!IsWanted)
            nativeUI.SetActive(false);
    }

    protected override void OnLoaded(INativeAd ad, NativeAdContent content)
    {
        Log.Info($"Native ad loaded.========={content.Price}");
        (disconnectInternet, lastTimeShow) = (false, Clock.Now);
        ad.Paid += OnAdPaid;
        base.OnLoaded(ad, content);
        ReloadAfter(reloadTime);
    }

    protected override void OnFailed()
    {
        base.OnFailed();
        (isInited, disconnectInternet) = (false, true);
        StartRoutine(AwaitNetwork(waitFirst: true));
    }

    static void OnAdPaid(AdRevenue revenue)
    {
        Log.Info($"native ads rev {revenue.Value}");
        RevenueReport.MobileAd(revenue, "native_ads", "native_ads");
    }

    void ReloadAfter(float seconds)
    {
        reload?.Stop();
        reload = After(seconds, Refreshad);
    }
}
