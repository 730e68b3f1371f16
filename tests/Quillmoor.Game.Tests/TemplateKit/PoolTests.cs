/*
 * Checks that pooled objects are hidden and reused, and that a spawner and a routine without a
 * host clean up after themselves. Objects in use live on table, waiting ones on shelf, and wasMade
 * tells a new object from a reused one.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class PoolTests : BareEngineTest
{
    readonly Widget shelf = Scenes.Spawn(new Widget()), table = Scenes.Spawn(new Widget());

    /// <summary>
    /// One behaviour deactivates the waiting object and leaves its alpha at 1; the other keeps it
    /// active at alpha 0.
    /// </summary>
    [Theory]
    [InlineData(GameObjectPool.PoolBehaviour.GameObject, false, 1)]
    [InlineData(GameObjectPool.PoolBehaviour.CanvasGroup, true, 0)]
    public void AReturnedObjectWaitsUnseenAndIsReused(GameObjectPool.PoolBehaviour behaviour, bool isActive, float alpha)
    {
        var pool = new GameObjectPool(() => new Box(), 0, shelf, behaviour);
        var first = pool.GetObject(table, out bool wasMade);
        table.Add(new Widget().Named("stray"));
        GameObjectPool.ReturnChildObjectsToPool(table);
        Assert.Equal((true, shelf, isActive, alpha), (wasMade, first.Parent, first.ActiveSelf, first.Alpha));
        Assert.Equal(["[ObjectPool] ReturnToPool: The gameObject stray does not belong to any pool."], Logged);

        Assert.Same(first, pool.GetObject<Box>(table, out wasMade));
        Assert.Equal((false, table, true, 1), (wasMade, first.Parent, first.ActiveSelf, first.Alpha));
        // A Box is no Label, so the result is null, and the attempt leaves no spare in the pool:
        // the next request has to make one.
        Assert.Null(pool.GetObject<Label>());
        pool.GetObject(out wasMade);
        Assert.True(wasMade);
    }

    [Fact]
    public void ADestroyedObjectDoesNotBlockThoseBehindIt()
    {
        var pool = new GameObjectPool(() => new Box(), 2, shelf);
        shelf.Children[0].DestroyNow();
        Assert.Same(shelf.Children.Single(), pool.GetObject(out bool wasMade));
        Assert.False(wasMade);
    }

    [Fact]
    public void ASpawnerStartsAtOnceAndReusesWhatHasFaded()
    {
        var spawner = table.Add(new ObjectSpawner(() => new Spark(), spawnRate: 1));
        Step();
        Assert.Equal([1], spawner.FindAll<Spark>().Select(spark => spark.Lives));
        // Sparks from 0 and 1 seconds fade in 1.5 and return at 2 and 3, so four spawns give two
        // objects with two lives each.
        Pass(3.5);
        Assert.Equal([2, 2], spawner.FindAll<Spark>().Select(spark => spark.Lives));
    }

    [Fact]
    public void ARoutineWithoutAHostLeavesNothingBehind()
    {
        bool hasEnded = false;
        CoroutineStarter.Start(Steps());
        Pass(1.1);
        Assert.True(hasEnded);
        // The starter served as host for the routine and must be gone once the routine has ended.
        Assert.Null(Scenes.Find<CoroutineStarter>());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            hasEnded = true;
        }
    }

    sealed class Spark : SpawnObject
    {
        public int Lives { get; private set; }

        public override void Spawned()
        {
            Lives++;
            FadeOut(1.5f);
        }
    }
}
