/*
 * Plays attention effects on the widget itself by chaining short animations of its position, scale
 * or rotation. Shaking, repeated pulses and twisting each run as a routine that starts one step,
 * waits for its length and starts the next. Each of these keeps its own routine handle, so
 * restarting one effect leaves the other two running.
 */
namespace Tollwick;

/// <summary>The base of the kit's widgets, with a few effects that draw the eye.</summary>
public class UIMonoBehaviour : Widget
{
    Routine? shakeRoutine, pulseRoutine, twistRoutine;

    /// <summary>
    /// The duration is that of one move: 3 moves of 0.1 s, plus the slide back, take 0.4 s. The
    /// caller gives the resting x, so a restart in mid-shake still ends there.
    /// </summary>
    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration) =>
        Restart(ref shakeRoutine, Shaking(origX, shakeAmount, shakeForce, shakeAnimDuration));

    public void ShakeLeft(float origX, float animDuration, float shakeForce) => SlideTo(origX - shakeForce, animDuration);
    public void ShakeRight(float origX, float animDuration, float shakeForce) => SlideTo(origX + shakeForce, animDuration);

    /// <summary>
    /// The duration covers one whole beat, out and back, hence the halving.
    /// </summary>
    public void Pulse(Vector2 origScale, int pulseAmount, float pulseForce, float pulseAnimDuration) =>
        Restart(ref pulseRoutine, Pulsing(origScale, pulseAmount, pulseForce, pulseAnimDuration / 2));

    /// <summary>Swells at once, and settles back.</summary>
    public void SinglePulse(Vector2 origScale, float pulseForce, float pulseAnimDuration)
    {
        // Playing with a style applies the start value at once: scale 1 with force 1.2 jumps to
        // 1.2, then eases to 1.
        UIAnimation.ScaleX(this, origScale.X * pulseForce, origScale.X, pulseAnimDuration).Play(UIAnimation.Style.EaseOut);
        UIAnimation.ScaleY(this, origScale.Y * pulseForce, origScale.Y, pulseAnimDuration).Play(UIAnimation.Style.EaseOut);
    }

    public void Twist(int twistAmount, float twistForce, float twistAnimDuration) =>
        Restart(ref twistRoutine, Twisting(twistAmount, twistForce, twistAnimDuration));

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    void Restart(ref Routine? effect, IEnumerator<Wait> steps)
    {
        // Otherwise two runs of one effect would interleave their steps on the same property.
        StopRoutine(effect);
        effect = StartRoutine(steps);
    }

    void SlideTo(float x, float seconds) => UIAnimation.PositionX(this, x, seconds).Play();

    IEnumerator<Wait> Shaking(float origX, int times, float force, float seconds)
    {
        for (int i = 0; i < times; i++)
        {
            if (i % 2 == 0)
                ShakeLeft(origX, seconds, force);
            else
                ShakeRight(origX, seconds, force);
            yield return Wait.Seconds(seconds);
        }
        SlideTo(origX, seconds);
    }

    IEnumerator<Wait> Pulsing(Vector2 origScale, int times, float force, float secondsEachWay)
    {
        for (int i = 0; i < 2 * times; i++)
        {
            // Even steps swell and odd ones return, so the even step count ends at the original
            // scale.
            var scale = i % 2 == 0 ? origScale * force : origScale;
            UIAnimation.ScaleX(this, scale.X, secondsEachWay).Play();
            UIAnimation.ScaleY(this, scale.Y, secondsEachWay).Play();
            yield return Wait.Seconds(secondsEachWay);
        }
    }

    IEnumerator<Wait> Twisting(int times, float force, float seconds)
    {
        float angle = 0;
        // Runs one swing more than asked: 2 gives -force, force, -force, and then the return to 0.
        for (int i = 0; i <= times; i++)
        {
            float next = i % 2 == 0 ? -force : force;
            UIAnimation.RotationZ(this, angle, next, seconds).Play();
            angle = next;
            yield return Wait.Seconds(seconds);
        }
        UIAnimation.RotationZ(this, times == 0 ? force : angle, 0, seconds).Play();
    }
}
