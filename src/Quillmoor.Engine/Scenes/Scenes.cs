namespace Quillmoor.Engine;

/// <summary>The loaded scenes. Loads and unloads take place at the end of the frame, in the order they were asked for.</summary>
public static partial class Scenes
{
    static List<(string Name, int BuildIndex, Func<SceneObject> Build)> Known => field ??= [];
    static List<Scene> LoadedList => field ??= [];
    static Queue<Request> Requests => field ??= new();

    /// <summary>The scene that new objects join. An additive load does not change it.</summary>
    public static Scene Active => LoadedList.Count > 0 ? LoadedList[0] : Persistent;

    /// <summary>Holds the objects that are kept across loads.</summary>
    public static Scene Persistent => field ??= new Scene("Persistent", -1);

    public static IReadOnlyList<Scene> All => LoadedList;

    public static event Action<Scene>? Loaded;
    public static event Action<Scene>? Unloaded;

    public static void Register(string name, int buildIndex, Func<SceneObject> build)
    {
        Known.RemoveAll(scene => scene.Name == name);
        Known.Add((name, buildIndex, build));
    }

    public static bool IsLoaded(string name) => LoadedList.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene in place of all others.</summary>
    public static IOperation Load(string name) => Load(name, additive: false);

    /// <summary>Loads a scene beside the others; nothing happens if it is loaded by then.</summary>
    public static IOperation LoadAdditive(string name) => Load(name, additive: true);

    public static IOperation Unload(string name) => Ask(() => UnloadWhere(scene => scene.Name == name));
    public static IOperation Unload(int buildIndex) => Ask(() => UnloadWhere(scene => scene.BuildIndex == buildIndex));

    /// <summary>Puts a new object into the active scene, or under a parent.</summary>
    public static T Spawn<T>(T item, SceneObject? parent = null) where T : SceneObject => parent?.Add(item) ?? Active.Add(item);

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found.OfType<T>();
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void UnloadEverything()
    {
        UnloadWhere(_ => true);
        Persistent.Clear();
    }

    static Request Load(string name, bool additive)
    {
        var (_, buildIndex, build) = Known.Find(scene => scene.Name == name);
        if (build is null)
            throw new ArgumentException($"No scene is registered as \"{name}\".", nameof(name));
        return Ask(() =>
        {
            if (!additive)
                UnloadWhere(_ => true);
            else if (IsLoaded(name))
                return;
            var scene = new Scene(name, buildIndex);
            LoadedList.Add(scene);
            Reshaped();
            scene.Add(build());
            Log.Guard(Loaded, scene);
        });
    }

    static void UnloadWhere(Predicate<Scene> match)
    {
        // Newest first: an additive scene leans on the one beneath it.
        while (LoadedList.FindLast(match) is { } scene)
        {
            scene.Clear();
            LoadedList.Remove(scene);
            Reshaped();
            Log.Guard(Unloaded, scene);
        }
    }

    static Request Ask(Action work)
    {
        var request = new Request(work);
        Requests.Enqueue(request);
        return request;
    }

    sealed class Request(Action work) : IOperation
    {
        public bool IsDone { get; private set; }

        public void Perform()
        {
            Log.Guard(work);
            IsDone = true;
        }
    }
}
