/*
 * Runs timers on a clock passed in as a function of seconds, so they go off only while FireDue is
 * running. CreateTimer adds to a list under a lock, and FireDue fires from a copy of it. NextDue
 * reads the same due times without firing anything.
 */
namespace Quillmoor.Engine;

/// <summary>A <see cref="TimeProvider"/> whose timers are fired by the frame loop.</summary>
public sealed class LoopTimeProvider(Func<double> seconds) : TimeProvider
{
    readonly List<LoopTimer> timers = [];
    readonly List<LoopTimer> due = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);
    public override DateTimeOffset GetUtcNow() => Clock.Now.ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(seconds, () => callback(state));
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    /// <summary>When the next timer is due, in this provider's seconds; infinity if none is.</summary>
    internal double NextDue()
    {
        double next = double.PositiveInfinity;
        lock (timers)
        {
            foreach (var timer in timers)
            {
                if (!timer.IsDisposed)
                    next = Math.Min(next, timer.DueAt);
            }
        }
        return next;
    }

    internal void FireDue()
    {
        lock (timers)
        {
            // Callbacks run from the copy after the lock is released, so one may create a timer
            // without disturbing the loop; the new timer waits for the next call.
            timers.RemoveAll(static timer => timer.IsDisposed);
            due.AddRange(timers);
        }
        foreach (var timer in due)
            timer.FireIfDue();
        due.Clear();
    }

    sealed class LoopTimer(Func<double> now, Action callback) : ITimer
    {
        double interval;

        public double DueAt { get; private set; }

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            DueAt = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : now() + dueTime.TotalSeconds;
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            // A callback earlier in the same pass may have disposed this timer.
            if (IsDisposed || now() + Time.Tolerance < DueAt)
                return;
            // Set before the callback, so that a Change made there stands. Counting from the due
            // time prevents drift: due at 1.0 with period 0.5 and fired at 1.02, it is next due at
            // 1.5.
            DueAt += interval;
            Log.Guard(callback);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
