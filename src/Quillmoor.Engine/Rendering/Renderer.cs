using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Draws the stage into a host's pixels, and only where the picture has changed since the last time.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Anti-aliasing and snapping reach this many pixels past a command's bounds.</summary>
    const float Fringe = 2;

    /// <summary>
    /// Turned or scaled pixels cost ten times the others. From this many on, they are worth waking other threads.
    /// </summary>
    const float HeavyPixels = 250_000;

    /// <summary>What an upright pixel weighs beside those: a full screen drawn over several times adds up too.</summary>
    const float UprightShare = 0.1f;

    readonly Painter painter = new();
    readonly Damage damage = new();
    readonly List<PixelRect> redrawn = [];
    readonly HashSet<Drawable> failed = [];
    readonly SKRoundRect roundClip = new();
    readonly SKSurface surface;
    readonly BandedCanvas banded;
    readonly RenderContext context;
    readonly uint[]? ownPixels;
    List<DrawCommand> previous = [];
    bool isBlank = true, wasBlank;

    /// <summary>Draws into BGRA pixels that the host owns, and must keep unchanged between frames.</summary>
    public Renderer(nint pixels, int width, int height, int stride)
    {
        surface = SKSurface.Create(Format(width, height), pixels, stride);
        banded = new BandedCanvas(Format(width, height), pixels, stride);
        context = new RenderContext(surface, new Viewport(width, height));
    }

    /// <summary>Draws into pixels of its own.</summary>
    public Renderer(int width, int height) : this(GC.AllocateArray<uint>(width * height, pinned: true), width, height) { }

    Renderer(uint[] pinned, int width, int height)
        : this(Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0), width, height, width * sizeof(uint)) => ownPixels = pinned;

    public Viewport Viewport => context.Viewport;

    /// <summary>Brings the pixels up to date, and returns the parts that changed: none for a frame at rest.</summary>
    public ReadOnlySpan<PixelRect> Draw()
    {
        RasterCache.Collect();
        (previous, painter.Commands) = (painter.Commands, previous);
        painter.Commands.Clear();
        Stage.Paint(painter);
        var commands = CollectionsMarshal.AsSpan(painter.Commands);

        redrawn.Clear();
        wasBlank = isBlank;
        if (isBlank)
        {
            isBlank = false;
            surface.Canvas.Clear(RenderContext.ToSkia(Screen.Letterbox));
            Redraw(Screen.Bounds, commands);
            redrawn[0] = new PixelRect(0, 0, Viewport.Width, Viewport.Height);
        }
        else
        {
            damage.Compare(CollectionsMarshal.AsSpan(previous), commands);
            foreach (var region in damage.Regions)
                Redraw(region, commands);
        }
        return CollectionsMarshal.AsSpan(redrawn);
    }

    /// <summary>A copy of the pixels as they were last drawn, with any blurred piece of art made sharp first.</summary>
    public Texture Capture()
    {
        // What is made aside stands for what a frame would once have waited for: the shot shows it as that frame would have.
        if (RasterCache.CollectAside(wait: true))
            Redo();
        if (RasterCache.Collect(wait: true))
            Draw();
        // Not Snapshot(): the surface would hand out its last one again, unaware that the bands wrote into its pixels.
        using var pixels = surface.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        return Texture.From(image);
    }

    /// <summary>Draws the last frame again in the regions of a single pass: against the frame before it.</summary>
    void Redo()
    {
        (previous, painter.Commands) = (painter.Commands, previous);
        isBlank = wasBlank;
        Draw();
    }

    public void Dispose()
    {
        context.Dispose();
        roundClip.Dispose();
        banded.Dispose();
        surface.Dispose();
        GC.KeepAlive(ownPixels);
    }

    /// <summary>The one pixel format of surfaces and images: any other is several times slower to draw.</summary>
    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    void Redraw(Rect region, ReadOnlySpan<DrawCommand> commands)
    {
        float fringe = Fringe / Viewport.PixelsPerUnit;
        region = region.Inflate(fringe).Intersect(Screen.Bounds);
        var pixels = SnapToPixels(region);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        redrawn.Add(new PixelRect(pixels.Left, pixels.Top, pixels.Width, pixels.Height));

        var reach = region.Inflate(fringe);
        commands = commands[LastCover(region, commands)..];
        int shared = StartOfHeavyWork(reach, commands);
        Render(commands[..shared], reach, pixels);
        if (shared == commands.Length)
            return;
        context.Canvas = banded.Begin();
        Render(commands[shared..], reach, pixels);
        context.Canvas = surface.Canvas;
        banded.Finish(pixels);
    }

    /// <summary>The first of the commands to share among threads; their count if there is too little to share.</summary>
    int StartOfHeavyWork(Rect region, ReadOnlySpan<DrawCommand> commands)
    {
        float area = 0;
        int start = commands.Length;
        for (; start > 0 && !commands[start - 1].Source.WritesPixels; start--)
        {
            ref readonly var command = ref commands[start - 1];
            if (command.Bounds.Intersect(region) is { IsEmpty: false } part)
                area += part.Width * part.Height * (command.Transform is { M11: 1, M22: 1 } ? UprightShare : 1);
        }
        return area * Viewport.PixelsPerUnit * Viewport.PixelsPerUnit < HeavyPixels ? commands.Length : start;
    }

    /// <summary>The last command that hides everything before it in the region.</summary>
    static int LastCover(Rect region, ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = commands.Length - 1; i > 0; i--)
        {
            ref readonly var command = ref commands[i];
            if (command.Bounds.Inflate(0.001f).Contains(region) && command.Transform.M12 == 0 && command.Clip.Radius == 0
                && command.Source.IsOpaque(command))
                return i;
        }
        return 0;
    }

    void Render(ReadOnlySpan<DrawCommand> commands, Rect reach, SKRectI region)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Bounds.Overlaps(reach))
                Render(command, region);
        }
    }

    void Render(in DrawCommand command, SKRectI region)
    {
        var canvas = context.Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(SKRectI.Intersect(region, SnapToPixels(command.Clip.Bounds)));
        if (command.Clip.CornersCut(command.Bounds))
        {
            float radius = command.Clip.Radius * Viewport.PixelsPerUnit;
            roundClip.SetRect(RenderContext.ToSkia(Viewport.ToPixels(command.Clip.Rounded)), radius, radius);
            canvas.ClipRoundRect(roundClip, antialias: true);
        }
        try
        {
            command.Source.Render(command, context);
        }
        catch (Exception exception)
        {
            if (failed.Add(command.Source))
                Log.Exception(exception);
        }
        canvas.RestoreToCount(saved);
    }

    SKRectI SnapToPixels(Rect screenRect) => SKRectI.Round(RenderContext.ToSkia(Viewport.ToPixels(screenRect)));
}
