namespace Tollwick;

/// <summary>The tag that a pool hangs on each object it makes.</summary>
public sealed class GameObjectPoolItem(GameObjectPool pool, Widget item) : SceneObject
{
    public GameObjectPool pool { get; } = pool;
    public Widget Item => item;
    public bool isInPool { get; internal set; }
}
