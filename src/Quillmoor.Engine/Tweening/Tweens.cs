/*
 * Makes tweens and ticks them from one shared list. The constructor of a tween calls Add, and
 * Advance then moves each one and drops those that are done. Nested tweens leave the list too, as
 * their sequence holds and seeks them. Most makers here end in a ValueTween, which blends from a
 * start value to a target.
 */
namespace Quillmoor.Engine;

/// <summary>Makes and drives tweens.</summary>
public static partial class Tweens
{
    static List<Tween> Running => field ??= [];

    public static Tween TweenValue(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target, get, set, to, seconds, float.Lerp);

    public static Tween TweenValue(this SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween TweenValue(this SceneObject target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(target, get, set, to, seconds, Color.Lerp);

    /// <summary>
    /// The getter returns the given start, so nothing is read from the target.
    /// </summary>
    public static Tween TweenValue(this SceneObject target, float from, float to, float seconds, Action<float> set) =>
        target.TweenValue(() => from, set, to, seconds);

    /// <summary>Changes nothing: a timer that, unlike a routine, outlives hiding.</summary>
    public static Tween TweenDelay(this SceneObject target, float seconds) => target.TweenValue(0, 1, seconds, static _ => { });

    public static Sequence Sequence(this SceneObject target) => new(target);

    public static Tween TweenMove(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(() => target.Position, value => target.Position = value, to, seconds);

    /// <summary>Moves along an arc that rises <paramref name="height"/> above the straight way; a negative one dips.</summary>
    public static Tween TweenJump(this SceneObject target, Vector2 to, float height, float seconds) =>
        new ValueTween<Vector2>(target, () => target.Position, value => target.Position = value, to, seconds,
            (from, end, t) => Vector2.Lerp(from, end, t) + new Vector2(0, 4 * height * t * (1 - t))).SetEase(Ease.InOutSine);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        target.TweenValue(() => target.Scale, value => target.Scale = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// Blends plain numbers and does not look for the shorter way: from 350 to 10 it turns back
    /// through 180.
    /// </summary>
    public static Tween TweenRotation(this SceneObject target, float degrees, float seconds) =>
        target.TweenValue(() => target.Rotation, value => target.Rotation = value, degrees, seconds);

    public static Tween TweenAlpha(this SceneObject target, float to, float seconds) =>
        target.TweenValue(() => target.Alpha, value => target.Alpha = value, to, seconds);

    /// <summary>
    /// Leaves nested tweens to their sequence, which is killed only if it has this target itself.
    /// </summary>
    public static void KillTweens(this SceneObject target, bool complete = false)
    {
        // The count is taken first because completion handlers may make new tweens; those land
        // behind it and are spared.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Target == target && !Running[i].IsNested)
                Running[i].Kill(complete);
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    /// <summary>A loop without end on something hidden changes nothing that anyone sees or waits for.</summary>
    internal static bool IsAtRest() => Running.TrueForAll(static tween => tween.IsDone || tween.IsHiddenLoop);

    internal static void Advance()
    {
        // Tweens made by callbacks during this pass lie beyond the count and wait for the next
        // tick.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        // Removed only after the loop, so that the indexes hold while callbacks run.
        Running.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }

    sealed class ValueTween<T>(SceneObject target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp)
        : Tween(target, seconds) where T : struct
    {
        /// <summary>
        /// Null until the first Apply, then kept, even through Rewind, so that every loop leaves
        /// from the same value.
        /// </summary>
        T? from;

        /// <summary>
        /// At 1 the target itself is set, free of rounding and easing. A yoyo of two loops ends at
        /// a fraction of 0, back on the start value.
        /// </summary>
        private protected override void Apply(float fraction)
        {
            from ??= get();
            set(fraction >= 1 ? to : lerp(from.Value, to, Ease.At(fraction)));
        }
    }
}
