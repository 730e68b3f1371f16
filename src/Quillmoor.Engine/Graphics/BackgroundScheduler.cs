using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// Threads of their own that yield the processors to the frame's: rasters made while the bands of a zoom play took a
/// processor from one of them, and the frame waited for that band. A raster is still made at full speed wherever a
/// processor is free.
/// </summary>
sealed partial class BackgroundScheduler : TaskScheduler
{
    /// <summary>As far below the frame's threads as the system lets a program go without rights.</summary>
    const int Niceness = 19;

    readonly LinkedList<Task> queue = [];
    readonly SemaphoreSlim queued = new(0);
    readonly int threads;

    public BackgroundScheduler(int threads, string name)
    {
        this.threads = threads;
        for (int i = 0; i < threads; i++)
            new Thread(Work) { IsBackground = true, Name = name, Priority = ThreadPriority.Lowest }.Start();
    }

    public override int MaximumConcurrencyLevel => threads;

    protected override void QueueTask(Task task)
    {
        lock (queue)
            queue.AddLast(task);
        queued.Release();
    }

    /// <summary>A thread that waits for the task runs it itself, as it would on the shared pool.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool wasPreviouslyQueued) =>
        (!wasPreviouslyQueued || TryDequeue(task)) && TryExecuteTask(task);

    protected override bool TryDequeue(Task task)
    {
        lock (queue)
            return queue.Remove(task);
    }

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (queue)
            return [.. queue];
    }

    void Work()
    {
        Lower();
        while (true)
        {
            queued.Wait();
            Task? task;
            lock (queue)
            {
                task = queue.First?.Value;
                if (task is not null)
                    queue.RemoveFirst();
            }
            // Null when a waiting thread took it first.
            if (task is not null)
                TryExecuteTask(task);
        }
    }

    /// <summary>On Linux the priority of .NET's threads has no effect, but each thread has a niceness of its own.</summary>
    static void Lower()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetPriority(Process, 0, Niceness);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    const int Process = 0;

    /// <summary>With no one named, it changes the calling thread alone.</summary>
    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
