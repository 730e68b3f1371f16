namespace Quillmoor.Engine;

/// <summary>
/// A change over time. It begins on the next tick, reads its start value then, ends exactly on its target, goes on
/// while its object is hidden and dies with it.
/// </summary>
public abstract class Tween : IOperation
{
    public const int Forever = -1;

    Action? completed, updated;
    double elapsed;
    float delay;
    int loops = 1;
    int currentLoop;
    bool yoyo, unscaled, isJumpingToEnd;

    private protected Tween(SceneObject target, float duration)
    {
        (Target, Duration) = (target, Math.Max(0, duration));
        Tweens.Add(this);
    }

    public SceneObject Target { get; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get => field || Target.IsDestroyed; private set; }

    /// <summary>Driven by a sequence, not by the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal bool IsHiddenLoop => loops == Forever && updated is null && !Target.ActiveInHierarchy;

    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    private protected float Duration { get; set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public static implicit operator Wait(Tween tween) => Wait.For(tween);

    public Tween SetEase(Ease ease) => Set(() => Ease = ease);
    public Tween SetDelay(float seconds) => Set(() => delay = seconds);

    /// <summary>
    /// Plays <paramref name="count"/> times or <see cref="Forever"/>; a yoyo plays every second time backwards.
    /// </summary>
    public Tween SetLoops(int count, bool yoyo = false) => Set(() => (loops, this.yoyo) = (count, yoyo));

    /// <summary>Runs on real time, and so goes on while game time is stopped.</summary>
    public Tween Unscaled() => Set(() => unscaled = true);

    public Tween OnComplete(Action action) => Set(() => completed += action);
    public Tween OnUpdate(Action action) => Set(() => updated += action);

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        // The jump calls the update handler, which may be what asked for it.
        if (isJumpingToEnd)
            return;
        try
        {
            isJumpingToEnd = complete && loops != Forever;
            if (isJumpingToEnd)
                Seek(TotalDuration);
        }
        finally
        {
            (IsDone, isJumpingToEnd) = (true, false);
        }
    }

    internal void Advance()
    {
        try
        {
            elapsed += unscaled ? Time.RealDelta : Time.Delta;
            if (!IsNested)
                Seek(elapsed);
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Shows the state at a time since this tween was made.</summary>
    internal void Seek(double time)
    {
        if (IsDone || time + Time.Tolerance < delay)
            return;
        bool finished = loops != Forever && time + Time.Tolerance >= TotalDuration;
        double played = Math.Max(0, time - delay) / Math.Max(Duration, Time.Tolerance);
        int loop = finished ? Math.Max(loops, 1) - 1 : (int)played;
        if (loop != currentLoop)
        {
            currentLoop = loop;
            BeginLoop();
        }
        float fraction = finished ? 1 : (float)(played - loop);
        Apply(yoyo && loop % 2 == 1 ? 1 - fraction : fraction);
        updated?.Invoke();
        if (!finished || IsDone)
            return;
        IsDone = true;
        completed?.Invoke();
    }

    /// <summary>Makes a nested tween ready to play again.</summary>
    internal virtual void Rewind() => (IsDone, currentLoop) = (false, 0);

    private protected virtual void BeginLoop() { }
    private protected abstract void Apply(float fraction);

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
