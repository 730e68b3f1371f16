namespace Quillmoor.Desktop;

/// <summary>Keeps a renderer on the window's pixels through every resize, and sends the system only what changed.</summary>
sealed unsafe class WindowPixels(SDL_Window* window) : IDisposable
{
    Renderer? renderer;

    /// <summary>
    /// What the renderer draws on. The window's own surface may be replaced at any event, even by one of the same
    /// size at the same address, and may have any pixel format; copying the changed parts is cheap and always right.
    /// </summary>
    SDL_Surface* canvas;

    bool presentsAll;

    public Viewport Viewport { get; private set; }

    public void PresentAllNextTime() => presentsAll = true;

    /// <summary>False if nothing had changed, and nothing was sent.</summary>
    public bool Present()
    {
        presentsAll |= !SDL_WindowHasSurface(window);
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            throw new LaunchException($"The window cannot be drawn on: {SDL_GetError()}");
        if (surface->w == 0 || surface->h == 0)
            return false;

        var changed = RendererFor(new Viewport(surface->w, surface->h)).Draw();
        var parts = presentsAll ? [new PixelRect(0, 0, surface->w, surface->h)] : changed;
        Send(parts, surface);
        presentsAll = false;
        return !parts.IsEmpty;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        SDL_DestroySurface(canvas);
    }

    Renderer RendererFor(Viewport size)
    {
        if (renderer is not null && size == Viewport)
            return renderer;
        Dispose();
        Viewport = size;
        canvas = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return renderer = new Renderer(canvas->pixels, size.Width, size.Height, canvas->pitch);
    }

    void Send(ReadOnlySpan<PixelRect> parts, SDL_Surface* surface)
    {
        if (parts.IsEmpty)
            return;
        var rects = stackalloc SDL_Rect[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            rects[i] = new SDL_Rect { x = parts[i].X, y = parts[i].Y, w = parts[i].Width, h = parts[i].Height };
            SDL_BlitSurface(canvas, &rects[i], surface, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, rects, parts.Length);
    }
}
