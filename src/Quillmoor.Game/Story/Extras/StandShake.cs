/*
 * Moves its target to a random point around a remembered rest position each frame, then puts it
 * back. Vibrate sets the time and strength, and OnUpdate does the moving; a null restPosition
 * means that there is nothing to do.
 */
namespace Quillmoor.Game.Story;

/// <summary>Shakes a camera, or else itself.</summary>
public sealed class StandShake(SceneObject? camTransform = null) : SceneObject
{
    const float decreaseFactor = 2;

    float shakeDuration, shakeAmount;
    Vector2? restPosition;

    public static StandShake? Instance { get => field.Alive(); private set; }

    SceneObject Shaken => camTransform ?? this;

    public void Vibrate(float duration, float amount = 0.4f)
    {
        // A second call in mid-shake keeps the first rest position, or the shaken one would become
        // permanent.
        restPosition ??= Shaken.LocalPosition;
        (shakeDuration, shakeAmount) = (duration, amount);
    }

    /// <summary>Stops wherever the shake has got to.</summary>
    public void StopVibrate() => (shakeDuration, restPosition) = (0, null);

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (restPosition is not { } rest)
            return;
        if (shakeDuration > 0)
        {
            Shaken.LocalPosition = rest + Rng.InsideUnitCircle() * shakeAmount;
            // Time runs down at double rate, so a duration of 1 lasts half a second.
            shakeDuration -= Time.Delta * decreaseFactor;
        }
        else
        {
            (Shaken.LocalPosition, restPosition) = (rest, null);
        }
    }
}
