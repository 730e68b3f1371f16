namespace Quillmoor.Engine;

/// <summary>
/// Whether the coming frames can change anything. A host that is told they cannot may wait for an event, or for the time
/// given, and then let the frames pass at once.
/// </summary>
static class Rest
{
    /// <summary>The frames to come that are sure to change nothing unless input or another thread's work arrives.</summary>
    /// <returns>0 if the next frame may change something; null if no frame will.</returns>
    public static long? FramesAtRest()
    {
        if (MainThread.HasWork || !InputQueue.IsEmpty || Input.TouchCount > 0 || Time.HasFrameWork
            || RasterCache.IsBusy || !Tweens.IsAtRest())
            return 0;
        long? rest = Least(Routines.FramesAtRest(), Storage());
        rest = Least(rest, FramesUntil(Time.RealTimeProvider.NextDue()));
        rest = Least(rest, FramesUntilGameTime(Time.GameTimeProvider.NextDue()));
        // Looking at every object costs most, so it comes last.
        return rest == 0 || !Scenes.IsAtRest() ? 0 : rest;
    }

    public static long? Least(long? a, long? b) => a is null ? b : b is null ? a : Math.Min(a.Value, b.Value);

    /// <summary>The frames before the one in which real time reaches <paramref name="seconds"/>.</summary>
    public static long? FramesUntil(double seconds)
    {
        if (double.IsPositiveInfinity(seconds))
            return null;
        // A frame early does no harm; one late would.
        double frames = Math.Floor((seconds - Time.RealNow) * 60) - 1;
        return frames >= 1 ? (long)Math.Min(frames, long.MaxValue / 2) : 0;
    }

    /// <summary>Game time stands still while its scale is 0, and then only what changes that scale can start it.</summary>
    public static long? FramesUntilGameTime(double seconds) => double.IsPositiveInfinity(seconds) ? null
        : Time.Scale <= 0 ? null
        : FramesUntil(Time.RealNow + (seconds - Time.Now) / Time.Scale);

    static long? Storage() => Least(Prefs.FramesAtRest(), PendingWrites.FramesAtRest());
}
