namespace Tollwick;

/// <summary>Lends out copies of one template, and makes a new one only when none is waiting.</summary>
public sealed class GameObjectPool
{
    /// <summary>How a waiting object is kept out of sight: switched off, or active but invisible.</summary>
    public enum PoolBehaviour { GameObject, CanvasGroup }

    readonly Func<Widget> objectPrefab;
    readonly SceneObject parent;
    readonly PoolBehaviour poolBehaviour;
    readonly List<GameObjectPoolItem> poolItems = [];

    /// <summary>Waiting objects are kept under <paramref name="parent"/>.</summary>
    public GameObjectPool(
        Func<Widget> objectPrefab, int initialSize, SceneObject parent, PoolBehaviour poolBehaviour = PoolBehaviour.GameObject)
    {
        (this.objectPrefab, this.parent, this.poolBehaviour) = (objectPrefab, parent, poolBehaviour);
        for (int i = 0; i < initialSize; i++)
            CreateObject();
    }

    public static SceneObject CreatePoolContainer(SceneObject containerParent, string name = "pool_container") =>
        containerParent.Add(new SceneObject().Named(name).Hidden());

    /// <summary>Returns an object to whichever pool made it.</summary>
    public static void ReturnObjectToPool(Widget gameObject)
    {
        if (gameObject.Children.OfType<GameObjectPoolItem>().FirstOrDefault() is { } tag)
            tag.pool.ReturnObjectToPool(tag);
        else
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {gameObject.Name} does not belong to any pool.");
    }

    public static void ReturnChildObjectsToPool(SceneObject parent)
    {
        foreach (var child in parent.Children.OfType<Widget>().Reverse())
            ReturnObjectToPool(child);
    }

    public Widget GetObject(SceneObject? parent = null) => GetObject(parent, out _);
    public Widget GetObject(out bool instantiated) => GetObject(null, out instantiated);

    /// <summary>Hands out an object, under <paramref name="parent"/> or else where it waited.</summary>
    public Widget GetObject(SceneObject? parent, out bool instantiated)
    {
        poolItems.RemoveAll(tag => tag.Item.IsDestroyed);
        var waiting = poolItems.Find(tag => tag.isInPool);
        instantiated = waiting is null;
        var taken = waiting ?? CreateObject();
        parent?.Add(taken.Item);
        SetWaiting(taken, false);
        return taken.Item;
    }

    public T? GetObject<T>(SceneObject? parent = null) where T : class => GetObject(parent) as T;
    public T? GetObject<T>(out bool instantiated) where T : class => GetObject(out instantiated) as T;

    /// <summary>Null if the object is no <typeparamref name="T"/>; it is taken either way.</summary>
    public T? GetObject<T>(SceneObject? parent, out bool instantiated) where T : class =>
        GetObject(parent, out instantiated) as T;

    public void ReturnObjectToPool(GameObjectPoolItem poolObject)
    {
        SetWaiting(poolObject, true);
        parent.Add(poolObject.Item);
    }

    public void ReturnAllObjectsToPool() => poolItems.ForEach(ReturnObjectToPool);

    /// <summary>Also those that are handed out.</summary>
    public void DestroyAllObjects()
    {
        foreach (var tag in poolItems)
        {
            tag.DestroyNow();
            tag.Item.Destroy();
        }
        poolItems.Clear();
    }

    GameObjectPoolItem CreateObject()
    {
        var item = objectPrefab();
        var tag = item.Add(new GameObjectPoolItem(this, item));
        poolItems.Add(tag);
        ReturnObjectToPool(tag);
        return tag;
    }

    void SetWaiting(GameObjectPoolItem tag, bool isWaiting)
    {
        tag.isInPool = isWaiting;
        if (poolBehaviour == PoolBehaviour.CanvasGroup)
            tag.Item.SetGroupVisible(!isWaiting);
        else
            tag.Item.SetActive(!isWaiting);
    }
}
