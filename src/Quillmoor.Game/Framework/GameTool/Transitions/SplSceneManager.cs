namespace GameTool;

/// <summary>The kit's splash screen: a bar fills, and then a tap anywhere goes on to the kit's home scene.</summary>
public sealed class SplSceneManager : Canvas
{
    readonly Slider slider =
        new(0, 100) { Interactable = false, TrackColor = Color.White.WithAlpha(0.3f), FillColor = Color.White };
    readonly Button continueBtn = new() { Give = 0 };
    readonly Label textContinue = new("Tap to continue") { Color = Color.White, Alpha = 0 };

    protected override SceneObject Layout() => continueBtn.Fill().With(
        slider.DockBottom(height: 64, gap: 300, sides: 160),
        textContinue.DockBottom(gap: 200).Hidden());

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

    void LoadSceneHome() => slider.TweenValue(0, slider.Max, 2, value => slider.Value = value).OnComplete(() =>
    {
        textContinue.SetActive(true);
        textContinue.TweenAlpha(1, 0.5f).SetDelay(0.5f).SetLoops(Tween.Forever, yoyo: true);
        continueBtn.Clicked += Continue;
    });
}
