namespace Quillmoor.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly BareRun run = new();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void HooksComeInOrderAndOnlyOnAChange()
    {
        var child = Probe("b");
        var parent = Scenes.Spawn(Probe("a").With(child).Hidden());
        Assert.Empty(heard);

        parent.SetActive(true);
        parent.SetActive(true);
        run.Step();
        AssertHeard("a.create b.create a.show b.show a.start b.start a.update b.update a.late b.late");

        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        run.Step();
        AssertHeard("b.hide a.hide a.show a.update a.late");

        Runtime.End();
        AssertHeard("a.hide a.destroy b.destroy");
    }

    [Fact]
    public void AnObjectHiddenByAHookIsNotShownAfterwards()
    {
        var child = Probe("b");
        Scenes.Spawn(new Recorder("a", heard) { Shown = () => child.SetActive(false) }.With(child));
        AssertHeard("a.create b.create a.show");
    }

    [Fact]
    public void DestroyWaitsForTheFramesEndAndThenReadsAsAbsent()
    {
        var child = Probe("b");
        var parent = Scenes.Spawn(Probe("a").With(child, Probe("never").Hidden()));
        parent.Destroy();
        Assert.Same(child, child.Alive());
        run.Step();
        Assert.Null(child.Alive());
        Assert.Empty(Scenes.FindAll<Recorder>(includeInactive: true));
        Assert.Equal(["a.hide", "b.hide", "a.destroy", "b.destroy"], heard[^4..]);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHook()
    {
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

        Scenes.Unload(1);
        Scenes.LoadAdditive("Extra");
        run.Step();
        Assert.Equal("Base", spawned.Alive()?.Scene?.Name);

        Scenes.Load("Base");
        run.Step();
        Assert.Equal("+Base +Extra -Extra +Extra -Extra -Base +Base", string.Join(' ', news));
        Assert.True(spawned.IsDestroyed);
        Assert.True(kept.ActiveInHierarchy);
    }

    [Fact]
    public void TwoRunsShareNothingButTheDataFolder()
    {
        int calls = 0;
        var item = Scenes.Spawn(new SceneObject());
        item.TweenDelay(0.1f).OnComplete(() => calls++);
        Runtime.PauseChanged += _ => calls++;
        MainThread.Post(() => calls++);
        Runtime.Local<List<int>>().Add(1);
        (Time.Scale, Log.Enabled) = (0.5f, false);
        Prefs.SetInt("kept", 7);

        run.Restart();
        run.Wait(1);
        Runtime.SetPaused(true);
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

    sealed class Recorder(string name, List<string> heard) : SceneObject
    {
        public Action? Shown { get; init; }

        protected override void OnCreate() => heard.Add(name + ".create");
        protected override void OnStart() => heard.Add(name + ".start");
        protected override void OnUpdate() => heard.Add(name + ".update");
        protected override void OnLateUpdate() => heard.Add(name + ".late");
        protected override void OnHide() => heard.Add(name + ".hide");
        protected override void OnDestroy() => heard.Add(name + ".destroy");

        protected override void OnShow()
        {
            heard.Add(name + ".show");
            Shown?.Invoke();
        }
    }
}
