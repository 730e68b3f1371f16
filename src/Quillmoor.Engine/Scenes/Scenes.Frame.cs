namespace Quillmoor.Engine;

public static partial class Scenes
{
    static Queue<SceneObject> ToStart => field ??= new();
    static Queue<SceneObject> ToDestroy => field ??= new();

    /// <summary>The objects that were active as this frame's updates began.</summary>
    static List<SceneObject> Updating => field ??= [];

    internal static void StartLater(SceneObject item) => ToStart.Enqueue(item);
    internal static void DestroyLater(SceneObject item) => ToDestroy.Enqueue(item);

    internal static void StartPending()
    {
        while (ToStart.TryDequeue(out var item))
            item.StartIfDue();
    }

    internal static void Update()
    {
        Collect(Updating, includeInactive: false);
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
        Collect(Updating, includeInactive: false);
        bool awake = Updating.Exists(static item => item.KeepsAwake);
        Updating.Clear();
        return !awake;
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
