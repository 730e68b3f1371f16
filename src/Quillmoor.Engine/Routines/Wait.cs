namespace Quillmoor.Engine;

/// <summary>What a routine yields. A struct, so that waiting allocates nothing.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double deadline = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, deadline, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>The next frame in which game time passes: none does while it is stopped.</summary>
    public static Wait GameFrame => new(WaitKind.GameFrame, Time.Now);

    internal WaitKind Kind { get; }
    internal double Deadline { get; }
    internal object? Subject { get; }

    internal RoutinePhase Phase => Kind switch
    {
        WaitKind.FixedStep => RoutinePhase.FixedStep,
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        _ => RoutinePhase.Update,
    };

    internal bool IsOver => Kind switch
    {
        WaitKind.GameTime => Time.Now + Time.Tolerance >= Deadline,
        WaitKind.GameFrame => Time.Now > Deadline,
        WaitKind.RealTime => Time.RealNow + Time.Tolerance >= Deadline,
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        WaitKind.Operation => ((IOperation)Subject!).IsDone,
        _ => true,
    };

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, Time.RealNow + seconds);
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a running routine, a tween or a scene load has ended.</summary>
    public static Wait For(IOperation operation) => new(WaitKind.Operation, subject: operation);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

enum WaitKind { Frame, EndOfFrame, FixedStep, GameFrame, GameTime, RealTime, Condition, Operation, Nested }

enum RoutinePhase { FixedStep, Update, EndOfFrame }
