namespace Quillmoor.Playtest;

/// <summary>
/// Plays the real game without a window, on a virtual clock, with nothing but a pointer and keys. Any exception in the
/// game, and input that stays blocked, ends the play with a <see cref="PlaytestException"/>. Points are in screen units.
/// </summary>
public sealed partial class Player : IDisposable
{
    const int FramesPerSecond = 60;
    const int MostBlockedSeconds = 30;

    /// <summary>Work aside that takes longer than this, on any machine, has hung: frames go on without it.</summary>
    static readonly TimeSpan MostWaitAside = TimeSpan.FromSeconds(5);

    readonly PlayerOptions options;
    readonly List<string> exceptions = [];
    int blockedSeconds;

    public Player(PlayerOptions? options = null)
    {
        this.options = options ??= new PlayerOptions();
        Folder = options.DataFolder ?? Directory.CreateTempSubdirectory("quillmoor-").FullName;
        Now = options.Now;
        Launch();
    }

    public string Folder { get; }
    public int Seed => options.Seed;

    /// <summary>The game's calendar clock. It runs with the frames, and can be moved.</summary>
    public DateTime Now { get; set; }

    /// <summary>What the game has told its user about files and settings.</summary>
    public List<string> Problems { get; } = [];

    readonly List<string> logged = [];

    public Player Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            MainThread.AwaitWorkAside(MostWaitAside);
            RunFrame();
            ThrowIfGameFailed();
            if (Time.Frame % FramesPerSecond == 0)
                WatchForBlockedInput();
        }
        return this;
    }

    public Player Wait(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Lets game time pass until the condition holds.</summary>
    public Player Until(Func<bool> condition, string what = "the condition", double seconds = 60)
    {
        for (double waited = 0; !condition(); waited += 1.0 / FramesPerSecond)
        {
            if (waited >= seconds)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Step();
        }
        return this;
    }

    /// <summary>Waits for something that another thread does, with frames at their true pace.</summary>
    public Player UntilInRealTime(Func<bool> condition, string what = "the condition", double seconds = 30) =>
        Until(() => SpinWait.SpinUntil(condition, 1000 / FramesPerSecond), what, seconds);

    /// <summary>Minimises the window for a while of the calendar's time.</summary>
    public Player Minimise(double seconds)
    {
        Runtime.SetPaused(true);
        Now += TimeSpan.FromSeconds(seconds);
        Runtime.SetPaused(false);
        return Step();
    }

    /// <summary>Quits in order, does <paramref name="meanwhile"/>, and launches again on the same folder.</summary>
    public Player Restart(Action? meanwhile = null)
    {
        Runtime.End();
        meanwhile?.Invoke();
        return Launch();
    }

    /// <summary>Dies without a chance to save, and launches again on the same folder.</summary>
    public Player Crash()
    {
        Runtime.Abandon();
        return Launch();
    }

    /// <summary>Quits, and launches again as a new player: an empty folder, and the clock and the network as at first.</summary>
    public Player StartAfresh()
    {
        if (options.DataFolder is not null)
            throw new PlaytestException("Only a temporary folder is ever emptied.");
        (Now, online) = (options.Now, null);
        return Restart(() =>
        {
            Directory.Delete(Folder, recursive: true);
            Directory.CreateDirectory(Folder);
        });
    }

    public void Dispose()
    {
        Runtime.End();
        renderer?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(Folder, recursive: true);
        ThrowIfGameFailed();
    }

    Player Launch()
    {
        // A play that failed before it could be disposed must not take the next one down with it.
        if (Runtime.IsRunning)
            Runtime.Abandon();
        blockedSeconds = 0;
        var run = new RunOptions(Folder)
        {
            Clock = () => Now,
            Seed = options.Seed,
            Files = options.Files,
            LogOutput = Hear,
            ChecksSkippedPasses = options.ChecksSkippedPasses,
        };
        QuillmoorGame.Start(run, () =>
        {
            Platform.Phone.Gallery = new Platform.FolderGallery(GalleryFolder, AnswerDialog);
            options.Prepare?.Invoke();
            ApplyNetwork();
        });
        return Step();
    }

    void Hear(LogLevel level, string line)
    {
        lock (exceptions)
        {
            logged.Add(line);
            if (level == LogLevel.Exception)
                exceptions.Add(line);
            else if (level == LogLevel.Problem)
                Problems.Add(line);
        }
    }

    /// <summary>Whether the game has logged such a line, at any level.</summary>
    public bool HasLogged(Predicate<string> match)
    {
        lock (exceptions)
            return logged.Exists(match);
    }

    void ThrowIfGameFailed()
    {
        lock (exceptions)
        {
            if (exceptions.Count == 0)
                return;
            string report = string.Join('\n', exceptions);
            exceptions.Clear();
            throw new PlaytestException("The game threw: " + report);
        }
    }

    void WatchForBlockedInput()
    {
        blockedSeconds = Controls().Any() ? 0 : blockedSeconds + 1;
        if (blockedSeconds >= MostBlockedSeconds)
            throw Failure($"Input was blocked for {MostBlockedSeconds} s; the pointer meets {Stage.WidgetAt(Screen.Center)}.");
    }

    internal PlaytestException Failure(string message) => new($"{message}\n{Dump()}");
}
