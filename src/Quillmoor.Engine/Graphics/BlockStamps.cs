using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The blocks of a <see cref="BlockTexture"/> at one size, each as the spans of pixels that it inks. A size's stamps are made
/// on another thread, one size at a time; until the wanted size is made, the nearest one made is printed, centred.
/// </summary>
sealed class BlockStamps(IReadOnlyList<IReadOnlyList<BlockPart>> blocks)
{
    /// <summary>
    /// For the stamps of sizes other than the current one. A zoom passes through the same sizes again and again, and while a
    /// size is made the nearest kept one stands in: in a large window a zoom's sizes take several megabytes.
    /// </summary>
    const long KeptBytes = 16 << 20;

    /// <summary>Blank pixels within a row that are printed rather than start a new span.</summary>
    const int ShortGap = 3;

    readonly Dictionary<int, Size> sizes = [];
    readonly Stamp blank = new([], []);
    readonly Scratch scratch = new();
    Size? shown;
    int side, making;
    long uses;

    /// <summary>Counts the times that the printed stamps changed without a change of size: a size arrived.</summary>
    public int Arrivals { get; private set; }

    /// <summary>The side of the printed stamps, 0 while no size has been made.</summary>
    public int ShownSide => shown?.Side ?? 0;

    /// <summary>How far to move the printed stamps, right and down, to centre them in a block of the current size.</summary>
    public int Offset => shown is null ? 0 : (side - shown.Side) / 2;

    /// <summary>The stamp of a block, empty while no size has been made.</summary>
    public Stamp this[int block]
    {
        get
        {
            if (shown?.Side != side)
                Make(side);
            return shown is null ? blank : shown.Stamps[block];
        }
    }

    public void Resize(int pixels)
    {
        if (pixels == side)
            return;
        side = pixels;
        shown = Nearest();
        if (shown is not null)
            shown.LastUse = ++uses;
    }

    /// <summary>What a block inks at a size, from the block's top left: vector art rasterised and merged.</summary>
    static Stamp Rasterise(IReadOnlyList<BlockPart> block, int side, Scratch scratch)
    {
        var opacity = scratch.Opacity(side);
        foreach (var part in block)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(part.Place.Size * side));
            var corner = Vector2.Round(part.Place.Center * side - size / 2);
            var (width, height) = ((int)size.X, (int)size.Y);
            var art = scratch.Opacity(part.Art, width, height);
            // Clipped to the block once, so that each row is a plain loop.
            int left = (int)corner.X, bottom = (int)corner.Y;
            int from = Math.Max(0, -left), to = Math.Min(width, side - left);
            for (int row = Math.Max(0, -bottom); row < Math.Min(height, side - bottom) && from < to; row++)
            {
                var source = art.Slice(row * width + from, to - from);
                var target = opacity.AsSpan((bottom + row) * side + left + from, to - from);
                for (int x = 0; x < source.Length; x++)
                    target[x] = Math.Max(target[x], source[x]);
            }
        }
        // Each row as its spans of inked pixels, so that printing one is a plain loop with nothing to test. A short gap is
        // printed with the span around it, as its own fill: it costs less than a span.
        var (runs, inked) = (scratch.Runs, scratch.Inked);
        runs.Clear();
        inked.Clear();
        for (int y = side - 1; y >= 0; y--)
        {
            int line = y * side, start = -1, end = 0;
            void Add(int start, int end)
            {
                runs.Add(new Run((short)start, (short)(side - 1 - y), (short)(end - start), inked.Count));
                inked.AddRange(opacity.AsSpan(line + start, end - start));
            }
            for (int x = 0; x < side; x++)
            {
                if (opacity[line + x] == 0)
                    continue;
                if (start >= 0 && x - end > ShortGap)
                    Add(start, end);
                (start, end) = (start >= 0 && x - end <= ShortGap ? start : x, x + 1);
            }
            if (start >= 0)
                Add(start, end);
        }
        return new Stamp([.. runs], [.. inked]);
    }

    /// <summary>Has the stamps of a size made, unless another size is being made: then the wanted one follows it.</summary>
    void Make(int pixels)
    {
        if (making != 0 || pixels <= 0)
            return;
        making = pixels;
        MakeAside(pixels);
    }

    // Apart from Make, which each cell of a frame calls while its size is being made: what a lambda captures of a
    // method's parameters is allocated as the method starts, even when it returns before the lambda.
    void MakeAside(int pixels)
    {
        RasterCache.Aside(() =>
        {
            scratch.Begin();
            try
            {
                return blocks.Select(block => Rasterise(block, pixels, scratch)).ToArray();
            }
            finally
            {
                scratch.End();
            }
        }, stamps => Arrive(new Size(pixels, stamps)));
    }

    void Arrive(Size made)
    {
        making = 0;
        sizes[made.Side] = made;
        made.LastUse = ++uses;
        while (sizes.Values.Sum(size => size.Bytes) > KeptBytes
            && sizes.Values.Where(size => size != shown && size != made).MinBy(size => size.LastUse) is { } oldest)
            sizes.Remove(oldest.Side);
        var nearest = Nearest();
        if (nearest != shown)
            (shown, Arrivals) = (nearest, Arrivals + 1);
        if (shown!.Side != side)
            Make(side);
    }

    Size? Nearest() => sizes.Count == 0 ? null
        : sizes.TryGetValue(side, out var exact) ? exact
        : sizes.Values.MinBy(size => Math.Abs(size.Side - side));

    /// <summary>
    /// What making a size's stamps uses and throws away, kept from size to size: a zoom makes a size every few frames, and
    /// the garbage of each brought collections, which stop the frame being drawn, into the zoom.
    /// </summary>
    sealed class Scratch
    {
        /// <summary>Where each part's opacity starts in <see cref="planes"/>.</summary>
        readonly Dictionary<(Sprite, int, int), int> parts = [];
        byte[] opacity = [], planes = [];
        int planesUsed;

        /// <summary>What vector parts are drawn into: one surface for a size, its pixels Skia's own, so no garbage.</summary>
        SKSurface? surface;
        SKPixmap? pixmap;
        int surfaceSide;

        public List<Run> Runs { get; } = [];
        public List<byte> Inked { get; } = [];

        /// <summary>Parts are kept for one size: they are made at that size.</summary>
        public void Begin()
        {
            parts.Clear();
            planesUsed = 0;
        }

        public void End()
        {
            pixmap?.Dispose();
            surface?.Dispose();
            (surface, pixmap, surfaceSide) = (null, null, 0);
        }

        /// <summary>A block's opacity, cleared, row by row from the bottom.</summary>
        public byte[] Opacity(int side)
        {
            if (opacity.Length < side * side)
                opacity = new byte[side * side];
            opacity.AsSpan(0, side * side).Clear();
            return opacity;
        }

        /// <summary>A part's opacity at a size, row by row from the bottom as in a texture.</summary>
        public ReadOnlySpan<byte> Opacity(Sprite art, int width, int height)
        {
            int length = width * height;
            if (!parts.TryGetValue((art, width, height), out int start))
            {
                start = planesUsed;
                if (planes.Length < start + length)
                    Array.Resize(ref planes, Math.Max(start + length, 2 * planes.Length));
                Rasterise(art, width, height, planes.AsSpan(start, length));
                planesUsed += length;
                parts[(art, width, height)] = start;
            }
            return planes.AsSpan(start, length);
        }

        void Rasterise(Sprite art, int width, int height, Span<byte> plane)
        {
            if (art.Source is VectorArt vector)
            {
                var canvas = CanvasFor(Math.Max(width, height));
                canvas.Clear(SKColors.Transparent);
                canvas.Save();
                // Cut at whole pixels where a raster of the part's own size would end: Skia shades some art otherwise
                // when more of it lies within the clip.
                canvas.ClipRect(SKRect.Create(width, height));
                vector.Draw(canvas, width, height);
                canvas.Restore();
                // The alpha is the top byte of each premultiplied pixel, and the surface has its top row first.
                var pixels = pixmap!.GetPixelSpan<uint>();
                int stride = pixmap.RowBytes / sizeof(uint);
                for (int y = 0; y < height; y++)
                {
                    var source = pixels.Slice((height - 1 - y) * stride, width);
                    for (int x = 0; x < width; x++)
                        plane[y * width + x] = (byte)(source[x] >> 24);
                }
                return;
            }
            var texture = art.ToTexture(width, height).Pixels;
            for (int i = 0; i < plane.Length; i++)
                plane[i] = texture[i].A;
        }

        SKCanvas CanvasFor(int side)
        {
            if (surface is null || side > surfaceSide)
            {
                End();
                surfaceSide = side;
                surface = SKSurface.Create(Renderer.Format(side, side));
                pixmap = surface.PeekPixels();
            }
            return surface.Canvas;
        }
    }

    /// <summary>A span of inked pixels, from the block's top left as on a surface, and where its opacities start.</summary>
    public readonly record struct Run(short X, short Y, short Length, int Start);

    /// <summary>A block at one size: its inked spans, and their opacities one after another.</summary>
    public sealed class Stamp(Run[] runs, byte[] opacity)
    {
        public Run[] Runs => runs;
        public byte[] Opacity => opacity;
        public long Bytes => runs.Length * Unsafe.SizeOf<Run>() + opacity.Length;
    }

    /// <summary>The stamps of all blocks at one size.</summary>
    sealed class Size(int side, Stamp[] stamps)
    {
        public int Side => side;
        public Stamp[] Stamps => stamps;
        public long Bytes { get; } = stamps.Sum(stamp => stamp.Bytes);
        public long LastUse { get; set; }
    }
}
