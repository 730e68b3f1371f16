using System.Reflection;

namespace Quillmoor.Tests;

/// <summary>A run of the engine with no game in it, on a scratch data folder. An exception in any hook fails the test.</summary>
public sealed class BareRun : IDisposable
{
    readonly RunOptions options;
    readonly Assembly[] assemblies =
        [.. Directory.GetFiles(AppContext.BaseDirectory, "Quillmoor.*.dll").Select(Path.GetFileNameWithoutExtension)
            .Where(name => name is "Quillmoor.Platform" or "Quillmoor.Game").Select(name => Assembly.Load(name!))];

    /// <param name="checksSkippedPasses">Off to see what the screen shows of a change when no whole pass follows.</param>
    public BareRun(FileSystem? files = null, bool checksSkippedPasses = true)
    {
        options = new RunOptions(Directory.CreateTempSubdirectory("quillmoor-").FullName)
        {
            Clock = () => Now,
            Seed = 1,
            Files = files ?? new FileSystem(),
            ChecksSkippedPasses = checksSkippedPasses,
            LogOutput = (level, line) => (level == LogLevel.Exception ? Exceptions : Logged).Add(line),
        };
        if (Runtime.IsRunning)
            Runtime.Abandon();
        Runtime.Start(options, assemblies);
    }

    public DateTime Now { get; set; } = new(2026, 3, 15, 12, 0, 0);
    public string Folder => options.DataFolder;
    public List<string> Logged { get; } = [];

    /// <summary>A test that expects one clears this.</summary>
    public List<string> Exceptions { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step();
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    public void Tap(Vector2 at) => Drag(at, at, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.Down(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        InputQueue.Up(to);
        Step();
    }

    /// <summary>Quits in order, does <paramref name="meanwhile"/>, and starts again on the same folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Runtime.End();
        meanwhile?.Invoke();
        Runtime.Start(options, assemblies);
    }

    public void Dispose()
    {
        Runtime.End();
        Directory.Delete(Folder, recursive: true);
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions));
    }
}
