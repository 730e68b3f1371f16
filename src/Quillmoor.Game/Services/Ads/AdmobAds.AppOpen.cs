/*
 * Shows app-open ads at two moments: during loading, from a routine that waits for Hub.timer to
 * pass 0.9, and on a return to the foreground, reported by OnPause.
 */
namespace Quillmoor.Game.Services;

public sealed partial class AdmobAds
{
    const float FirstAppOpenAtProgress = 0.9f;
    const int AppOpenSpacingSeconds = 30;

    Routine? firstAppOpen;

    static bool IsLoadingScreen => Scenes.Active.Name == SceneName.LOADING_SCENE;

    /// <summary>The first app-open ad belongs to the loading screen; the home calls this as it appears.</summary>
    public void StopFirstAppOpen() => firstAppOpen?.Stop();

    protected override void OnPause(bool paused) => OnAppStateChanged(isForeground: !paused);

    /// <summary>
    /// The scene is tested only after the wait, because loading may have ended meanwhile.
    /// </summary>
    static IEnumerator<Wait> ShowAppOpenAds()
    {
        yield return Wait.Until(() => Hub.timer > FirstAppOpenAtProgress);
        Log.Info("===== app open ====");
        if (IsLoadingScreen)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    void OnAppStateChanged(bool isForeground)
    {
        // The gap since oldTime must exceed the spacing: 30 is still too soon, 31 passes.
        if (!isAdmobInitDone || IsLoadingScreen || !isForeground || ISRussia() || isShowingAds
            || TimeManager.CaculateTime(oldTime, Clock.Now) <= AppOpenSpacingSeconds)
            return;
        AppOpenAdManager.Instance.ShowAdIfAvailable();
        oldTime = Clock.Now;
        ResetSpacing();
    }
}
