/*
 * Compares the singleton bases by how they treat a second copy, a hidden copy and a change of
 * scene. The small nested classes derive from one base each and record whether their hooks ran,
 * which the tests read after spawning. Instances are held statically, so a test has to change the
 * scene or restart the run to see them released.
 */
using GameTool;
using Tollwick;

namespace Quillmoor.Game.Tests.Framework;

public sealed class SingletonTests : BareEngineTest
{
    [Fact]
    public void SingletonRemovesASecondCopyAtOnceAndOutlivesTheSceneButNotTheRun()
    {
        Lasting first = Scenes.Spawn(new Lasting()), second = Scenes.Spawn(new Lasting());
        // No step is run before this check, so the second copy must be gone within Spawn itself,
        // without its OnAwake having run.
        Assert.Equal((true, false, true), (first.Woke, second.Woke, second.IsDestroyed));

        ChangeScene();
        Assert.Same(first, Lasting.Instance);
        Restart();
        Assert.Null(Lasting.Instance);
    }

    [Fact]
    public void SingletonWithAParentGoesWithItsScene()
    {
        // As a child the object can't outlive its parent, which goes with the scene.
        Scenes.Spawn(new SceneObject().With(new Lasting()));
        ChangeScene();
        Assert.Null(Lasting.Instance);
    }

    [Fact]
    public void ComponentFoundBeforeItWakesIsInitialisedOnceAndASecondCopyNever()
    {
        Component first = new(), second = new();
        // EarlyReader comes first, so its OnCreate asks for the instance before either Component
        // has woken. That lookup must initialise the first, and its own waking must not do so
        // again.
        Scenes.Spawn(new SceneObject().With(new EarlyReader(), first, second));

        Assert.Equal((1, 0, false), (first.Initialised, second.Initialised, second.IsDestroyed));
        Assert.Equal(["[SingletonComponent] Instance already set for type Component"], Logged);
    }

    [Fact]
    public void OnlyTheSearchingBasesFindAHiddenCopyAndTheyFindTheNextScenesToo()
    {
        var component = Scenes.Spawn(new Component().Hidden());
        var manager = Scenes.Spawn(new Manager().Hidden());
        Assert.Same(component, SimpleSingleton<Component>.Current);
        Assert.Same(manager, Manager.Instance);
        Assert.Null(Component.Instance);

        ChangeScene();
        Assert.False(Manager.Exists());
        Manager next = Scenes.Spawn(new Manager()), surplus = Scenes.Spawn(new Manager());
        // The surplus manager is checked after a step, unlike the second Lasting above.
        Step();
        Assert.Same(next, Manager.Instance);
        Assert.True(surplus.IsDestroyed);
    }

    [Fact]
    public void TheFirstKeepAliveObjectSurvivesAndLaterOnesGo()
    {
        var first = Scenes.Spawn(new DontDestroy());
        ChangeScene();
        var second = Scenes.Spawn(new DontDestroy());
        Step();
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    }

    sealed class Lasting : Singleton<Lasting>
    {
        public bool Woke { get; private set; }

        protected override void OnAwake() => Woke = true;
    }

    sealed class Component : SingletonComponent<Component>
    {
        public int Initialised { get; private set; }

        protected override void OnInitialize() => Initialised++;
    }

    sealed class EarlyReader : SceneObject
    {
        protected override void OnCreate() => Assert.Equal(1, Component.Instance?.Initialised);
    }

    sealed class Manager : SingletonMonoBehaviour<Manager>;
}
