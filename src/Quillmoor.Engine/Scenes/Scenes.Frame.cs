namespace Quillmoor.Engine;

public static partial class Scenes
{
    static Queue<SceneObject> ToStart => field ??= new();
    static Queue<SceneObject> ToDestroy => field ??= new();

    /// <summary>Of the objects that were active as this frame's updates began, those that may keep the loop awake.</summary>
    static List<SceneObject> Updating => field ??= [];

    /// <summary>The active objects that may keep the loop awake, in the tree's order, while the tree keeps its shape.</summary>
    static List<SceneObject> Lively
    {
        get
        {
            var lively = field ??= [];
            // Walking the whole tree in every frame of a motion costs more than the few objects it finds.
            if (livelyShape == shape)
                return lively;
            lively.Clear();
            Collect(lively, includeInactive: false);
            lively.RemoveAll(static item => !item.MayKeepAwake);
            livelyShape = shape;
            return lively;
        }
    }

    /// <summary>Changes whenever an object joins, leaves, moves within or is switched in the tree.</summary>
    static int shape, livelyShape = -1;

    internal static void Reshaped() => shape++;

    internal static int Shape => shape;

    internal static void StartLater(SceneObject item) => ToStart.Enqueue(item);
    internal static void DestroyLater(SceneObject item) => ToDestroy.Enqueue(item);

    internal static void StartPending()
    {
        while (ToStart.TryDequeue(out var item))
            item.StartIfDue();
    }

    internal static void Update()
    {
        // The others' update hooks are empty.
        Updating.AddRange(Lively);
        foreach (var item in Updating)
            item.Update();
    }

    internal static void LateUpdate()
    {
        foreach (var item in Updating)
            item.LateUpdate();
        Updating.Clear();
    }

    /// <summary>Settles the tree, so that nothing is drawn half made or after its end.</summary>
    internal static void FinishFrame()
    {
        while (ToStart.Count + ToDestroy.Count + Requests.Count > 0)
        {
            while (ToDestroy.TryDequeue(out var item))
                item.DestroyNow();
            StartPending();
            if (Requests.TryDequeue(out var request))
                request.Perform();
        }
    }

    /// <summary>Nothing waits to start, to go or to load, and no active object is awake.</summary>
    internal static bool IsAtRest()
    {
        if (ToStart.Count + ToDestroy.Count + Requests.Count > 0)
            return false;
        // With nothing waiting to start, only these can be awake.
        return !Lively.Exists(static item => item.KeepsAwake);
    }

    internal static void Pause(bool paused)
    {
        foreach (var item in FindAll<SceneObject>())
            item.Pause(paused);
    }

    /// <summary>Marks every object destroyed without a hook, so that a reference held anywhere reads as absent.</summary>
    internal static void Forget()
    {
        foreach (var item in FindAll<SceneObject>(includeInactive: true))
            item.MarkDestroyed();
    }

    internal static void CollectRoots(List<SceneObject> into)
    {
        foreach (var scene in LoadedList)
            into.AddRange(scene.RootList);
        into.AddRange(Persistent.RootList);
    }

    static void Collect(List<SceneObject> into, bool includeInactive)
    {
        foreach (var root in Persistent.RootList)
            root.Collect(into, includeInactive);
        foreach (var scene in LoadedList)
        {
            foreach (var root in scene.RootList)
                root.Collect(into, includeInactive);
        }
    }
}
