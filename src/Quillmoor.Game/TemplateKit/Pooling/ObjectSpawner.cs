namespace Tollwick;

/// <summary>Brings out a pooled object on its first frame, and another every <paramref name="spawnRate"/> seconds.</summary>
public class ObjectSpawner(Func<SpawnObject> spawnObjectPrefab, float spawnRate) : UIMonoBehaviour
{
    float timer;

    protected GameObjectPool spawnObjectPool =>
        field ??= new GameObjectPool(spawnObjectPrefab, 0, this, GameObjectPool.PoolBehaviour.CanvasGroup);

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        SpawnObject();
        timer = spawnRate;
    }

    protected virtual void SpawnObject() => spawnObjectPool.GetObject<SpawnObject>()?.Spawned();
}
