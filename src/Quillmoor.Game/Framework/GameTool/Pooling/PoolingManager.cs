namespace GameTool;

/// <summary>The pools that a scene offers.</summary>
public sealed record PoolingTable(params IReadOnlyList<PoolingManager.PoolSerializer> Serializers);

/// <summary>
/// Makes copies of templates by pool name. It never hands a copy out twice: whoever asked for one may hide it and show it
/// again later. For visuals that really are reused, see <see cref="SimplePool"/>.
/// </summary>
public sealed class PoolingManager(PoolingTable Serializers) : SingletonMonoBehaviour<PoolingManager>
{
    /// <summary>The variants of one pool, of which each request picks one.</summary>
    public sealed record ItemPooling(params IReadOnlyList<Func<BasePooling>> listPooling);

    public sealed record PoolSerializer(NamePrefabPool key, ItemPooling ItemPooling);

    readonly Dictionary<NamePrefabPool, ItemPooling> dictPoolItem = [];
    readonly Dictionary<NamePrefabPool, SceneObject> parentPoolers = [];
    readonly List<BasePooling> ListObj = [];

    /// <summary>The copies that were hidden, with a queue for each variant of each pool.</summary>
    public Dictionary<NamePrefabPool, List<Queue<BasePooling>>> DisPoolers { get; } = [];

    /// <summary>A new, active copy. A zero scale means 1, and a zero rotation keeps the template's own.</summary>
    public BasePooling? GetObject(NamePrefabPool objectName, SceneObject? parent = null, Vector2 position = default,
        Vector2 scale = default, float rotation = 0)
    {
        if (dictPoolItem.GetValueOrDefault(objectName)?.listPooling is not { Count: > 0 } variants)
        {
            Log.Error($"Prefab of <color=yellow>{objectName}</color> is empty");
            return null;
        }
        int variant = Rng.Range(0, variants.Count);
        var copy = variants[variant]().Hidden();
        (copy.poolName, copy.index) = (objectName, variant);
        ListObj.Add(copy);
        copy.SetParent(parent ?? parentPoolers[objectName]);
        copy.Position = position;
        copy.Scale = scale.LengthSquared() < 1e-10f ? Vector2.One : scale;
        if (rotation != 0)
            copy.Rotation = rotation;
        copy.SetActive(true);
        copy.Init();
        return copy;
    }

    public void PushToPooler(BasePooling item) =>
        DisPoolers.GetValueOrDefault(item.poolName)?.ElementAtOrDefault(item.index)?.Enqueue(item);

    public void DisableAllObject()
    {
        foreach (var copy in ListObj.FindAll(copy => !copy.IsDestroyed))
            copy.Disable();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (name, pool) in Serializers.Serializers)
            Setup(name, pool);
    }

    void Setup(NamePrefabPool name, ItemPooling pool)
    {
        dictPoolItem.Add(name, pool);
        DisPoolers[name] = [.. pool.listPooling.Select(_ => new Queue<BasePooling>())];
        parentPoolers[name] = Add(new SceneObject { Name = $"{name}Parent" });
    }
}
