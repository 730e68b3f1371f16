using System.Runtime.CompilerServices;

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
    Size? shown;
    int side, making;
    long uses;

    /// <summary>Counts the times that the printed stamps changed without a change of size: a size arrived.</summary>
    public int Arrivals { get; private set; }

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
    static Stamp Rasterise(IReadOnlyList<BlockPart> block, int side, Dictionary<(Sprite, int, int), Texture> parts)
    {
        var opacity = new byte[side * side];
        foreach (var part in block)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(part.Place.Size * side));
            var corner = Vector2.Round(part.Place.Center * side - size / 2);
            var key = (part.Art, (int)size.X, (int)size.Y);
            if (!parts.TryGetValue(key, out var art))
                parts[key] = art = part.Art.ToTexture(key.Item2, key.Item3);
            var pixels = art.Pixels;
            for (int i = 0; i < pixels.Length; i++)
            {
                int x = (int)corner.X + i % key.Item2, y = (int)corner.Y + i / key.Item2;
                if (pixels[i].A > 0 && (uint)x < side && (uint)y < side)
                    opacity[y * side + x] = Math.Max(opacity[y * side + x], pixels[i].A);
            }
        }
        // Each row as its spans of inked pixels, so that printing one is a plain loop with nothing to test. A short gap is
        // printed with the span around it, as its own fill: it costs less than a span.
        List<Run> runs = [];
        List<byte> inked = [];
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
        RasterCache.Aside(() =>
        {
            Dictionary<(Sprite, int, int), Texture> parts = [];
            return blocks.Select(block => Rasterise(block, pixels, parts)).ToArray();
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
