namespace Quillmoor.Game.Framework;

/// <summary>Reuses short-lived scene objects, with one pool for each template path.</summary>
public static class SimplePool
{
    const int DEFAULT_POOL_SIZE = 3;

    static Dictionary<string, Pool> _pools => field ??= [];

    public static void Init(string? prefab, int qty = DEFAULT_POOL_SIZE)
    {
        if (prefab is not null)
            PoolOf(prefab, qty);
    }

    public static SceneObject Spawn(string prefab, Vector2 pos = default, float rot = 0) => PoolOf(prefab).Spawn(pos, rot);

    public static T Spawn<T>(string prefab, Vector2 pos = default, float rot = 0) where T : SceneObject =>
        (T)Spawn(prefab, pos, rot);

    /// <summary>Hides an object and queues it for reuse. One that no pool made is destroyed.</summary>
    public static void Despawn(SceneObject obj, Action? actionDespawn = null)
    {
        if (_pools.Values.FirstOrDefault(pool => pool.MemberIDs.Contains(obj)) is not { } owner)
        {
            Log.Info($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
            obj.Destroy();
            return;
        }
        actionDespawn?.Invoke();
        owner.Despawn(obj);
    }

    /// <summary>Makes sure that <paramref name="qty"/> objects are waiting, by spawning them and taking them back.</summary>
    public static SceneObject[] Preload(string prefab, int qty = 1, SceneObject? newParent = null)
    {
        var pool = PoolOf(prefab, qty);
        SceneObject[] objects = [.. Enumerable.Range(0, qty).Select(_ => pool.Spawn(default, 0))];
        foreach (var obj in objects)
        {
            if (newParent is not null)
                obj.SetParent(newParent, keepWorldPosition: true);
            pool.Despawn(obj);
        }
        return objects;
    }

    /// <summary>Queues <paramref name="qty"/> new objects without ever showing them.</summary>
    public static void PoolPreLoad(string prefab, int qty, SceneObject? newParent = null) =>
        PoolOf(prefab).Preload(qty, newParent);

    public static int GetStackCount(string? prefab) => prefab is null ? 0 : _pools.GetValueOrDefault(prefab)?.StackCount ?? 0;

    /// <summary>Forgets every pool. The objects stay where they are.</summary>
    public static void ClearPool() => _pools.Clear();

    static Pool PoolOf(string prefab, int capacity = DEFAULT_POOL_SIZE) =>
        _pools.TryGetValue(prefab, out var pool) ? pool : _pools[prefab] = new Pool(prefab, capacity);

    sealed class Pool(string _prefab, int capacity)
    {
        readonly Queue<SceneObject> _inactive = new(capacity);
        int _nextId = 1;

        public HashSet<SceneObject> MemberIDs { get; } = [];

        public int StackCount => _inactive.Count;

        public SceneObject Spawn(Vector2 pos, float rot)
        {
            var obj = TakeWaiting() ?? MakeHidden(parent: null);
            (obj.Position, obj.Rotation) = (pos, rot);
            obj.SetActive(true);
            return obj;
        }

        public void Despawn(SceneObject obj)
        {
            if (!obj.ActiveSelf)
                return;
            obj.SetActive(false);
            _inactive.Enqueue(obj);
        }

        public void Preload(int initialQty, SceneObject? parent)
        {
            for (int i = 0; i < initialQty; i++)
                _inactive.Enqueue(MakeHidden(parent));
        }

        SceneObject? TakeWaiting()
        {
            while (_inactive.TryDequeue(out var obj))
            {
                if (!obj.IsDestroyed)
                    return obj;
            }
            return null;
        }

        SceneObject MakeHidden(SceneObject? parent)
        {
            // Members that went with their scene would otherwise be held for the whole run.
            MemberIDs.RemoveWhere(member => member.IsDestroyed);
            var obj = Templates.Create<SceneObject>(_prefab).Named($"{Path.GetFileName(_prefab)} ({_nextId++})").Hidden();
            MemberIDs.Add(obj);
            return Scenes.Spawn(obj, parent);
        }
    }
}
