/*
 * Runs one endless linear tween, a turn or a sideways sweep, which Init starts afresh and hiding
 * stops.
 */
namespace Quillmoor.Game.Story;

/// <summary>A light that turns, or sweeps sideways by <paramref name="moveValue"/>, over and over.</summary>
public sealed class GlowTag(float duration, bool isRotate, float moveValue = 0) : Image("effects/rays")
{
    float? PositionXDefault;

    public void Init()
    {
        this.KillTweens();
        // The first X is kept for good: if a sweep from 40 is cut off at 170, the next Init starts
        // at 40 again.
        AnchoredPosition = AnchoredPosition with { X = PositionXDefault ??= AnchoredPosition.X };
        Rotation = 0;
        if (duration == 0)
            return;
        var motion = isRotate ? this.TweenRotation(180, duration) : this.TweenAnchoredX(AnchoredPosition.X + moveValue, duration);
        motion.SetEase(Ease.Linear).SetLoops(Tween.Forever);
    }

    protected override void OnHide()
    {
        Log.Info($"KillAll name: {Name}");
        this.KillTweens();
    }
}
