using System.Diagnostics;
using Quillmoor.Game;
using Quillmoor.Platform;

namespace Quillmoor.Desktop;

/// <summary>Runs the game in a window: events in, logic steps at a fixed rate, changed pixels out.</summary>
sealed unsafe class DesktopHost(GameWindow window, SoundDevice sound, QuitSignals signals)
{
    /// <summary>How soon a minimised game notices a signal.</summary>
    const int PausedPollMilliseconds = 100;

    readonly PlayerInput input = new(window);
    readonly FramePacer pacer = new(TimeSpan.FromSeconds(Runtime.StepSeconds));
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool isResting;

    static string UserPictures =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    bool IsOver => signals.Received || Runtime.ExitCode is not null;

    /// <summary>Returns the exit code once the player has quit and everything is saved.</summary>
    public static int Play(Options options)
    {
        // Reading the first drawing is the slowest part of a launch, so it starts before everything else.
        _ = Sprite.Preload("brand");
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var sound = new SoundDevice();
        try
        {
            QuillmoorGame.Start(new RunOptions(options.DataFolder) { LogOutput = Report }, () =>
            {
                sound.Open();
                Phone.Browser = page => SDL_OpenURL(page.AbsoluteUri);
                Phone.Gallery = new FolderGallery(UserPictures, new ImageDialog(window).Show);
                Phone.Cameras = new SystemCameras();
            });
            new DesktopHost(window, sound, signals).Run();
            return Runtime.ExitCode ?? 0;
        }
        finally
        {
            Runtime.End();
        }
    }

    /// <summary>A player's terminal hears only of what went wrong.</summary>
    static void Report(LogLevel level, string message)
    {
        if (level > LogLevel.Info)
            Console.Error.WriteLine(message);
    }

    void Run()
    {
        // The window appears with its first picture ready, never as a black rectangle.
        Runtime.Step();
        window.Present();
        window.Show();
        MainThread.Woken = WakeUp;

        while (!IsOver)
        {
            TakeEvents();
            if (Runtime.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                continue;
            }
            for (int steps = pacer.TakeSteps(clock.Elapsed); steps > 0; steps--)
                Runtime.Step();
            // While a frame's save is on its way, the picture waits for it, but the steps go on.
            bool drew = Prefs.IsSettling || window.Present();
            window.ShowHandCursor(Input.IsOverControl);
            window.AcceptTyping(TextInput.Focused is not null);
            // Raised first, so that work posted while the engine is asked is not missed.
            isResting = true;
            // A frame that changed the picture may have been the first of a motion that only drawing shows.
            long? rest = drew ? 0 : Runtime.FramesAtRest();
            if (rest == 0)
                SDL_DelayNS((ulong)pacer.UntilNextStep(clock.Elapsed).TotalNanoseconds);
            else
                Rest(rest);
            isResting = false;
        }
    }

    /// <summary>Waits for an event, work from another thread, or the first step that may change something.</summary>
    void Rest(long? frames)
    {
        var from = clock.Elapsed;
        var longest = frames * pacer.Step;
        // Rounded up: a wait cut short of its last frame lets no frame pass, and the game's clock falls behind the world's.
        int timeout = longest is { } time ? (int)Math.Min(Math.Ceiling(time.TotalMilliseconds), int.MaxValue) : -1;
        SDL_WaitEventTimeout(null, timeout);
        long rested = (long)((clock.Elapsed - from) / pacer.Step);
        Runtime.Skip(frames is { } most ? Math.Min(rested, most) : rested);
        pacer.Restart(clock.Elapsed);
    }

    /// <summary>From any thread: an event of its own ends the wait of <see cref="Rest"/>.</summary>
    void WakeUp()
    {
        if (!isResting)
            return;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Runtime.RequestExit(0);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    window.Uncovered();
                    break;
                case SDL_EventType.SDL_EVENT_USER:
                    break;
                default:
                    input.Take(e);
                    break;
            }
        }
    }

    void SetPaused(bool paused)
    {
        if (paused)
            input.Cancel();
        Runtime.SetPaused(paused);
        sound.SetPaused(paused);
    }
}
