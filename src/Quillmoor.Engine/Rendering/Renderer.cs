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

    /// <summary>
    /// What a turned pixel costs in a band, beside a scaled one: Skia samples turned art about five times as slowly. Only
    /// the order in which the bands are played goes by it; which frames are shared goes by the weights above.
    /// </summary>
    const float TurnedShare = 5;

    readonly Painter painter = new();
    readonly Damage damage = new();
    readonly Backdrops backdrops;
    readonly List<PixelRect> redrawn = [];
    List<Rect> lastRegions = [], regions = [];
    readonly HashSet<Drawable> failed = [];
    readonly SKRoundRect roundClip = new();
    readonly SKSurface surface;
    readonly BandedCanvas banded;
    readonly RenderContext context;
    readonly uint[]? ownPixels;
    List<DrawCommand> previous = [];
    bool isBlank = true, wasBlank;

    /// <summary>Whether art arrived that the next <see cref="Draw"/> cannot see for itself: a shot took it in, or redoes a frame.</summary>
    bool hasArrived;

    /// <summary>Pixels of the region being drawn that stay as they were, held aside and put back once it is drawn.</summary>
    readonly List<SKRectI> holes = [];

    /// <summary>Pixels of other regions, and what is left of a held part once they are cut out of it.</summary>
    readonly List<SKRectI> crossings = [];
    List<SKRectI> pieces = [], cut = [];

    /// <summary>Room for a quarter of the screen, made once when first needed.</summary>
    uint[]? held;
    bool skipsHoles;

    /// <summary>Pixels that a later opaque command paints over, left out of what lies beneath it where that is exact.</summary>
    SKRectI underCover;

    /// <summary>How many commands at the start of the list are as they were in the last frame.</summary>
    int unchanged;

    /// <summary>Draws into BGRA pixels that the host owns, and must keep unchanged between frames.</summary>
    public Renderer(nint pixels, int width, int height, int stride)
    {
        surface = SKSurface.Create(Format(width, height), pixels, stride);
        banded = new BandedCanvas(Format(width, height), pixels, stride);
        context = new RenderContext(surface, new Viewport(width, height));
        backdrops = new Backdrops(width * height);
    }

    /// <summary>Draws into pixels of its own.</summary>
    public Renderer(int width, int height) : this(GC.AllocateArray<uint>(width * height, pinned: true), width, height) { }

    Renderer(uint[] pinned, int width, int height)
        : this(Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0), width, height, width * sizeof(uint)) => ownPixels = pinned;

    public Viewport Viewport => context.Viewport;

    /// <summary>Whether what lies beneath a small motion is drawn once and copied, rather than drawn in every frame.</summary>
    public bool KeepsBackdrops { get; set; } = true;

    /// <summary>Brings the pixels up to date, and returns the parts that changed: none for a frame at rest.</summary>
    public ReadOnlySpan<PixelRect> Draw()
    {
        // Art that has just arrived may change pixels of commands that stay the same.
        bool arrived = RasterCache.Collect() || hasArrived;
        if (arrived)
            backdrops.Clear();
        (previous, painter.Commands) = (painter.Commands, previous);
        painter.Commands.Clear();
        painter.RedrawsAll = false;
        Stage.Paint(painter, previous);
        var commands = CollectionsMarshal.AsSpan(painter.Commands);

        redrawn.Clear();
        (lastRegions, regions) = (regions, lastRegions);
        regions.Clear();
        wasBlank = isBlank;
        unchanged = isBlank ? 0 : Unchanged(CollectionsMarshal.AsSpan(previous), commands);
        backdrops.Forget(unchanged);
        if (isBlank || painter.RedrawsAll)
        {
            isBlank = false;
            surface.Canvas.Clear(RenderContext.ToSkia(Screen.Letterbox));
            Redraw(Screen.Bounds, commands);
            redrawn[0] = new PixelRect(0, 0, Viewport.Width, Viewport.Height);
        }
        else
        {
            damage.Compare(CollectionsMarshal.AsSpan(previous), commands, Fringe / Viewport.PixelsPerUnit);
            foreach (var region in damage.Regions)
            {
                Redraw(region.Overlaps(damage.Hidden) || MeetsPart(region) ? WithWholeCurves(region, commands) : region, commands,
                    arrived ? null : damage.Kept);
            }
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
        {
            hasArrived = true;
            Draw();
            hasArrived = false;
        }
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
        hasArrived = true;
        Draw();
        hasArrived = false;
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

    /// <param name="unchanged">Parts of the screen whose pixels stay as they are.</param>
    void Redraw(Rect region, ReadOnlySpan<DrawCommand> commands, List<Rect>? unchanged = null)
    {
        float fringe = Fringe / Viewport.PixelsPerUnit;
        region = region.Inflate(fringe).Intersect(Screen.Bounds);
        var pixels = SnapToPixels(region);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        redrawn.Add(new PixelRect(pixels.Left, pixels.Top, pixels.Width, pixels.Height));
        regions.Add(region);
        HoldHoles(region, pixels, unchanged);

        var reach = region.Inflate(fringe);
        int cover = LastCover(region, commands), from = cover;
        int shared = cover + StartOfHeavyWork(reach, commands[cover..]);
        if (KeepsBackdrops && IsSmallMotion(region, pixels, cover) && Beneath(commands, cover) is var kept && kept > from)
        {
            if (!backdrops.CopyInto(context, pixels, cover, kept))
            {
                Render(commands, cover, kept, shared, reach, pixels);
                backdrops.Keep(context, pixels, cover, kept);
            }
            from = kept;
        }
        skipsHoles = true;
        if (HiddenPart(region, pixels, commands, from, shared) is var (over, hidden) && over > from)
        {
            underCover = hidden;
            Render(commands, from, over, shared, reach, pixels);
            underCover = SKRectI.Empty;
            from = over;
        }
        Render(commands, from, commands.Length, shared, reach, pixels);
        skipsHoles = false;
        PutHolesBack();
    }

    /// <summary>
    /// Holds aside the pixels of the region that stay as they are, such as the bars that lie over a board which changes
    /// beneath them, so that what is drawn only there can be left out. Only where the last frame drew the same region and
    /// no other region crosses them: a clip across a curve shades it a little differently, so the pixels put back must come
    /// from the same clip as those they stand for. What another region crosses is cut out, and the rest held.
    /// </summary>
    void HoldHoles(Rect region, SKRectI pixelRegion, List<Rect>? kept)
    {
        holes.Clear();
        if (kept is null || !lastRegions.Contains(region))
            return;
        held ??= new uint[Viewport.Width * Viewport.Height / 4];
        CollectCrossings(region);
        int size = 0;
        foreach (var area in kept)
        {
            if (!area.Overlaps(region))
                continue;
            // Only pixels wholly inside.
            var pixels = Viewport.ToPixels(area);
            var whole = new SKRectI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), (int)MathF.Floor(pixels.Right),
                (int)MathF.Floor(pixels.Top));
            var inside = SKRectI.Intersect(SKRectI.Intersect(pixelRegion, whole), new SKRectI(0, 0, Viewport.Width, Viewport.Height));
            if (inside.IsEmpty)
                continue;
            pieces.Clear();
            pieces.Add(inside);
            foreach (var crossing in crossings)
                CutOut(crossing);
            foreach (var piece in pieces)
            {
                if (size + piece.Width * piece.Height > held.Length)
                    break;
                holes.Add(piece);
                size += piece.Width * piece.Height;
            }
        }
        if (holes.Count > 0)
            CopyHoles(toScreen: false);
    }

    /// <summary>
    /// The pixels of every other region of the last frame and of this one: those drawn before this region, grown as they
    /// were drawn, and those still to come.
    /// </summary>
    void CollectCrossings(Rect region)
    {
        float fringe = Fringe / Viewport.PixelsPerUnit;
        crossings.Clear();
        foreach (var last in lastRegions)
        {
            if (last != region)
                crossings.Add(SnapToPixels(last));
        }
        foreach (var drawn in regions)
        {
            if (drawn != region)
                crossings.Add(SnapToPixels(drawn));
        }
        foreach (var other in damage.Regions)
        {
            var drawn = other.Inflate(fringe).Intersect(Screen.Bounds);
            if (drawn != region)
                crossings.Add(SnapToPixels(drawn));
        }
    }

    /// <summary>Leaves of the pieces what lies outside the rectangle, dropping those too small to hold a button.</summary>
    void CutOut(SKRectI crossing)
    {
        const int LeastPixels = 32 * 32;
        cut.Clear();
        foreach (var piece in pieces)
        {
            if (!piece.IntersectsWith(crossing))
            {
                cut.Add(piece);
                continue;
            }
            var inside = SKRectI.Intersect(piece, crossing);
            ReadOnlySpan<SKRectI> parts =
            [
                new(piece.Left, piece.Top, piece.Right, inside.Top),
                new(piece.Left, inside.Bottom, piece.Right, piece.Bottom),
                new(piece.Left, inside.Top, inside.Left, inside.Bottom),
                new(inside.Right, inside.Top, piece.Right, inside.Bottom),
            ];
            foreach (var part in parts)
            {
                if (part.Width > 0 && part.Height > 0 && part.Width * part.Height >= LeastPixels)
                    cut.Add(part);
            }
        }
        (pieces, cut) = (cut, pieces);
    }

    void PutHolesBack()
    {
        if (holes.Count > 0)
            CopyHoles(toScreen: true);
        holes.Clear();
    }

    void CopyHoles(bool toScreen)
    {
        var rows = context.Pixels(out int stride);
        int at = 0;
        foreach (var hole in holes)
        {
            for (int y = hole.Top; y < hole.Bottom; y++, at += hole.Width)
            {
                var screen = rows.Slice(y * stride + hole.Left, hole.Width);
                var own = held!.AsSpan(at, hole.Width);
                if (toScreen)
                    own.CopyTo(screen);
                else
                    screen.CopyTo(own);
            }
        }
    }

    /// <summary>Whether all that the command can touch in the region lies in pixels that are put back, and it may be left out.</summary>
    bool IsInHole(in DrawCommand command, SKRectI region)
    {
        var reach = RenderContext.ToSkia(Viewport.ToPixels(command.Bounds.Inflate(Fringe / Viewport.PixelsPerUnit)));
        var pixels = SKRectI.Intersect(region, SKRectI.Ceiling(reach, outwards: true));
        foreach (var hole in holes)
        {
            if (hole.Contains(pixels))
                return command.Source.CanLeaveOut(command, context);
        }
        return false;
    }

    /// <summary>Draws some of the commands, those from <paramref name="shared"/> on shared among threads.</summary>
    void Render(ReadOnlySpan<DrawCommand> commands, int from, int to, int shared, Rect reach, SKRectI pixels)
    {
        int split = Math.Clamp(shared, from, to);
        Render(commands[from..split], reach, pixels);
        if (split == to)
            return;
        context.Canvas = banded.Begin(pixels);
        Render(commands[split..to], reach, pixels);
        context.Canvas = surface.Canvas;
        Weigh(commands[split..to], reach);
        banded.Finish();
    }

    /// <summary>Tells the bands what the commands cost in each of them.</summary>
    void Weigh(ReadOnlySpan<DrawCommand> commands, Rect reach)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Bounds.Intersect(reach) is { IsEmpty: false } part)
                banded.Weigh(RenderContext.ToSkia(Viewport.ToPixels(part)), Share(command), CutsExactly(command));
        }
    }

    /// <summary>What a pixel of the command costs beside the others.</summary>
    float Share(in DrawCommand command)
    {
        if (command.Transform.M12 != 0 || command.Transform.M21 != 0)
            return TurnedShare;
        return DrawsUpright(command) ? UprightShare : 1;
    }

    /// <summary>Whether a band may end across the command: neither turned nor cut round, and drawn pixel by pixel.</summary>
    static bool CutsExactly(in DrawCommand command) => command.Transform.M12 == 0 && command.Transform.M21 == 0
        && !command.Clip.CornersCut(command.Bounds) && command.Source.CutsExactly(command);

    bool DrawsUpright(in DrawCommand command) =>
        command.Transform is { M11: 1, M22: 1 } && !command.Source.DrawsScaled(command, context);

    /// <summary>The end of the commands from the cover on that are as they were, and draw on the canvas alone.</summary>
    int Beneath(ReadOnlySpan<DrawCommand> commands, int cover)
    {
        int end = cover;
        while (end < unchanged && !commands[end].Source.WritesPixels)
            end++;
        return end;
    }

    /// <summary>A region that was also redrawn in the last frame, small, over commands that stayed the same.</summary>
    bool IsSmallMotion(Rect region, SKRectI pixels, int cover)
    {
        const int LeastKept = 2, ShareOfScreen = 4;
        if (unchanged - cover < LeastKept || (long)pixels.Width * pixels.Height * ShareOfScreen > (long)Viewport.Width * Viewport.Height)
            return false;
        foreach (var last in lastRegions)
        {
            if (last.Overlaps(region))
                return true;
        }
        return false;
    }

    static int Unchanged(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        int same = 0;
        while (same < before.Length && same < after.Length && before[same].Equals(after[same]))
            same++;
        return same;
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
            {
                area += part.Width * part.Height * (DrawsUpright(command) ? UprightShare : 1);
            }
        }
        return area * Viewport.PixelsPerUnit * Viewport.PixelsPerUnit < HeavyPixels ? commands.Length : start;
    }

    bool MeetsPart(Rect region)
    {
        foreach (var part in damage.Parts)
        {
            if (part.Overlaps(region))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The region, grown to hold every small round shape round it that its edges would cut. Skia chops a curve at the clip
    /// before it fills it, and the pieces shade other pixels than the whole. Where a window hid a change, a frame without
    /// the window drew all of it as one region, whole shapes and all; this gives the same pixels there. A large shape, as
    /// the tray, is left cut: its edges lie far off, and its cut inside is flat. So are the parts of a command that changed
    /// in part, which a redraw of the whole command held in one region.
    /// </summary>
    Rect WithWholeCurves(Rect region, ReadOnlySpan<DrawCommand> commands)
    {
        float fringe = Fringe / Viewport.PixelsPerUnit;
        // Each growth may cut another curve; a few rounds settle any real screen.
        for (int round = 0; round < 4; round++)
        {
            var (grown, clip) = (region, region.Inflate(fringe));
            var drawn = SnapToPixels(clip);
            foreach (ref readonly var command in commands[LastCover(clip, commands)..])
            {
                var reach = command.Bounds.Inflate(fringe);
                if (!reach.Overlaps(clip) || clip.Contains(reach) || !clip.Inflate(Damage.Overhang).Contains(command.Bounds)
                    || !Touches(command.Bounds, drawn))
                    continue;
                // Even a cut along a straight edge of a round shape shades a few pixels differently.
                if (command.Source.IsCurved(command) || command.Clip.CornersCut(command.Bounds))
                    grown = grown.Union(command.Bounds);
            }
            if (grown == region)
                break;
            region = grown;
        }
        return region;
    }

    /// <summary>
    /// Whether a shape within these bounds can put ink in those pixels. A curve's ink stops at its outline, and no shape is
    /// moved by more than half a pixel to whole ones; so a shape that only comes within the fringe, as a badge beside a
    /// button, draws nothing there, and is left as it is.
    /// </summary>
    bool Touches(Rect bounds, SKRectI pixels)
    {
        const float Snap = 0.5f;
        var ink = RenderContext.ToSkia(Viewport.ToPixels(bounds));
        return ink.Left - Snap < pixels.Right && ink.Right + Snap > pixels.Left && ink.Top - Snap < pixels.Bottom
            && ink.Bottom + Snap > pixels.Top;
    }

    /// <summary>
    /// The last command before the shared ones that hides most of the region, though not all of it, and the whole pixels
    /// that it hides there: the commands before it need only be drawn round those. So what lies under the board, which stops
    /// a fringe short of the region that it changes, is drawn only in that fringe.
    /// </summary>
    (int Index, SKRectI Pixels) HiddenPart(Rect region, SKRectI pixels, ReadOnlySpan<DrawCommand> commands, int from, int shared)
    {
        const int LeastShare = 2;
        for (int i = Math.Min(shared, commands.Length) - 1; i > from; i--)
        {
            ref readonly var command = ref commands[i];
            if (!command.Bounds.Overlaps(region) || command.Transform.M12 != 0 || command.Transform.M21 != 0
                || command.Clip.Radius != 0 || !command.Source.IsOpaque(command))
                continue;
            var bounds = Viewport.ToPixels(command.Bounds);
            var whole = new SKRectI((int)MathF.Ceiling(bounds.X), (int)MathF.Ceiling(bounds.Y), (int)MathF.Floor(bounds.Right),
                (int)MathF.Floor(bounds.Top));
            var inside = SKRectI.Intersect(pixels, whole);
            if (!inside.IsEmpty && (long)inside.Width * inside.Height * LeastShare >= (long)pixels.Width * pixels.Height)
                return (i, inside);
        }
        return (from, SKRectI.Empty);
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
            if (command.Bounds.Overlaps(reach) && !(skipsHoles && holes.Count > 0 && IsInHole(command, region)))
                Render(command, region);
        }
    }

    void Render(in DrawCommand command, SKRectI region)
    {
        var canvas = context.Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(SKRectI.Intersect(region, SnapToPixels(command.Clip.Bounds)));
        if (!underCover.IsEmpty && command.Source.ClipsExactly(command) && !command.Clip.CornersCut(command.Bounds))
            canvas.ClipRect(underCover, SKClipOperation.Difference);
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
