/*
 * Steps an enumerator from one wait to the next, keeping the bodies nested in it on a stack. Run
 * goes on only if the current wait is over, and Resume calls it only in the phase of that wait. An
 * exception ends this routine alone and is logged.
 */
namespace Quillmoor.Engine;

/// <summary>A running timed routine. It dies when its object is hidden.</summary>
public sealed class Routine : IOperation
{
    readonly Stack<IEnumerator<Wait>> steps = new(1);
    readonly int ownerEpoch;
    Wait wait;
    long waitingSince;

    internal Routine(SceneObject owner, IEnumerator<Wait> body)
    {
        Owner = owner;
        ownerEpoch = owner.RoutineEpoch;
        steps.Push(body);
    }

    /// <summary>
    /// An inactive owner counts as done only while it is inactive; Stop makes it final.
    /// </summary>
    public bool IsDone { get => field || Owner.RoutineEpoch != ownerEpoch || !Owner.ActiveInHierarchy; private set; }

    SceneObject Owner { get; }

    public void Stop() => IsDone = true;

    internal long? FramesAtRest() => wait.Kind switch
    {
        WaitKind.GameTime => Rest.FramesUntilGameTime(wait.Deadline),
        WaitKind.RealTime => Rest.FramesUntil(wait.Deadline),
        _ => 0,
    };

    internal void Resume(RoutinePhase phase)
    {
        // Without this, a wait begun earlier in the frame could end in the same frame's update.
        bool tooSoon = phase == RoutinePhase.Update && waitingSince == Time.Frame;
        if (wait.Phase == phase && !tooSoon)
            Run();
    }

    internal void Run()
    {
        try
        {
            if (!IsDone && wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Kind == WaitKind.Nested)
            {
                // The loop enters the nested body at once, and returns to its parent without a
                // frame between.
                steps.Push((IEnumerator<Wait>)current.Current.Subject!);
            }
            else
            {
                (wait, waitingSince) = (current.Current, Time.Frame);
                return;
            }
        }
        Stop();
    }
}
