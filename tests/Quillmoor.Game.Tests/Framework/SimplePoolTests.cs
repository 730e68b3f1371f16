/*
 * Checks that SimplePool reuses objects without handing one out twice, survives a scene change and
 * takes back visuals whose time runs out. The constructor registers a template under Piece, so
 * spawning that path builds a DisableMe that goes back after one second.
 */
namespace Quillmoor.Game.Tests.Framework;

public sealed class SimplePoolTests : BareEngineTest
{
    const string Piece = "Tests/Piece";

    public SimplePoolTests() => Templates.Register(Piece, () => new DisableMe { isPool = true, time = 1 });

    [Fact]
    public void AnObjectTakenBackTwiceIsHandedOutOnce()
    {
        var spawned = Enumerable.Range(0, 3).Select(_ => SimplePool.Spawn(Piece)).ToList();
        SimplePool.Despawn(spawned[1]);
        SimplePool.Despawn(spawned[1]);

        Assert.Same(spawned[1], SimplePool.Spawn(Piece, new Vector2(3, 4)));
        Assert.Equal((true, new Vector2(3, 4)), (spawned[1].ActiveSelf, spawned[1].Position));
        // Three were built and one was reused, so the next new one is the fourth. A double entry
        // would have returned spawned[1] again.
        Assert.Equal("Piece (4)", SimplePool.Spawn(Piece).Name);
    }

    [Fact]
    public void WaitingObjectsThatWentWithTheirSceneAreSkipped()
    {
        SimplePool.Preload(Piece, 2);
        SimplePool.PoolPreLoad(Piece, 3);
        Assert.Equal(5, SimplePool.GetStackCount(Piece));
        ChangeScene();
        Assert.True(SimplePool.Spawn(Piece).ActiveInHierarchy);
    }

    [Fact]
    public void APassingVisualReturnsByItselfAndAStrangerIsDestroyed()
    {
        SimplePool.Spawn(Piece);
        var stranger = Scenes.Spawn(new SceneObject());
        SimplePool.Despawn(stranger);
        Pass(0.9);
        // At 0.9 seconds the piece is still out; at 1.1 it has returned.
        Assert.Equal((0, true), (SimplePool.GetStackCount(Piece), stranger.IsDestroyed));
        Pass(0.2);
        Assert.Equal(1, SimplePool.GetStackCount(Piece));
    }
}
