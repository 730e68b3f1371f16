/*
 * Sends a click to the screen manager's Back, and follows its screen switches to fade out on
 * arrival at the main screen and in on leaving it.
 */
namespace Tollwick;

/// <summary>Makes the button inside it go back, and fades it out of sight on the main screen.</summary>
public sealed class ScreenBackButton : UIMonoBehaviour
{
    public float fadeDuration { get; init; }

    protected override void OnStart()
    {
        Find<Button>()?.Clicked += OnButtonClicked;
        // The manager raises no switch for the first screen it shows, so the button has to start
        // out of sight by itself.
        Alpha = 0;
        ScreenManager.Instance?.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        if (ScreenManager.Exists())
            ScreenManager.Instance?.OnSwitchingScreens -= OnSwitchingScreens;
    }

    static void OnButtonClicked() => ScreenManager.Instance?.Back();

    static void PlayAnimation(UIAnimation anim) => anim.Play(UIAnimation.Style.EaseOut);

    void OnSwitchingScreens(string fromScreenId, string toScreenId)
    {
        string? main = ScreenManager.Instance?.MainScreenId;
        // A switch between two other screens plays no fade.
        if (toScreenId == main)
            PlayAnimation(UIAnimation.Alpha(this, 1, 0, fadeDuration));
        else if (fromScreenId == main)
            PlayAnimation(UIAnimation.Alpha(this, 0, 1, fadeDuration));
    }
}
