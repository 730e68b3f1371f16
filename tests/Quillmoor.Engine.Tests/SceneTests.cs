/*
 * Checks the life of scene objects: the order of their hooks, when a destroy takes hold, how
 * scenes come and go, and what a restart forgets. Most tests build trees of Recorders, which write
 * "name.hook" into the shared list heard, then change the tree, step the run where frames matter,
 * and compare the list with an expected text. AssertHeard empties the list after comparing, so a
 * later assertion in the same test sees just the hooks that came since.
 */
namespace Quillmoor.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so neither this run nor the
    /// list below carries over from one test to the next.
    /// </summary>
    readonly BareRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void HooksComeInOrderAndOnlyOnAChange()
    {
        var child = Probe("b");
        // Under a hidden root even OnCreate is held back; it comes with the first showing.
        var parent = Scenes.Spawn(Probe("a").With(child).Hidden());
        Assert.Empty(heard);

        parent.SetActive(true);
        parent.SetActive(true);
        run.Step();
        // Each hook goes through the tree, parent before child, before the next kind of hook
        // begins. The second SetActive(true) adds nothing.
        AssertHeard("a.create b.create a.show b.show a.start b.start a.update b.update a.late b.late");

        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        run.Step();
        // The child is switched off by itself, so its parent's hide and show pass it by. The
        // parent has started once already and gets no second start.
        AssertHeard("b.hide a.hide a.show a.update a.late");

        Runtime.End();
        // The child was hidden before the end, so it is destroyed without another hide.
        AssertHeard("a.hide a.destroy b.destroy");
    }

    [Fact]
    public void UpdatesFollowTheTreeFromFrameToFrame()
    {
        var (a, b, c) = (Probe("a"), Probe("b"), Probe("c"));
        // An object without hooks in the middle of the tree, to show that order and visibility
        // pass through it to b.
        var plain = new SceneObject().With(b);
        var root = Scenes.Spawn(new SceneObject().With(a, plain, c));
        run.Step();
        heard.Clear();

        // Makes one change, runs one frame and compares the updates alone, as the changes also
        // cause show, hide and destroy hooks. The tree carries over from call to call, so the
        // calls below depend on their order.
        void Step(Action change, string updates)
        {
            change();
            run.Step();
            Assert.Equal(updates, string.Join(' ', heard.Where(hook => hook.EndsWith(".update"))));
            heard.Clear();
        }

        Step(() => { }, "a.update b.update c.update");
        Step(() => c.SiblingIndex = 0, "c.update a.update b.update");
        Step(() => plain.SetActive(false), "c.update a.update");
        Step(() => plain.SetActive(true), "c.update a.update b.update");
        Step(() => a.Add(Probe("d")), "c.update a.update d.update b.update");
        // Moving b under c makes it follow c directly, ahead of a and its child d.
        Step(() => b.SetParent(c), "c.update b.update a.update d.update");
        // A destroy waits for the frame's end.
        Step(a.Destroy, "c.update b.update a.update d.update");
        // With a gone, its child d is gone too.
        Step(() => { }, "c.update b.update");
        // Without a parent b still updates, now as a root of its own, which is why it outlives the
        // destruction of root below.
        Step(() => b.SetParent(null), "c.update b.update");
        Step(root.Destroy, "c.update b.update");
        Step(() => { }, "b.update");
    }

    [Fact]
    public void AnObjectHiddenByAHookIsNotShownAfterwards()
    {
        var child = Probe("b");
        // The parent's show hook runs before the child's turn comes, so the child is created but
        // hears neither a show nor a hide.
        Scenes.Spawn(new Recorder("a", heard) { Shown = () => child.SetActive(false) }.With(child));
        AssertHeard("a.create b.create a.show");
    }

    [Fact]
    public void DestroyWaitsForTheFramesEndAndThenReadsAsAbsent()
    {
        var child = Probe("b");
        var parent = Scenes.Spawn(Probe("a").With(child, Probe("never").Hidden()));
        parent.Destroy();
        // Destroy has only marked the tree so far; Alive turns to null once the frame is over.
        Assert.Same(child, child.Alive());
        run.Step();
        Assert.Null(child.Alive());
        Assert.Empty(Scenes.FindAll<Recorder>(includeInactive: true));
        // The last four hooks are compared because the frame's own hooks come before them. The
        // hidden probe was never created and leaves no hook here.
        Assert.Equal(["a.hide", "b.hide", "a.destroy", "b.destroy"], heard[^4..]);
    }

    [Fact]
    public void AnObjectDestroyedByItsParentsHideIsHiddenFirst()
    {
        var child = Probe("b");
        // The hook destroys the child while the parent's hiding is still under way, before the
        // child has heard of it; the child must get its hide before its destroy all the same.
        var parent = Scenes.Spawn(new Recorder("a", heard) { Hiding = child.DestroyNow }.With(child));
        heard.Clear();
        parent.SetActive(false);
        AssertHeard("a.hide b.hide b.destroy");
    }

    [Fact]
    public void ADestroyHookMayRescueAChildAndWhatItAddsGoesWithIt()
    {
        var (shelter, rescued, late) = (Scenes.Spawn(new SceneObject()), Probe("b"), Probe("c"));
        var parent = Scenes.Spawn(Probe("a").With(rescued));
        // Set after construction because the hook refers to parent itself.
        parent.Destroying = () =>
        {
            shelter.Add(rescued);
            parent.Add(late);
        };
        heard.Clear();
        parent.DestroyNow();
        // The rescued child was hidden with its parent and is shown again under the active
        // shelter. The late one was never shown, so it is destroyed without a single hook.
        AssertHeard("a.hide b.hide a.destroy b.show");
        Assert.Equal((true, true), (rescued.ActiveInHierarchy, late.IsDestroyed));
    }

    [Fact]
    public void WhatIsPutUnderADestroyedObjectIsDestroyedToo()
    {
        var (gone, moved) = (Scenes.Spawn(new SceneObject()), Scenes.Spawn(Probe("a")));
        gone.DestroyNow();
        heard.Clear();
        // The moved object was alive and shown, so it goes through hide and destroy at once,
        // without a frame.
        gone.Add(moved);
        AssertHeard("a.hide a.destroy");
        Assert.Null(moved.Alive());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHook()
    {
        // The exception is thrown inside a's show, before b's turn; b must still be shown and the
        // exception must end up in the run's list.
        Scenes.Spawn(new Recorder("a", heard) { Shown = () => throw new InvalidOperationException("boom") }.With(Probe("b")));
        Assert.Contains("b.show", heard);
        Assert.Contains("boom", Assert.Single(run.Exceptions));
        run.Exceptions.Clear();
    }

    [Fact]
    public void AdditiveScenesComeAndGoBesideTheActiveOne()
    {
        var news = new List<string>();
        Scenes.Register("Base", 0, () => new SceneObject());
        Scenes.Register("Extra", 1, () => new SceneObject());
        Scenes.Loaded += scene => news.Add("+" + scene.Name);
        Scenes.Unloaded += scene => news.Add("-" + scene.Name);
        Scenes.Load("Base");
        Scenes.LoadAdditive("Extra");
        run.Step();
        var (spawned, kept) = (Scenes.Spawn(new SceneObject()), Scenes.Spawn(new SceneObject()));
        kept.KeepAcrossScenes();

        // Takes the number that Extra was registered with, where the loads go by name.
        Scenes.Unload(1);
        Scenes.LoadAdditive("Extra");
        run.Step();
        // A spawned object belongs to the active scene, not to the one loaded last, so unloading
        // Extra leaves it alone.
        Assert.Equal("Base", spawned.Alive()?.Scene?.Name);

        Scenes.Load("Base");
        run.Step();
        // Loading Base anew first unloads the additive scene, then the old Base, and only then
        // reports the new one.
        Assert.Equal("+Base +Extra -Extra +Extra -Extra -Base +Base", string.Join(' ', news));
        Assert.True(spawned.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void AnUnloadHidesAndThenDestroysWhatTheSceneHeld()
    {
        Scenes.Register("Extra", 1, () => Probe("a").With(Probe("b")));
        Scenes.LoadAdditive("Extra");
        run.Step();
        heard.Clear();
        Scenes.Unload(1);
        run.Step();
        Assert.Equal(["a.hide", "b.hide", "a.destroy", "b.destroy"], heard[^4..]);
        Assert.False(Scenes.IsLoaded("Extra"));
    }

    [Fact]
    public void TwoRunsShareNothingButTheDataFolder()
    {
        // Leaves something behind in every place the test knows of: a tween, a listener, a posted
        // call, local data, the time scale, the log switch and a preference. The restart may keep
        // the preference alone.
        int calls = 0;
        var item = Scenes.Spawn(new SceneObject());
        item.TweenDelay(0.1f).OnComplete(() => calls++);
        Scenes.Loaded += _ => calls++;
        MainThread.Post(() => calls++);
        Runtime.Local<List<int>>().Add(1);
        (Time.Scale, Log.Enabled) = (0.5f, false);
        Prefs.SetInt("kept", 7);

        run.Restart();
        Scenes.Register("Next", 0, () => new SceneObject());
        Scenes.Load("Next");
        // Long enough for the 0.1 second tween to have completed, had it lived on; the scene load
        // would likewise have reached the old listener.
        run.Wait(1);
        Assert.Equal((0, 1f, true, 7), (calls, Time.Scale, Log.Enabled, Prefs.GetInt("kept")));
        Assert.Empty(Runtime.Local<List<int>>());
        Assert.Null(item.Alive());
    }

    Recorder Probe(string name) => new(name, heard);

    void AssertHeard(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', heard));
        heard.Clear();
    }

    /// <summary>
    /// Writes down its hooks under its name, and lets a test react from inside three of them.
    /// </summary>
    sealed class Recorder(string name, List<string> heard) : SceneObject
    {
        public Action? Shown { get; init; }
        public Action? Hiding { get; init; }
        public Action? Destroying { get; set; }

        protected override void OnCreate() => heard.Add(name + ".create");
        protected override void OnStart() => heard.Add(name + ".start");
        protected override void OnUpdate() => heard.Add(name + ".update");
        protected override void OnLateUpdate() => heard.Add(name + ".late");
        protected override void OnShow() => Hear("show", Shown);
        protected override void OnHide() => Hear("hide", Hiding);
        protected override void OnDestroy() => Hear("destroy", Destroying);

        void Hear(string hook, Action? reaction)
        {
            // Noted before the reaction runs, so hooks that the reaction causes stand after this
            // one in the list.
            heard.Add($"{name}.{hook}");
            reaction?.Invoke();
        }
    }
}
