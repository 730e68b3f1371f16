namespace Quillmoor.Engine;

/// <summary>
/// Saves in the order they were asked for, on another thread, so that a frame never waits for a disk to sync. What was
/// asked for before a crash or a quit is on the disk once <see cref="Await"/> returns.
/// </summary>
static class DiskQueue
{
    static Task? last;

    /// <summary>Runs the work after all that was queued before. The main thread is the only one to queue.</summary>
    public static Task Run(Action work)
    {
        var queued = (last ?? Task.CompletedTask).ContinueWith(_ => work(), CancellationToken.None,
            TaskContinuationOptions.None, TaskScheduler.Default);
        last = queued;
        return queued;
    }

    public static bool IsBusy => last is { IsCompleted: false };

    /// <summary>Waits for everything queued. A failure is for the one who queued it to hear of, not for this.</summary>
    public static void Await()
    {
        if (last is { } work)
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
    }
}
