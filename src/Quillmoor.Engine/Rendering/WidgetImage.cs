using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// What a widget and its children draw, made once into a raster that is then copied to whole pixels wherever they move,
/// and made again only when what they draw changes. A copy stands up to half a pixel from where the shapes would fall,
/// which a moving thing does not show; at rest the shapes themselves are drawn.
/// </summary>
sealed class WidgetImage : Drawable, IDisposable
{
    /// <summary>Room in units around the shapes for soft edges and art that reaches past its rectangle.</summary>
    const float Margin = 4;

    /// <summary>Two positions this close, in units, are the same: a moved tree computes its offsets afresh.</summary>
    const float SamePlace = 1e-3f;

    const int RastersAFrame = 2;

    /// <summary>The shapes that the raster holds, and where the widget stood then; the widget as it stands now.</summary>
    readonly List<DrawCommand> held = [];
    Vector2 heldAt, at;
    Rect heldArea;
    SKImage? image;
    SKPointI imageCorner;
    int version;

    static int rasterisedInFrame;

    public override int Version => version;

    /// <summary>
    /// Takes the shapes of this frame, drawn by a widget whose local origin stands at <paramref name="origin"/>. False if
    /// they are best drawn as shapes in this frame: they changed, they have a mask of their own inside the widget's, or
    /// enough rasters are being made in this frame.
    /// </summary>
    internal bool Take(ReadOnlySpan<DrawCommand> commands, Vector2 origin, Clip clip, out Rect area)
    {
        area = default;
        foreach (ref readonly var command in commands)
        {
            if (command.Clip != clip)
                return false;
            var drawn = command.Rect.Transform(command.Transform);
            area = area.IsEmpty ? drawn : area.Union(drawn);
        }
        at = origin;
        if (!IsHeld(commands, origin))
        {
            // What changes in every frame, as a button that swells, would be rasterised in every frame: its shapes cost less.
            held.Clear();
            held.AddRange(commands);
            (heldAt, heldArea) = (origin, area.Inflate(Margin));
            version++;
            image?.Dispose();
            image = null;
            return false;
        }
        if (image is null && ++rasterisedInFrame > RastersAFrame)
            return false;
        area = heldArea.Offset(origin - heldAt);
        return true;
    }

    /// <summary>The first frame of a motion finds many new, and leaves the rest as shapes until a later one.</summary>
    internal static void StartFrame() => rasterisedInFrame = 0;

    public void Dispose()
    {
        image?.Dispose();
        image = null;
        held.Clear();
    }

    internal override void Render(in DrawCommand command, RenderContext context)
    {
        var viewport = context.Viewport;
        image ??= Rasterise(viewport);
        var moved = (at - heldAt) * viewport.PixelsPerUnit;
        context.Canvas.DrawImage(image, imageCorner.X + MathF.Round(moved.X), imageCorner.Y - MathF.Round(moved.Y),
            RenderContext.Nearest);
    }

    bool IsHeld(ReadOnlySpan<DrawCommand> commands, Vector2 origin)
    {
        if (commands.Length != held.Count)
            return false;
        var before = CollectionsMarshal.AsSpan(held);
        var moved = origin - heldAt;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var now = ref commands[i];
            ref readonly var then = ref before[i];
            var (a, b) = (now.Transform, then.Transform);
            if (now.Source != then.Source || now.Version != then.Version || now.Rect != then.Rect || now.Color != then.Color
                || now.Args != then.Args || a.M11 != b.M11 || a.M12 != b.M12 || a.M21 != b.M21 || a.M22 != b.M22
                || Math.Abs(a.M31 - b.M31 - moved.X) > SamePlace || Math.Abs(a.M32 - b.M32 - moved.Y) > SamePlace)
                return false;
        }
        return true;
    }

    SKImage Rasterise(Viewport viewport)
    {
        var pixels = SKRectI.Ceiling(RenderContext.ToSkia(viewport.ToPixels(heldArea)), outwards: true);
        imageCorner = new SKPointI(pixels.Left, pixels.Top);
        using var surface = SKSurface.Create(Renderer.Format(Math.Max(1, pixels.Width), Math.Max(1, pixels.Height)));
        surface.Canvas.Clear(SKColors.Transparent);
        using var context = new RenderContext(surface, viewport with { Shift = viewport.Shift - new Vector2(pixels.Left, pixels.Top) });
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(held))
        {
            int saved = surface.Canvas.Save();
            command.Source.Render(command, context);
            surface.Canvas.RestoreToCount(saved);
        }
        return surface.Snapshot();
    }
}
