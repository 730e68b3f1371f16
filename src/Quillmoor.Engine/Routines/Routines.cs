namespace Quillmoor.Engine;

static class Routines
{
    static List<Routine> Running => field ??= [];

    public static Routine Start(SceneObject owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        routine.Run();
        if (routine.IsDone)
            routine.Stop();
        else
            Running.Add(routine);
        return routine;
    }

    /// <summary>The frames to come in which no routine goes on: 0 if one may in the next, null if none waits for a time.</summary>
    public static long? FramesAtRest()
    {
        long? rest = null;
        foreach (var routine in Running)
        {
            if (!routine.IsDone)
                rest = Rest.Least(rest, routine.FramesAtRest());
        }
        return rest;
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
