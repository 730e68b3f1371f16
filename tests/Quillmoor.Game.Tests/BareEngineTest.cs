namespace Quillmoor.Game.Tests;

/// <summary>
/// A run of the engine without the game on top, in an empty scene, for classes that need no screen of the game.
/// </summary>
public abstract class BareEngineTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmoor-");

    protected BareEngineTest() => Start();

    protected List<string> Logged { get; } = [];
    protected DateTime Now { get; set; } = new(2025, 3, 5, 12, 0, 0);

    public void Dispose()
    {
        Runtime.End();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected static void Pass(double seconds) => Step((int)Math.Round(seconds / Runtime.StepSeconds));

    /// <summary>Replaces every loaded scene with an empty one.</summary>
    protected static void ChangeScene()
    {
        Scenes.Load("Empty");
        Step();
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Restart()
    {
        Runtime.End();
        Start();
    }

    void Start()
    {
        var options = new RunOptions(folder.FullName) { Seed = 1, Clock = () => Now, LogOutput = (_, line) => Logged.Add(line) };
        Runtime.Start(options, typeof(Helper).Assembly, typeof(Phone).Assembly);
        Scenes.Register("Empty", 0, () => new SceneObject());
        ChangeScene();
    }
}
