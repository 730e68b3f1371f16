using R3;

namespace Quillmoor.Engine;

/// <summary>Game time, which can be slowed or stopped, and real time, which cannot. Both advance by frames.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float RealDelta = Runtime.StepSeconds;

    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    internal const double Tolerance = 1e-5;

    static double untilFixedStep;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public static double Now { get; private set; }

    public static double RealNow => Frame / 60.0;
    public static long Frame { get; private set; }

    /// <summary>Timers that fire on the main thread in real time; the default for reactive streams.</summary>
    public static LoopTimeProvider RealTimeProvider => field ??= new LoopTimeProvider(() => RealNow);

    /// <summary>Timers that fire on the main thread in game time.</summary>
    public static LoopTimeProvider GameTimeProvider => field ??= new LoopTimeProvider(() => Now);

    public static FrameProvider FrameProvider => Frames;

    static LoopFrameProvider Frames => field ??= new LoopFrameProvider();

    internal static void Advance()
    {
        Frame++;
        Delta = RealDelta * Scale;
        Now += Scale / 60.0;
        untilFixedStep -= Scale / 60.0;
    }

    /// <summary>Lets frames pass at once, as steps in which nothing happens would; fixed steps that no one waits for lapse.</summary>
    internal static void Skip(long frames)
    {
        Frame += frames;
        Now += Scale * frames / 60.0;
        untilFixedStep = Math.IEEERemainder(untilFixedStep - Scale * frames / 60.0, FixedDelta);
    }

    /// <summary>Whether something asked to run in every frame.</summary>
    internal static bool HasFrameWork => Frames.HasItems;

    internal static bool TakeFixedStep()
    {
        if (untilFixedStep > Tolerance - FixedDelta)
            return false;
        untilFixedStep += FixedDelta;
        return true;
    }

    internal static void RunProviders()
    {
        RealTimeProvider.FireDue();
        GameTimeProvider.FireDue();
        Frames.Run();
    }

    sealed class LoopFrameProvider : FrameProvider
    {
        readonly List<IFrameRunnerWorkItem> items = [];

        public bool HasItems => items.Count > 0;

        public override long GetFrameCount() => Frame;
        public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

        public void Run()
        {
            for (int i = 0, count = items.Count; i < count; i++)
            {
                if (items[i].MoveNext(Frame))
                    continue;
                items.RemoveAt(i--);
                count--;
            }
        }
    }
}
