namespace Quillmoor.Game.Services;

public sealed partial class AdmobAds
{
    const string InterstitialAdUnitId = "Quillmoor-Interstitial";
    const float InterstitialRetrySeconds = 3;

    readonly IFullScreenAd interstitial = Phone.Mediation.CreateFullScreen(AdFormat.Interstitial, InterstitialAdUnitId);
    Action? actionInterstitialClose;

    /// <summary>An interstitial is loading or in hand.</summary>
    bool _isLoading;

    /// <summary>During an ad break the loaded interstitial is spoken for.</summary>
    bool IsInterstitialFree => IsLoadedInterstitial() && !PopupDelayInter.IsRunning;

    public bool IsLoadedInterstitial() => interstitial.IsReady;

    /// <summary>Whether the half-way gift may offer an interstitial.</summary>
    public bool CanShowInter() =>
        countdownAdsclick > RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 30)
        && IsLoadedInterstitial();

    /// <summary>An interstitial after a tap, when one is due. False only for a player who has paid for no ads.</summary>
    /// <param name="actionWatchLog">The placement.</param>
    /// <param name="actionIniterClose">The caller's next step. It runs exactly once, ad or no ad.</param>
    /// <param name="isShowImmediatly">Ignore the spacing between ads.</param>
    /// <param name="isInGame">Announce the ad with the ad break, which pays a gem.</param>
    public bool ShowInterstitialClick(
        string actionWatchLog, Action? actionIniterClose = null, bool isShowImmediatly = false, bool isInGame = true)
    {
        var spacing = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL, 30);
        var isDue = isShowImmediatly || countdownAdsclick > spacing;
        if (isDue && !IsAdFree)
            Log.Info("show inter click ========");
        return ShowIfDue(isDue, actionWatchLog, actionIniterClose, isInGame);
    }

    /// <summary>As <see cref="ShowInterstitialClick"/>, but spaced by the time spent colouring.</summary>
    public bool ShowInterstitial(
        string actionWatchLog, Action? actionIniterClose = null, bool isShowImmediatly = false, bool isInGame = true)
    {
        Log.Info($"show inter ========{countdownAds}");
        var spacing = RemoteConfigController.GetFloatConfig(FirebaseConfig.DELAY_SHOW_INITSTIALL_INGAME, 100);
        return ShowIfDue(isShowImmediatly || countdownAds > spacing, actionWatchLog, actionIniterClose, isInGame);
    }

    /// <summary>An interstitial for any player at any time, with no ad break.</summary>
    public void ShowInterAutoClaim(string actionWatchLog, Action? actionIniterClose) =>
        ShowInterstitialHandle(actionWatchLog, actionIniterClose, isInGame: false);

    bool ShowIfDue(bool isDue, string placement, Action? close, bool isInGame)
    {
        var allowed = !IsAdFree;
        if (allowed && isDue)
            ShowInterstitialHandle(placement, close, isInGame);
        else
            close?.Invoke();
        return allowed;
    }

    void ShowInterstitialHandle(string placement, Action? close, bool isInGame)
    {
        if (!IsInterstitialFree)
        {
            close?.Invoke();
            RequestInterstitial();
            return;
        }
        BeginFullScreen();
        if (isInGame)
        {
            Log.Info("show inter ======");
            PopupDelayInter.Setup().Show(Display);
        }
        else
            Display();

        void Display()
        {
            actionInterstitialClose = close;
            interstitial.Show(placement);
            ResetSpacing();
            Analytics.LogInterShow(placement);
            UseProfile.NumberOfAdsInDay++;
            UseProfile.NumberOfAdsInPlay++;
        }
    }

    void InitializeInterstitial()
    {
        interstitial.Loaded += () => _isLoading = true;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.Clicked += OnInterstitialClicked;
        interstitial.Hidden += OnInterstitialHidden;
        interstitial.Paid += OnAdRevenuePaidEvent;
        RequestInterstitial();
    }

    void RequestInterstitial()
    {
        if (_isLoading || !isMaxInitDone)
            return;
        _isLoading = true;
        interstitial.Load();
        Analytics.LogInterLoad();
    }

    void OnInterstitialLoadFailed(AdError error)
    {
        _isLoading = false;
        Log.Guard(Once.Take(ref actionInterstitialClose));
        After(InterstitialRetrySeconds, RequestInterstitial);
    }

    void OnInterstitialDisplayFailed(AdError error)
    {
        _isLoading = isShowingAds = false;
        var close = Once.Take(ref actionInterstitialClose);
        FailPendingVideo();
        Log.Guard(close);
        RequestInterstitial();
    }

    void OnInterstitialDisplayed()
    {
        Log.Info("InterstitialAdOpenedEvent");
        _isLoading = false;
        Time.Scale = 0;
    }

    void OnInterstitialClicked()
    {
        Analytics.LogInterClick();
        _isLoading = false;
    }

    void OnInterstitialHidden()
    {
        Log.Info("InterstitialAdClosedEvent");
        _isLoading = false;
        Time.Scale = 1;
        ResetSpacing();
        EndFullScreen();
        // An interstitial that stood in for a video pays the video's reward.
        _actionNotLoadedVideo = null;
        Log.Guard(Once.Take(ref _actionRewardVideo) + Once.Take(ref _actionClose) + Once.Take(ref actionInterstitialClose));
        RequestInterstitial();
    }
}
