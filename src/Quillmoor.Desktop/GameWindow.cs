namespace Quillmoor.Desktop;

/// <summary>A resizable portrait window, as tall as its display comfortably allows.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Quillmoor";
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    const float ShareOfDisplay = 0.9f;
    const int SmallestHeight = 480, UsualHeight = 960, IconSize = 128;

    readonly SDL_Window* window;
    readonly SDL_Cursor* hand;
    readonly WindowPixels pixels;
    bool showsHand, acceptsTyping;

    public GameWindow()
    {
        StartVideo();
        int height = FittingHeight();
        window = SDL_CreateWindow(Title, WidthFor(height), height, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        pixels = new WindowPixels(window);
    }

    public SDL_Window* Handle => window;

    /// <summary>A system message box, which needs no window. With no display it does nothing.</summary>
    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public void Show()
    {
        SetIcon(Sprite.Load("brand/icon").ToTexture(IconSize, IconSize));
        SDL_ShowWindow(window);
        Uncovered();
        Present();
    }

    /// <summary>Also tells the engine when the frame reached the screen, by the clock of SDL's event stamps.</summary>
    /// <returns>False if nothing had changed since the last time.</returns>
    public bool Present()
    {
        bool drew = pixels.Present();
        InputQueue.Presented(PlayerInput.TimeOf(SDL_GetTicksNS()));
        return drew;
    }

    /// <summary>The system has lost what the window showed.</summary>
    public void Uncovered() => pixels.PresentAllNextTime();

    /// <summary>From window coordinates, which on a dense display are coarser than pixels, to screen units.</summary>
    public Vector2 PointToScreen(float x, float y) =>
        pixels.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>From shares of the window's width and height to screen units.</summary>
    public Vector2 ShareToScreen(float x, float y) =>
        pixels.Viewport.ToScreen(new Vector2(x * pixels.Viewport.Width, y * pixels.Viewport.Height));

    public void ShowHandCursor(bool wanted)
    {
        if (wanted != showsHand)
            SDL_SetCursor(wanted ? hand : SDL_GetDefaultCursor());
        showsHand = wanted;
    }

    /// <summary>Only while a field has the focus, since it may bring up an input method or an on-screen keyboard.</summary>
    public void AcceptTyping(bool wanted)
    {
        if (wanted && !acceptsTyping)
            SDL_StartTextInput(window);
        else if (!wanted && acceptsTyping)
            SDL_StopTextInput(window);
        acceptsTyping = wanted;
    }

    public void Dispose()
    {
        pixels.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Wayland's library, asked for a compositor it cannot reach, says so on the terminal before the game can.
        if (!CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', VideoDrivers().Where(driver => driver != "wayland")));

        // Finding no display, SDL falls back on drivers that draw nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on. Start the game from a graphical desktop.");
        XClicks.Watch();

        // These two take plain pixels, three times faster than through a texture. The others need the texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>Without a socket or a runtime folder to find one in, Wayland has nothing to connect to.</summary>
    static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is ['/', ..]
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    static IEnumerable<string> VideoDrivers()
    {
        for (int i = 0; i < SDL_GetNumVideoDrivers(); i++)
        {
            if (SDL_GetVideoDriver(i) is { } driver)
                yield return driver;
        }
    }

    static int FittingHeight()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return UsualHeight;
        int height = (int)Math.Clamp(Math.Min(free.h, free.w / Screen.Aspect) * ShareOfDisplay, SmallestHeight, Screen.Height);
        // A multiple of 16 has a whole width at 9:16, and so no sliver of letterbox.
        return height - height % 16;
    }

    static int WidthFor(int height) => (int)(height * Screen.Aspect);

    void SetIcon(Texture icon)
    {
        fixed (Color32* rows = icon.Edit())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)rows, icon.Width * sizeof(Color32));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
