/*
 * Implements house ads as one base class with full-screen, banner and native units. Load posts a
 * check of network, presenter and supply, sets IsReady, and raises Loaded or LoadFailed. A
 * full-screen ad is spent by one Show, a banner stays ready and can be shown again, and a native
 * ad only supplies content and relies on its user to report impressions.
 */
namespace Quillmoor.Platform;

abstract class HouseAd(Settings settings, AdFormat format, string unitId) : IAdUnit
{
    /// <summary>House ads earn nothing. A token figure keeps the revenue reports in working order.</summary>
    const long MicrosPerImpression = 1500;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdRevenue>? Paid;

    public bool IsReady { get; protected set; }

    protected AdFormat Format => format;
    protected AdSupply Supply => settings.Ads[format];

    protected virtual bool HasFill => Supply == AdSupply.Fill;

    public void Load() => MainThread.Post(() =>
    {
        // Evaluated when the posted action runs, not when Load is called. A failed reload also
        // makes a previously ready ad unready.
        IsReady = Phone.Network.IsOnline && Phone.AdPresenter is not null && HasFill;
        if (!IsReady)
        {
            LoadFailed?.Invoke(Phone.Network.IsOnline ? AdError.NoFill : AdError.NoNetwork);
            return;
        }
        OnFilled();
        Loaded?.Invoke();
    });

    public void RecordClick() => MainThread.Post(() => Clicked?.Invoke());

    protected virtual void OnFilled() { }

    protected void Pay(string placement = "") =>
        MainThread.Post(() => Paid?.Invoke(new AdRevenue(MicrosPerImpression, "USD", "House", unitId, format, placement)));
}

sealed class HouseCoverAd(Settings settings, AdFormat format, string unitId) : HouseAd(settings, format, unitId), IFullScreenAd
{
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;

    // Set to fail, a full-screen ad loads and then does not display.
    protected override bool HasFill => Supply != AdSupply.NoFill;

    public void Show(string placement = "")
    {
        var wasReady = IsReady;
        // Cleared before the presenter is asked, so the ad is used up even if display fails: a
        // second Show without a new Load reports NotReady.
        IsReady = false;
        if (wasReady && Supply != AdSupply.Fail && Phone.AdPresenter?.ShowFullScreen(Format, RecordClick, OnClosed) == true)
        {
            MainThread.Post(() => Displayed?.Invoke());
            Pay(placement);
        }
        else
            MainThread.Post(() => DisplayFailed?.Invoke(wasReady ? AdError.DisplayFailed : AdError.NotReady));
    }

    // The reward waits for the close, so that the player sees it arrive.
    void OnClosed(bool watched)
    {
        // The two formats form one pattern, so watched is required for both. A rewarded ad closed
        // early raises Hidden without RewardEarned.
        if (watched && Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
            MainThread.Post(() => RewardEarned?.Invoke());
        MainThread.Post(() => Hidden?.Invoke());
    }
}

sealed class HouseBannerAd(Settings settings, AdFormat format, string unitId) : HouseAd(settings, format, unitId), IBannerAd
{
    bool isCounted;

    public void Show()
    {
        if (!IsReady)
            return;
        Phone.AdPresenter?.ShowBanner(Format, RecordClick);
        // Show, Hide, Show after one load pays once, 1500 micros or 0.0015 USD; the next
        // successful load resets the flag.
        if (!isCounted)
            Pay();
        isCounted = true;
    }

    public void Hide() => Phone.AdPresenter?.HideBanner(Format);

    protected override void OnFilled() => isCounted = false;
}

sealed class HouseNativeAd(Settings settings, string unitId) : HouseAd(settings, AdFormat.Native, unitId), INativeAd
{
    public NativeAdContent? Content { get; private set; }

    /// <summary>
    /// Each call posts one payment, so the code that draws the ad must call this once per
    /// impression.
    /// </summary>
    public void RecordImpression() => Pay();

    protected override void OnFilled() => Content = Phone.AdPresenter?.NextNative();
}
