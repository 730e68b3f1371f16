using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quillmoor.Engine;

/// <summary>The way back from other threads. An `await` begun in a frame also resumes here.</summary>
public static class MainThread
{
    static FrameContext? context;

    static List<(Task Work, long Started)> WorkAside => field ??= [];

    /// <summary>This run's context. Keep it before leaving the thread, and a late answer cannot reach a later run.</summary>
    public static SynchronizationContext Context => context ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>Set by a host that may wait between frames, to be woken when work is posted from another thread.</summary>
    public static Action? Woken { get; set; }

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => context?.Post(_ => action(), null);

    /// <summary>
    /// Does slow work on another thread and hands its result to a later frame. Each piece has a thread of its own, so a
    /// piece that never ends, a read of a file that never comes say, holds up no other.
    /// </summary>
    public static void RunAside<T>(Func<T> work, Action<T> then)
    {
        var home = Context;
        var done = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .ContinueWith(read => home.Post(_ => then(read.Result), null), TaskScheduler.Default);
        WorkAside.RemoveAll(aside => aside.Work.IsCompleted);
        WorkAside.Add((done, Stopwatch.GetTimestamp()));
    }

    /// <summary>
    /// For a host on a virtual clock, where such work must take the same number of frames on any machine. Work that has
    /// run for longer than <paramref name="most"/> is no longer waited for, and goes on at the frames' pace. The saves
    /// already asked for are always waited for.
    /// </summary>
    public static void AwaitWorkAside(TimeSpan most)
    {
        foreach (var (work, started) in WorkAside)
        {
            var left = most - Stopwatch.GetElapsedTime(started);
            if (left > TimeSpan.Zero)
                work.Wait(left);
        }
        WorkAside.RemoveAll(aside => aside.Work.IsCompleted);
        DiskQueue.Await();
    }

    /// <summary>Waits for all the work aside, however long it takes.</summary>
    public static void AwaitWorkAside()
    {
        foreach (var (work, _) in WorkAside)
            work.Wait();
        WorkAside.Clear();
        DiskQueue.Await();
    }

    internal static bool HasWork => !context?.Queue.IsEmpty ?? false;

    internal static void Open() => context = new FrameContext();

    internal static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal static void Drain()
    {
        for (int left = context?.Queue.Count ?? 0; left > 0 && context!.Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    internal readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class FrameContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state)
        {
            Queue.Enqueue(() => callback(state));
            Woken?.Invoke();
        }
    }
}
