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

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
