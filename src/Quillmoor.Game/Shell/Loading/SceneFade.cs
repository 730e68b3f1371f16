namespace Quillmoor.Game.Shell;

/// <summary>Covers a change of scene with black. While it shows, nothing beneath can be pressed.</summary>
public sealed class SceneFade : Box
{
    const float OpacityPerSecond = 1.2f;

    // Over the game's own effects, under anything that the device shows.
    const int Order = 1000;

    public SceneFade() : base(Color.Black)
    {
        this.Fill().Hidden();
        Sorting = new Sorting(SortingLayer.Effects, Order);
    }

    /// <summary>Ignored while a fade is running.</summary>
    public void To(string scene)
    {
        if (ActiveSelf)
            return;
        Alpha = 0;
        SetActive(true);
        StartRoutine(Fade(scene));
    }

    IEnumerator<Wait> Fade(string scene)
    {
        yield return FadeTo(1);
        yield return Wait.For(Scenes.Load(scene));
        yield return FadeTo(0);
        SetActive(false);
    }

    Tween FadeTo(float opacity) => this.TweenAlpha(opacity, 1 / OpacityPerSecond).SetEase(Ease.Linear);
}
