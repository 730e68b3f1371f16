/*
 * Fills a bar on start while the splash music plays, then reveals a pulsing prompt and begins to
 * accept taps. A tap asks LoadSceneManager for the home scene and fades the music out.
 */
using Quillmoor.Game;

namespace GameTool;

/// <summary>The kit's splash screen: a bar fills, and then a tap anywhere goes on to the kit's home scene.</summary>
public sealed class SplSceneManager : Canvas
{
    readonly Meter slider = LoadingScreen.Bar();
    readonly Button continueBtn = new() { Give = 0 };
    readonly Label textContinue = Look.Heading("Tap to continue");

    protected override SceneObject Layout() =>
        continueBtn.Fill().With(LoadingScreen.Backdrop(slider, textContinue.Hidden()));

    protected override void OnStart()
    {
        LoadSceneHome();
        AudioManager.Instance?.PlayMusic(eMusicName.SplMusic);
    }

    static void Continue()
    {
        LoadSceneManager.Instance?.LoadSceneHome();
        AudioManager.Instance?.Fade(0, 0.5f);
    }

    /// <summary>
    /// Changes no scene itself; that is left to Continue. Clicked is subscribed only when the bar's
    /// tween completes, so a tap during the fill does nothing.
    /// </summary>
    void LoadSceneHome() => slider.TweenValue(0, 1, 2, value => slider.Value = value).OnComplete(() =>
    {
        (textContinue.ActiveSelf, textContinue.Alpha) = (true, 0);
        textContinue.TweenAlpha(1, 0.5f).SetDelay(0.5f).SetLoops(Tween.Forever, yoyo: true);
        continueBtn.Clicked += Continue;
    });
}
