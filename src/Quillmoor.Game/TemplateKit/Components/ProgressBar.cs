namespace Tollwick;

/// <summary>Shows progress as the width of <paramref name="bar"/> within <paramref name="barFillArea"/>, its track.</summary>
public sealed class ProgressBar(Widget barFillArea, Widget bar) : Widget
{
    /// <summary>A progress that was set while hidden.</summary>
    float? setProgress;

    /// <summary>The bar's width at no progress.</summary>
    public float MinSize { get; init; } = 60;

    /// <summary>Takes effect at the end of the frame, when the track's width is settled.</summary>
    public void SetProgress(float progress)
    {
        setProgress = ActiveInHierarchy ? null : progress;
        After(Wait.EndOfFrame, () => bar.SizeDelta = bar.SizeDelta with { X = GetBarWidth(progress) });
    }

    public void SetProgressAnimated(float fromProgress, float toProgress, float animDuration, float startDelay)
    {
        UIAnimation.DestroyAllAnimations(bar);
        var growth = UIAnimation.Width(bar, GetBarWidth(fromProgress), GetBarWidth(toProgress), animDuration);
        growth.startDelay = startDelay;
        growth.Play(UIAnimation.Style.Linear);
    }

    public float GetBarWidth(float progress) => float.Lerp(MinSize, barFillArea.Size.X, progress);

    protected override void OnUpdate()
    {
        if (setProgress is { } progress)
            SetProgress(progress);
    }
}
