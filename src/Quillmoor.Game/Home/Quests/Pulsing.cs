/*
 * While the pointer is over it, OnUpdate starts one StartPulsing routine after another, and
 * isPulsing keeps two from running at once.
 */
namespace Quillmoor.Game.Home;

/// <summary>Swells and shrinks a little, again and again, while the pointer rests on it.</summary>
public sealed class Pulsing : Widget
{
    const int StepsEachWay = 13;
    const float StepSeconds = 0.01f, Growth = 0.01f, Quickening = 0.08f;

    Vector2 startLocal = Vector2.One;
    bool isPulsing;

    public IEnumerator<Wait> StartPulsing()
    {
        isPulsing = true;
        for (int step = 0; step < 2 * StepsEachWay; step++)
        {
            float direction = step < StepsEachWay ? 1 : -1;
            // The steps grow by 0.0008 times 0 to 12, in all 0.0624, and the second thirteen take
            // the same amounts away.
            Scale += new Vector2(direction * Growth * Quickening * (step % StepsEachWay));
            yield return Wait.Seconds(StepSeconds);
        }
        isPulsing = false;
    }

    protected override void OnCreate() => startLocal = Scale;

    /// <summary>
    /// A swell cut short would leave an odd scale and a set flag, which would stop later ones.
    /// </summary>
    protected override void OnShow() => (Scale, isPulsing) = (startLocal, false);

    protected override bool IsAwake => ScreenRect.Contains(Input.PointerPosition);

    protected override void OnUpdate()
    {
        if (!isPulsing && ScreenRect.Contains(Input.PointerPosition))
            StartRoutine(StartPulsing());
    }
}
