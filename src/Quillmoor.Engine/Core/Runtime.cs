using System.Reflection;
using R3;

namespace Quillmoor.Engine;

/// <summary>One run of the app: a host starts it, steps it sixty times a second and ends it.</summary>
public static class Runtime
{
    public const float StepSeconds = 1f / 60;

    static Dictionary<Type, object> Locals => field ??= [];

    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }

    /// <summary>True while <see cref="End"/> takes the scenes down.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Set by <see cref="RequestExit"/>; the host then ends the run.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Raised as the run ends, before the scenes are taken down.</summary>
    public static event Action? Quitting;

    /// <param name="options">The seams to the outside world.</param>
    /// <param name="assemblies">The assemblies whose static state belongs to the run, and whose templates it offers.</param>
    /// <exception cref="DataFolderException">The data folder cannot be made or is in use.</exception>
    public static void Start(RunOptions options, params Assembly[] assemblies)
    {
        if (IsRunning)
            throw new InvalidOperationException("A run is already in progress.");
        StaticState.Capture([typeof(Runtime).Assembly, .. assemblies]);
        DataFolder.Open(options.DataFolder, options.Files);
        IsRunning = true;
        Log.Output = options.LogOutput;
        Stage.ChecksSkippedPasses = options.ChecksSkippedPasses;
        Clock.Source = options.Clock;
        Rng.Seed(options.Seed);
        MainThread.Open();
        ObservableSystem.DefaultTimeProvider = Time.RealTimeProvider;
        ObservableSystem.DefaultFrameProvider = Time.FrameProvider;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
        Prefs.Load();
        Templates.RegisterMarked(assemblies);
    }

    /// <summary>Advances the game by one frame of <see cref="StepSeconds"/>.</summary>
    public static void Step()
    {
        using var scope = MainThread.Enter();
        Time.Advance();
        MainThread.Drain();
        Scenes.StartPending();
        Input.BeginFrame();
        Scenes.StartPending();
        while (Time.TakeFixedStep())
            Routines.Resume(RoutinePhase.FixedStep);
        Scenes.Update();
        Routines.Resume(RoutinePhase.Update);
        Time.RunProviders();
        Tweens.Advance();
        Scenes.StartPending();
        Scenes.LateUpdate();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.FinishFrame();
        Stage.Arrange();
        PendingWrites.RetryIfDue();
        Prefs.FlushIfDue();
    }

    /// <summary>
    /// How many coming steps are sure to change nothing, unless input arrives or work is posted from another thread (which
    /// calls <see cref="MainThread.Woken"/>): 0 if the next one may, null if none will. A host may wait that long, and then
    /// <see cref="Skip"/> the steps it did not take.
    /// </summary>
    public static long? FramesAtRest()
    {
        using var scope = MainThread.Enter();
        return Rest.FramesAtRest();
    }

    /// <summary>Lets steps that would have changed nothing pass at once, so that game and real time keep up with the clock.</summary>
    public static void Skip(long frames)
    {
        if (frames > 0)
            Time.Skip(frames);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        using var scope = MainThread.Enter();
        IsPaused = paused;
        Scenes.Pause(paused);
        if (!paused)
            return;
        InputQueue.Cancel();
        SaveEverything();
    }

    public static void RequestExit(int code) => ExitCode = code;

    /// <summary>The run's one instance of a plain class. Generic classes use this in place of a static field.</summary>
    public static T Local<T>() where T : class, new()
    {
        if (!Locals.TryGetValue(typeof(T), out var value))
            Locals[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Quits in order (hide, destroy, save) and clears every trace of the run from the process.</summary>
    public static void End()
    {
        if (!IsRunning)
            return;
        IsQuitting = true;
        using (MainThread.Enter())
        {
            Log.Guard(Quitting);
            Scenes.UnloadEverything();
            foreach (var local in Locals.Values.OfType<IDisposable>().ToList())
                Log.Guard(local.Dispose);
            SaveEverything();
            // Taken in now, so that a game started after this one finds none of it waiting and never seems at rest.
            RasterCache.CollectAside(wait: true);
        }
        Abandon();
    }

    /// <summary>Ends the run as a crash would: no hook runs and nothing more is saved.</summary>
    public static void Abandon()
    {
        Prefs.AwaitBackgroundWrite();
        DiskQueue.Await();
        Scenes.Forget();
        DataFolder.Close();
        StaticState.Restore();
    }

    static void SaveEverything()
    {
        PendingWrites.Retry();
        Prefs.Save();
    }
}
