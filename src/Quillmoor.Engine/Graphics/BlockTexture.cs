using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A piece of vector art and its place in a block, whose sides are 1. Only its opacity is used.</summary>
public readonly record struct BlockPart(Sprite Art, Rect Place);

/// <summary>An opaque colour with one of the texture's blocks printed on it, at a strength from 0 to 255.</summary>
public readonly record struct BlockCell(Color32 Fill, ushort Block = 0, byte Ink = 0);

/// <summary>
/// A huge image made of a few repeated blocks, of which only the blocks and a small record for each cell are kept. Just
/// the visible cells are composed, on whole pixels and from blocks rasterised at that very size, so it is sharp at any
/// scale and costs the same however large it is. It is always drawn upright and opaque. Row 0 is at the bottom.
/// </summary>
public sealed class BlockTexture(int width, int height, IReadOnlyList<IReadOnlyList<BlockPart>> blocks) : Drawable
{
    /// <summary>Cell sides, in pixels, between which the blocks fade in: smaller ones would only be noise.</summary>
    const float InkFadeStart = 6, InkFadeEnd = 12;

    /// <summary>
    /// Stamps up to this side are printed a pixel line at a time across the row: a small stamp is a few pixels in each of
    /// many short spans, and jumping from span to span cost more than mixing every pixel of the line.
    /// </summary>
    const int LineSide = 24;

    /// <summary>
    /// A plane's line of shares, padded on both sides: a cell copies its part in whole blocks of eight, more than it is wide,
    /// and the next overwrites the excess.
    /// </summary>
    const int PlaneWidth = 88, PlaneStart = 12, Chunk = 8, MostCopied = 32;


    readonly BlockCell[] cells = new BlockCell[width * height];
    readonly BlockStamps stamps = new(blocks);
    readonly int[] columnEdges = new int[width + 1];
    readonly SharePlane?[] planes = new SharePlane?[blocks.Count];
    /// <summary>The row that each block's plane was last handed to, and planes for cells of a block at another strength in it.</summary>
    readonly int[] planeRows = new int[blocks.Count];
    readonly List<SharePlane> spares = [];
    int printedRows, sparesUsed;
    readonly Copy[] copies = new Copy[width];
    /// <summary>The shares of a cell that takes no ink. Planes are pinned, so that a row's copies keep their addresses.</summary>
    readonly uint[] unprinted = GC.AllocateArray<uint>(LineSide * PlaneWidth, pinned: true);
    uint[] lineShares = [];
    int chunks;
    int version, arrivals;

    /// <summary>
    /// The cells set one by one since every cell last changed, oldest first, in runs of nearby cells: a stroke changes a
    /// few cells, and a frame need draw only those again.
    /// </summary>
    readonly List<Change> changes = [], parts = [];

    /// <summary>Until this version, changes are not known apart: every cell changed then, or their runs were let go.</summary>
    int knownFrom;

    /// <summary>Runs kept; more, and the oldest half are let go. A frame's stroke and settling paint are a few dozen.</summary>
    const int MostChanges = 256;

    public Color32 InkColor { get; init; } = Color.Black;

    public override int Version
    {
        get
        {
            // Stamps of another size change every cell.
            if (stamps.Arrivals != arrivals)
            {
                arrivals = stamps.Arrivals;
                Edit();
            }
            return version;
        }
    }

    internal override bool WritesPixels => true;

    /// <summary>All cells, row by row. Ask again for each change.</summary>
    public Span<BlockCell> Edit()
    {
        version++;
        knownFrom = version;
        changes.Clear();
        return cells;
    }

    /// <summary>Sets one cell, row by row from the bottom: if nothing else changes, a frame draws only what was set again.</summary>
    public void Set(int index, BlockCell cell)
    {
        ref var at = ref cells[index];
        if (at == cell)
            return;
        at = cell;
        version++;
        Note(index % width, index / width);
    }

    /// <summary>Adds a cell to a nearby run, if that leaves the run mostly changed cells, or starts a run.</summary>
    void Note(int x, int y)
    {
        const int Nearby = 4, Slack = 4;
        for (int i = changes.Count - 1; i >= Math.Max(0, changes.Count - Nearby); i--)
        {
            var run = changes[i];
            var (left, bottom) = (Math.Min(run.Left, x), Math.Min(run.Bottom, y));
            var (right, top) = (Math.Max(run.Right, x + 1), Math.Max(run.Top, y + 1));
            // A settling cell changes in every frame, and counts once.
            bool inside = right - left == run.Right - run.Left && top - bottom == run.Top - run.Bottom;
            int count = inside ? run.Cells : run.Cells + 1;
            if ((right - left) * (top - bottom) > 2 * count + Slack)
                continue;
            // Last, so that the runs stay in the order of their versions.
            changes.RemoveAt(i);
            changes.Add(new Change(version, left, bottom, right, top, count));
            return;
        }
        changes.Add(new Change(version, x, y, x + 1, y + 1, 1));
        if (changes.Count <= MostChanges)
            return;
        knownFrom = changes[MostChanges / 2 - 1].Version;
        changes.RemoveRange(0, MostChanges / 2);
    }

    /// <summary>
    /// The cells that changed since a version, on the screen, in a few rectangles. A cell's pixels are its own colour and its
    /// own stamp cut to its own whole pixels, so nothing spills past them but the half pixel by which their edges round.
    /// </summary>
    internal override bool AddChanged(int since, in DrawCommand command, List<Rect> changed)
    {
        // Beyond so many runs the cells lie all over, and one redraw of all serves better.
        const int MostRuns = 48, MostParts = 6;
        _ = Version;
        if (since - knownFrom < 0)
            return false;
        parts.Clear();
        for (int i = changes.Count - 1; i >= 0 && changes[i].Version - since > 0; i--)
        {
            if (parts.Count == MostRuns)
                return false;
            parts.Add(changes[i]);
        }
        // Each time, the two whose joining adds the fewest cells: a stroke's runs lie along it.
        while (parts.Count > MostParts)
        {
            var (best, a, b) = (int.MaxValue, 0, 1);
            for (int i = 0; i < parts.Count; i++)
            {
                for (int j = i + 1; j < parts.Count; j++)
                {
                    int added = Area(Join(parts[i], parts[j])) - Area(parts[i]) - Area(parts[j]);
                    if (added < best)
                        (best, a, b) = (added, i, j);
                }
            }
            parts[a] = Join(parts[a], parts[b]);
            parts.RemoveAt(b);
        }
        var (cellWidth, cellHeight) = (command.Rect.Width / width, command.Rect.Height / height);
        foreach (var run in parts)
        {
            var cells = Rect.Between(
                command.Rect.Min + new Vector2(run.Left * cellWidth, run.Bottom * cellHeight),
                command.Rect.Min + new Vector2(run.Right * cellWidth, run.Top * cellHeight));
            changed.Add(cells.Transform(command.Transform));
        }
        return true;

        static int Area(Change run) => (run.Right - run.Left) * (run.Top - run.Bottom);

        static Change Join(Change one, Change other) => new(Math.Max(one.Version, other.Version), Math.Min(one.Left, other.Left),
            Math.Min(one.Bottom, other.Bottom), Math.Max(one.Right, other.Right), Math.Max(one.Top, other.Top), one.Cells + other.Cells);
    }

    /// <summary>A run of changed cells: columns and rows, the last of each excluded, and the version that last grew it.</summary>
    readonly record struct Change(int Version, int Left, int Bottom, int Right, int Top, int Cells);

    internal override bool IsOpaque(in DrawCommand command) => true;

    // Straight into the surface: a canvas call for each cell, or a scaled layer for the fills and one for the ink, is
    // several times slower. Only the cells under the clip are visited, so a frame costs what shows, not the whole picture.
    internal override void Render(in DrawCommand command, RenderContext context)
    {
        context.IsUpright(command, out var area);
        var clip = context.Canvas.DeviceClipBounds;
        var (cellWidth, cellHeight) = (area.Width / width, area.Height / height);
        var columns = Within(clip.Left - area.Left, clip.Right - area.Left, cellWidth, width);
        var rows = Within(area.Bottom - clip.Bottom, area.Bottom - clip.Top, cellHeight, height);
        for (int x = columns.Start.Value; x <= columns.End.Value; x++)
            columnEdges[x] = (int)MathF.Round(area.Left + x * cellWidth);
        float legibility = Math.Clamp((cellWidth - InkFadeStart) / (InkFadeEnd - InkFadeStart), 0, 1);
        int side = (int)MathF.Ceiling(cellWidth - 0.001f);
        stamps.Resize(side);
        bool byLines = side <= LineSide && stamps.ShownSide <= LineSide;
        // Enough to cover a column, which rounding can make a pixel wider than a cell.
        chunks = (side + Chunk) / Chunk;

        for (int y = rows.Start.Value; y < rows.End.Value; y++)
        {
            int top = (int)MathF.Round(area.Bottom - (y + 1) * cellHeight);
            int bottom = (int)MathF.Round(area.Bottom - y * cellHeight);
            var band = SKRectI.Intersect(clip, new SKRectI(columnEdges[columns.Start], top, columnEdges[columns.End], bottom));
            if (band.Width > 0 && band.Height > 0)
                RenderRow(cells.AsSpan(y * width, width), columns, top, band, (int)(legibility * 256), byLines, context);
        }
    }

    /// <summary>The cells that reach between two distances from the first edge, with one to spare on each side.</summary>
    static Range Within(float from, float to, float cell, int count) =>
        new(Math.Clamp((int)MathF.Floor(from / cell) - 1, 0, count), Math.Clamp((int)MathF.Ceiling(to / cell) + 1, 0, count));

    // The band's edges as plain numbers: the precompiled build calls the rectangle's getters, once for each use. A row of
    // small cells is thousands of short fills, so they are plain loops too.
    unsafe void RenderRow(
        ReadOnlySpan<BlockCell> row, Range columns, int top, SKRectI band, int legibility, bool byLines, RenderContext context)
    {
        var pixels = context.Pixels(out int stride);
        var edges = new Band(band.Left, band.Top, band.Right, band.Bottom);
        var firstLine = pixels.Slice(edges.Top * stride, edges.Right);
        var (first, end) = (columns.Start.Value, columns.End.Value);
        fixed (uint* line = firstLine)
        {
            for (int x = first; x < end; x++)
            {
                int left = columnEdges[x] > edges.Left ? columnEdges[x] : edges.Left;
                int right = columnEdges[x + 1] < edges.Right ? columnEdges[x + 1] : edges.Right;
                uint fill = Pack(row[x].Fill);
                for (uint* pixel = line + left, stop = line + right; pixel < stop; pixel++)
                    *pixel = fill;
            }
        }
        for (int line = edges.Top + 1; line < edges.Bottom; line++)
            firstLine[edges.Left..].CopyTo(pixels[(line * stride + edges.Left)..]);

        if (legibility > 0 && byLines)
            PrintLines(row, first, end, top, edges, (uint)legibility, pixels, stride);
        else if (legibility > 0)
            PrintRow(row, first, end, top, edges, (uint)legibility, pixels, stride);
    }

    // The heaviest loop of a zoom: pointers, so that the precompiled build has no bounds checks or calls in it.
    unsafe void PrintRow(
        ReadOnlySpan<BlockCell> row, int first, int end, int top, Band band, uint legibility, Span<uint> pixels, int stride)
    {
        uint ink = Pack(InkColor);
        int offset = stamps.Offset;
        fixed (uint* surface = pixels)
        {
            for (int x = first; x < end; x++)
            {
                int left = columnEdges[x] > band.Left ? columnEdges[x] : band.Left;
                int right = columnEdges[x + 1] < band.Right ? columnEdges[x + 1] : band.Right;
                uint strength = row[x].Ink * legibility >> 8;
                if (left >= right || strength == 0)
                    continue;
                var stamp = stamps[row[x].Block];
                uint fill = Pack(row[x].Fill);
                // A mix is the fill plus a share of the step to the ink. Red and blue are far enough apart in the word to
                // be mixed by one multiplication.
                uint redBlue = (fill & 0xFF00FF) << 8, green = (fill & 0xFF00) << 8;
                uint redBlueStep = (ink & 0xFF00FF) - (fill & 0xFF00FF), greenStep = (ink & 0xFF00) - (fill & 0xFF00);
                int originX = columnEdges[x] + offset, originY = top + offset;
                fixed (byte* opacities = stamp.Opacity)
                {
                    foreach (var run in stamp.Runs)
                    {
                        int y = originY + run.Y, runLeft = originX + run.X;
                        int runRight = runLeft + run.Length;
                        int from = runLeft > left ? runLeft : left, to = runRight < right ? runRight : right;
                        if (y < band.Top || y >= band.Bottom || from >= to)
                            continue;
                        uint* pixel = surface + y * stride + from, stop = surface + y * stride + to;
                        for (byte* opacity = opacities + run.Start + from - runLeft; pixel < stop; pixel++, opacity++)
                        {
                            uint share = *opacity * strength >> 8;
                            uint mixed = (redBlue + redBlueStep * share) & 0xFF00FF00 | (green + greenStep * share) & 0xFF0000;
                            *pixel = 0xFF000000 | mixed >> 8;
                        }
                    }
                }
            }
        }
    }

    // The same pixels as PrintRow: each pixel of a cell takes its share of the ink, which is nothing outside the stamp's spans.
    // Compiled at its best behind the loading screen, as Mix is: at the smallest stamps a frame makes some 60,000 copies of
    // a few shares, which the precompiled build does in narrow moves.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    unsafe void PrintLines(
        ReadOnlySpan<BlockCell> row, int first, int end, int top, Band band, uint legibility, Span<uint> pixels, int stride)
    {
        uint ink = Pack(InkColor);
        int offset = stamps.Offset, originY = top + offset;
        // Where each cell's part of a line comes from and goes, worked out once for the row. Asking for the stamps has the
        // wanted size made.
        int cells = 0;
        (printedRows, sparesUsed) = (printedRows + 1, 0);
        for (int x = first; x < end; x++)
        {
            int left = columnEdges[x] > band.Left ? columnEdges[x] : band.Left;
            int right = columnEdges[x + 1] < band.Right ? columnEdges[x + 1] : band.Right;
            uint strength = row[x].Ink * legibility >> 8;
            var shares = strength == 0 ? unprinted : PlaneOf(row[x].Block, strength).Shares;
            if (left >= right)
                continue;
            var source = (nint)Unsafe.AsPointer(ref shares[PlaneStart + left - columnEdges[x] - offset]);
            copies[cells++] = new Copy(left - band.Left, source);
        }
        int from = Math.Max(band.Top, originY), to = Math.Min(band.Bottom, originY + stamps.ShownSide);
        if (from >= to)
            return;
        int width = band.Right - band.Left;
        if (lineShares.Length < width + MostCopied)
            lineShares = new uint[width + MostCopied];
        int many = chunks;
        fixed (uint* surface = pixels, line = lineShares)
        {
            for (int y = from; y < to; y++)
            {
                int planeRow = (y - originY) * PlaneWidth;
                // Left to right, each cell from its own left edge: what one copies past its right edge, the next overwrites.
                foreach (ref readonly var copy in copies.AsSpan(0, cells))
                {
                    uint* source = (uint*)copy.Source + planeRow, target = line + copy.To;
                    for (int chunk = 0; chunk < many; chunk++)
                        Unsafe.CopyBlockUnaligned(target + chunk * Chunk, source + chunk * Chunk, Chunk * sizeof(uint));
                }
                Mix(surface + y * stride + band.Left, line, width, ink);
            }
        }
    }

    /// <summary>A cell's part of a line of shares: where in the line it goes, and its part of the plane's top line.</summary>
    readonly record struct Copy(int To, nint Source);

    SharePlane PlaneOf(int block, uint strength)
    {
        var stamp = stamps[block];
        var plane = planes[block] ??= new SharePlane();
        bool handedOut = planeRows[block] == printedRows;
        planeRows[block] = printedRows;
        if (plane.Source == stamp && plane.Strength == strength)
            return plane;
        // A cell before this one in the row copies from the plane later: another strength of its block takes a spare.
        if (handedOut)
        {
            if (sparesUsed == spares.Count)
                spares.Add(new SharePlane());
            plane = spares[sparesUsed++];
        }
        plane.Fill(stamp, strength);
        return plane;
    }

    /// <summary>A line of pixels, each moved from its own colour towards the ink by its share.</summary>
    // Compiled at its best once, behind the loading screen: the precompiled build leaves out wide vectors, and their
    // first compiled form is many times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void Mix(uint* pixels, uint* shares, int count, uint ink)
    {
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (inkRedBlue, inkGreen) = (Vector256.Create(ink & 0xFF00FF), Vector256.Create(ink & 0xFF00));
            var (redBlueMask, greenMask) = (Vector256.Create(0xFF00FFu), Vector256.Create(0xFF00u));
            var (mixedRedBlue, mixedGreen) = (Vector256.Create(0xFF00FF00u), Vector256.Create(0xFF0000u));
            var opaque = Vector256.Create(0xFF000000u);
            for (; i + Vector256<uint>.Count <= count; i += Vector256<uint>.Count)
            {
                var (fill, share) = (Vector256.Load(pixels + i), Vector256.Load(shares + i));
                var (redBlue, green) = (fill & redBlueMask, fill & greenMask);
                var mixed = ((redBlue << 8) + (inkRedBlue - redBlue) * share) & mixedRedBlue
                    | ((green << 8) + (inkGreen - green) * share) & mixedGreen;
                Vector256.Store(opaque | mixed >> 8, pixels + i);
            }
        }
        for (; i < count; i++)
        {
            uint fill = pixels[i], share = shares[i];
            uint mixed = ((fill & 0xFF00FF) << 8) + ((ink & 0xFF00FF) - (fill & 0xFF00FF)) * share & 0xFF00FF00
                | ((fill & 0xFF00) << 8) + ((ink & 0xFF00) - (fill & 0xFF00)) * share & 0xFF0000;
            pixels[i] = 0xFF000000 | mixed >> 8;
        }
    }

    /// <summary>A stamp's shares of the ink at one strength, line by line from the top, padded so that any cell can copy its part.</summary>
    sealed class SharePlane
    {
        public uint[] Shares { get; } = GC.AllocateArray<uint>(LineSide * PlaneWidth, pinned: true);
        public BlockStamps.Stamp? Source { get; private set; }
        public uint Strength { get; private set; }

        public void Fill(BlockStamps.Stamp stamp, uint strength)
        {
            (Source, Strength) = (stamp, strength);
            Array.Clear(Shares);
            foreach (var run in stamp.Runs)
            {
                for (int i = 0; i < run.Length; i++)
                    Shares[run.Y * PlaneWidth + PlaneStart + run.X + i] = stamp.Opacity[run.Start + i] * strength >> 8;
            }
        }
    }

    readonly record struct Band(int Left, int Top, int Right, int Bottom);

    static uint Pack(Color32 color) => 0xFF000000 | (uint)(color.R << 16 | color.G << 8 | color.B);
}
