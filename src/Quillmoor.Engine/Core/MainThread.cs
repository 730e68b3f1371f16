using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>The way back from other threads. An `await` begun in a frame also resumes here.</summary>
public static class MainThread
{
    static FrameContext? context;
    static Task? workAside;

    /// <summary>This run's context. Keep it before leaving the thread, and a late answer cannot reach a later run.</summary>
    public static SynchronizationContext Context => context ?? throw new InvalidOperationException("No run is in progress.");

    /// <summary>Set by a host that may wait between frames, to be woken when work is posted from another thread.</summary>
    public static Action? Woken { get; set; }

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => context?.Post(_ => action(), null);

    /// <summary>Does slow work on another thread, one piece at a time, and hands its result to a later frame.</summary>
    public static void RunAside<T>(Func<T> work, Action<T> then)
    {
        var home = Context;
        workAside = (workAside ?? Task.CompletedTask)
            .ContinueWith(_ => work(), TaskScheduler.Default)
            .ContinueWith(done => home.Post(_ => then(done.Result), null), TaskScheduler.Default);
    }

    /// <summary>For a host on a virtual clock, where such work must take the same number of frames on any machine.</summary>
    public static void AwaitWorkAside()
    {
        workAside?.Wait();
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
