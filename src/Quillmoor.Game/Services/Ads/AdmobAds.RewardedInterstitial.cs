/*
 * Parks the reward when the ad grants it and pays it shortly after the ad closes.
 * LoadRewardedInterstitialAd, first run once mobile ads have started, puts a new ad object in
 * rewardedInterstitialAd. A show request adds its own handlers to that object, and closing or
 * failing replaces it, so those handlers never carry over to the next ad.
 */
namespace Quillmoor.Game.Services;

// A second rewarded format, kept loaded. Unlike a video, it runs the close action before the reward.
public sealed partial class AdmobAds
{
    const string _adUnitIdLow = "Quillmoor-RewardedInterstitial";
    const float RewardAfterCloseSeconds = 0.1f;

    IFullScreenAd? rewardedInterstitialAd;
    Action? actionRewardInter, actionCloseRewardInter;

    public void ShowRewardedInterstitialAd(
        Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, ActionWatchVideo actionType)
    {
        (actionRewardInter, actionCloseRewardInter) = (null, actionClose);
        // A null field, before the first load, is treated like an ad that is not ready: the
        // not-loaded action runs and another load begins.
        if (rewardedInterstitialAd is not { IsReady: true } ad)
        {
            OnNotShown();
            return;
        }
        ad.DisplayFailed += _ => OnNotShown();
        ad.RewardEarned += () =>
        {
            // Stored, not run: CloseAdReward finds null and does nothing when the ad was closed
            // before earning.
            actionRewardInter = actionReward;
            Log.Info("=========show");
            Analytics.LogWatchVideo(actionType, isHasVideo: true, isHasInternet: true, "");
            Log.Info($"Rewarded interstitial ad rewarded the user. Type: {actionType}, amount: 1.");
        };
        ad.Show(actionType.ToString());

        void OnNotShown()
        {
            actionNotLoadedVideo?.Invoke();
            LoadRewardedInterstitialAd();
        }
    }

    void LoadRewardedInterstitialAd()
    {
        Log.Info("Loading the rewarded interstitial ad.");
        var ad = rewardedInterstitialAd = Phone.MobileAds.CreateFullScreen(AdFormat.RewardedInterstitial, _adUnitIdLow);
        ad.Loaded += () => Log.Info($"Rewarded interstitial ad loaded with response : {_adUnitIdLow}");
        ad.LoadFailed += error => Log.Error($"rewarded interstitial ad failed to load an ad with error : {error}");
        ad.Hidden += OnAdContentclose;
        ad.Paid += HandleAdPaidEvent;
        ad.Load();
    }

    void OnAdContentclose()
    {
        Log.Info("=======close");
        // This only starts the timer, so the close action below still runs first.
        After(RewardAfterCloseSeconds, CloseAdReward);
        Log.Guard(Once.Take(ref actionCloseRewardInter));
        LoadRewardedInterstitialAd();
    }

    void CloseAdReward() => Once.Take(ref actionRewardInter)?.Invoke();
}
