namespace Quillmoor.Game.Services;

public sealed partial class AdmobAds
{
    const string RewardedAdUnitId = "Quillmoor-Rewarded";
    const float RewardedRetrySeconds = 15;

    readonly IFullScreenAd rewarded = Phone.Mediation.CreateFullScreen(AdFormat.Rewarded, RewardedAdUnitId);
    Action? _actionRewardVideo, _actionNotLoadedVideo, _actionClose;

    /// <summary>The kind of the last video asked for while online.</summary>
    public ActionWatchVideo actionWatchVideo { get; private set; }

    /// <summary>When no video is in hand, this also asks for the interstitial that would stand in for one.</summary>
    public bool IsLoadedVideoReward()
    {
        if (!rewarded.IsReady)
            RequestInterstitial();
        return rewarded.IsReady;
    }

    /// <summary>Offers a reward for a video, or for an interstitial when there is none. True when an ad starts.</summary>
    /// <param name="actionReward">The ad was watched. Runs before <paramref name="actionClose"/>.</param>
    /// <param name="actionNotLoadedVideo">Nothing could be shown; neither of the other actions runs.</param>
    /// <param name="actionClose">The ad is gone, watched or not.</param>
    /// <param name="actionType">The placement.</param>
    /// <param name="level">Free text for analytics.</param>
    public bool ShowVideoReward(Action? actionReward, Action? actionNotLoadedVideo = null, Action? actionClose = null,
        ActionWatchVideo actionType = ActionWatchVideo.None, string? level = "")
    {
        level ??= "";
        if (!Phone.Network.IsOnline)
        {
            actionNotLoadedVideo?.Invoke();
            Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: false, level);
            return false;
        }
        actionWatchVideo = actionType;
        var placement = actionType.ToString();
        Analytics.LogRequestVideoReward(placement);
        var hasVideo = IsLoadedVideoReward();
        if (!hasVideo && (IsAdFree || !IsInterstitialFree))
        {
            Log.Info("No ads !!!");
            actionNotLoadedVideo?.Invoke();
            Analytics.LogWatchVideo(actionType, isHasVideo: false, isHasInternet: true, level);
            return false;
        }

        _actionRewardVideo = actionReward;
        _actionNotLoadedVideo = actionNotLoadedVideo;
        _actionClose = actionClose;
        Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: true, level);
        if (hasVideo)
        {
            BeginFullScreen();
            rewarded.Show(placement);
            Analytics.LogVideoRewardShow(placement);
        }
        else
        {
            ShowInterstitial(placement, isShowImmediatly: true);
            Log.Info("ShowInterstitial !!!");
        }
        ResetSpacing();
        return true;
    }

    public void LoadRewardedAd() => rewarded.Load();

    /// <summary>Start-up does this by itself, once the network is ready.</summary>
    public void InitRewardVideo() => InitializeRewardedAds();

    void InitializeRewardedAds()
    {
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.Displayed += () => Log.Info("Rewarded ad displayed");
        rewarded.Clicked += OnRewardedClicked;
        rewarded.RewardEarned += OnRewardEarned;
        rewarded.Hidden += OnRewardedHidden;
        rewarded.Paid += OnAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    /// <summary>Ends the request with its not-loaded action, so that no later ad pays its reward.</summary>
    void FailPendingVideo()
    {
        _actionRewardVideo = _actionClose = null;
        Log.Guard(Once.Take(ref _actionNotLoadedVideo));
    }

    void OnRewardedLoadFailed(AdError error)
    {
        Log.Info($"Rewarded ad failed to load with error code: {error}");
        After(RewardedRetrySeconds, LoadRewardedAd);
        Analytics.LogVideoRewardLoadFail(actionWatchVideo.ToString(), error.ToString());
    }

    void OnRewardedDisplayFailed(AdError error)
    {
        Log.Info($"Rewarded ad failed to display with error code: {error}");
        isShowingAds = false;
        LoadRewardedAd();
        FailPendingVideo();
    }

    void OnRewardedClicked()
    {
        Log.Info("Rewarded ad clicked");
        Analytics.LogClickToVideoReward(actionWatchVideo.ToString());
    }

    void OnRewardEarned()
    {
        Log.Info("Rewarded ad received reward");
        Log.Guard(Once.Take(ref _actionRewardVideo));
        ResetSpacing();
        Analytics.LogVideoRewardShowDone(actionWatchVideo.ToString());
    }

    void OnRewardedHidden()
    {
        Log.Info("Rewarded ad dismissed");
        EndFullScreen();
        _actionRewardVideo = _actionNotLoadedVideo = null;
        Log.Guard(Once.Take(ref _actionClose));
        LoadRewardedAd();
    }
}
