/*
 * Plays tweens on a shared timeline while being a tween itself. Insert marks each one as nested,
 * so the frame loop moves only the sequence, whose Apply seeks every item to its own local time.
 */
namespace Quillmoor.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It plays forwards only.</summary>
public sealed class Sequence(SceneObject target) : Tween(target, 0)
{
    readonly List<(float Start, Tween Tween)> items = [];
    float lastStart;

    /// <summary>
    /// Duration is read before Insert raises it, so the tween starts at the present end, and Join
    /// can reuse that start.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween alongside the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        items.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Target.TweenDelay(seconds));
    public Sequence AppendCallback(Action action) => Append(Target.TweenDelay(0).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
    }

    private protected override void BeginLoop()
    {
        // Items that the last frame fell short of must still reach their end and report completion
        // before they are rewound.
        Apply(1);
        RewindItems();
    }

    private protected override void Apply(float fraction)
    {
        foreach (var (start, tween) in items)
        {
            // Checked for each item, since a callback of the one before may have killed the
            // sequence.
            if (!IsDone)
                tween.Seek(fraction < 1 ? fraction * Duration - start : tween.TotalDuration);
        }
    }

    void RewindItems()
    {
        foreach (var (_, tween) in items)
            tween.Rewind();
    }
}
