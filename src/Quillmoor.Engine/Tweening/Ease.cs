/*
 * Bends the time of a tween into its progress. Only the In curves have formulas; the Out and InOut
 * ones call back into At with an In curve and mirrored time. Linear has no arm of its own and
 * falls through to the last one.
 */
namespace Quillmoor.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic,
    InQuart, InOutQuart,
    InSine, InOutSine,
    InBack, OutBack,
    InCirc, OutCirc,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 before it rises, to about -0.088 at half time; OutBack passes 1 by
    /// as much.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased value of a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;
}
