namespace Quillmoor.Game.Shell;

/// <summary>
/// A loading screen that leads straight to the board, once the first app-open ad has had its chance. The standard
/// "Loading" scene does not use it.
/// </summary>
public sealed class StartLoading : Canvas
{
    const double LongestWaitForAd = 3;

    readonly Meter progressBar = LoadingScreen.Bar();
    readonly Label txtLoading = LoadingScreen.Caption("");
    double timePassed;

    protected override SceneObject Layout() => LoadingScreen.Backdrop(progressBar, txtLoading);

    protected override void OnStart()
    {
        StartRoutine(ChangeScene());
        StartRoutine(LoadingText());
    }

    protected override void OnUpdate() => timePassed += Time.FixedDelta;

    IEnumerator<Wait> ChangeScene()
    {
        // A scene is built within one frame, so there is nothing to load ahead: the bar is full at once.
        yield return Wait.Frame;
        progressBar.Value = 1;
        yield return Wait.Until(() => AppOpenAdManager.IsShowFirstTime || timePassed > LongestWaitForAd);
        if (AppOpenAdManager.Instance.isShowingAd)
            yield return Wait.Frame;
        Scenes.Load(SceneName.GAME_PLAY);
    }

    IEnumerator<Wait> LoadingText()
    {
        for (int dots = 1; ; dots = dots % 3 + 1)
        {
            txtLoading.Text = "LOADING " + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }
}
