using Quillmoor.Tests;

namespace Quillmoor.Game.Tests;

/// <summary>Gives each test a <see cref="BareRun"/> with an empty scene loaded.</summary>
public abstract class BareEngineTest : IDisposable
{
    protected BareEngineTest() => ChangeScene();

    protected BareRun Run { get; } = new();
    protected List<string> Logged => Run.Logged;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1) => Run.Step(frames);
    protected void Pass(double seconds) => Run.Wait(seconds);

    /// <summary>Replaces every loaded scene with an empty one.</summary>
    protected void ChangeScene()
    {
        Scenes.Register("Empty", 0, () => new SceneObject());
        Scenes.Load("Empty");
        Step();
    }

    protected void Restart()
    {
        Run.Restart();
        ChangeScene();
    }
}
