namespace Quillmoor.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InCirc, OutCirc,
    OutElastic,
    OutBounce,
}

public static class Easing
{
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
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;

    static float Bounce(float t)
    {
        var (middle, height) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - middle) * (t - middle) + height;
    }
}
