/*
 * Measures the numbered board by driving a simulated player over generated pictures: opening,
 * painting and zooming, how the cost grows with the picture, and what memory stays after closing.
 * Each public method is a lazy iterator with its own player, so nothing runs until its figures are
 * enumerated. Open waits until the board has loaded, and has to come before code that touches
 * GenerateMask.instance or GamePlayControl.Instance. A bare player.Frames() drops the frames
 * gathered so far, so that the next call reports only what follows it.
 */
namespace Quillmoor.Benchmarks;

static class BoardBenchmarks
{
    const double MemoryBudget = 350;
    const int Colours = 30;

    public static IEnumerable<Figure> Play(int side, Viewport size, double openBudget, double frameBudget)
    {
        using var player = Bench.AtHome(size);
        var picture = Patchwork(side, serial: 1);
        double opening = Bench.Milliseconds(() => Open(player, picture));
        yield return new Figure($"opening {side}x{side} at {size.Width}x{size.Height}", opening, openBudget, "ms",
            "the first board of the run");

        player.Frames();
        // Sampling starts just after the earlier frames were dropped, so the list lines up with
        // the game's report. Floor.Grid draws one frame for each entry, so it has to run before
        // the player steps again.
        using var boards = Floor.Record(() => Bench.InPixels(size, GenerateMask.instance!.ScreenRect));
        for (int round = 0; round < 4; round++)
        {
            var cursor = new Vector2(350 + 120 * round, 900 + 100 * round);
            for (int notch = 0; notch < 18; notch++)
            {
                player.Wheel(cursor, 1).Wait(0.08);
                // Notches 4, 9 and 14 paint: colours 5, 10 and 15 in the first round, then 9, 14
                // and 19 in the second, so no round repeats a colour of another.
                if (notch % 5 == 4)
                    Sweep(player, colour: 1 + (round * 4 + notch) % Colours);
            }
            player.Drag(new Vector2(200, 700), new Vector2(900, 1500), frames: 30).Wheel(cursor, -18).Wait(0.4);
        }
        var game = player.Frames();
        // A number is at most 29, so the lightest grey is 120 + 29 * 4 = 236 and the cast to a
        // byte cannot wrap.
        var floor = Floor.Grid(size, boards.Values, side,
            (x, y) => new Floor.Cell(Floor.Grey((byte)(120 + Number(x, y) * 4)), Number(x, y)));
        yield return Figure.OfFrames($"painting and zooming {side}x{side}", size, game, floor, frameBudget);
        // The peak is the whole process's, so it also includes what the floor's drawing took.
        if (side == PictureFormat.MaxSide)
            yield return new Figure($"peak memory with {side}x{side} open at {size.Width}x{size.Height}", Bench.PeakMegabytes,
                MemoryBudget, "MB");
        else if (size == Bench.Window)
            yield return Bench.AtRest($"{side}x{side} board", player);
    }

    /// <summary>
    /// The same views of a small and a large board: zoomed in far enough that either fills the screen, the same pans, the
    /// same highlights and strokes. A board's cost should follow the cells on screen, not the picture.
    /// </summary>
    public static IEnumerable<Figure> Flat(Viewport size)
    {
        using var player = Bench.AtHome(size);
        // Once before measuring, so that compiling on first use falls on neither.
        ViewsOf(player, 96);
        var (small, large) = (ViewsOf(player, 32), ViewsOf(player, PictureFormat.MaxSide));
        string where = $"at {size.Width}x{size.Height}";
        yield return new Figure($"256x256 against 32x32, p50 frame {where}", large.P50 / small.P50, 1.3, "x",
            $"{large.P50:0.00} against {small.P50:0.00} ms, same views");
        yield return new Figure($"256x256 against 32x32, p99 frame {where}", large.P99 / small.P99, 1.3, "x",
            $"{large.P99:0.00} against {small.P99:0.00} ms, worst {large.Worst:0.0} and {small.Worst:0.0}");
    }

    /// <summary>From the whole picture to the closest view, notch by notch: no frame should stand out.</summary>
    public static IEnumerable<Figure> ZoomIn(Viewport size)
    {
        using var player = Bench.AtHome(size);
        Open(player, Patchwork(PictureFormat.MaxSide, serial: 1));
        var screen = GamePlayControl.Instance!;
        for (int pass = 0; pass < 2; pass++)
        {
            // Dropping the frames here also discards the previous pass, so only the second zoom in
            // is reported and the first serves as a warm-up.
            player.Wheel(Screen.Center, -40).Until(screen.mainCamera.CheckOrthographicSizeZoom).Wait(0.5).Frames();
            for (int notch = 0; notch < 30; notch++)
                player.Wheel(Screen.Center, 1).Wait(0.1);
        }
        var report = player.Frames();
        yield return new Figure($"zooming 256x256 whole to closest, worst against p50 at {size.Width}x{size.Height}",
            report.Worst / report.P50, 2, "x", $"worst {report.Worst:0.00}, p50 {report.P50:0.00} ms, {report.Frames} frames");
    }

    /// <summary>Only frames that move something: a wheel notch or a pan step each, highlights, and taps that paint.</summary>
    static FrameReport ViewsOf(Player player, int side)
    {
        Open(player, Patchwork(side, serial: side));
        player.Wheel(Screen.Center, 40).Wait(1).Frames();
        for (int round = 0; round < 4; round++)
        {
            for (int notch = 0; notch < 8; notch++)
                player.Wheel(Screen.Center, notch < 4 ? -1 : 1);
            // The signs give each of the four rounds its own diagonal, and the second drag below
            // undoes the first, so the view does not wander off the board.
            var step = new Vector2(round % 2 == 0 ? 240 : -240, round / 2 == 0 ? 300 : -300);
            player.Drag(Screen.Center - step, Screen.Center + step, frames: 20);
            GamePlayControl.Instance!.SelectNumber(1 + round * 7 % Colours);
            player.Step().Tap(Screen.Center + new Vector2(0, 200));
            player.Drag(Screen.Center + step, Screen.Center - step, frames: 20);
        }
        // Read before leaving, so that closing the board is not counted; the tap then returns the
        // player to where the next Open can start.
        var report = player.Frames();
        player.Tap("#back").Wait(0.5);
        return report;
    }

    public static IEnumerable<Figure> OpenAndClose()
    {
        const int WarmUp = 10, Pictures = 50;
        using var player = Bench.AtHome(Bench.Window);
        long before = 0;
        for (int serial = 1; serial <= WarmUp + Pictures; serial++)
        {
            Open(player, Patchwork(96, serial));
            player.Wheel(Screen.Center, 8).Wait(0.3);
            Sweep(player, colour: 1);
            player.Tap("#back").Wait(0.2);
            // The baseline is taken once, after the tenth picture has closed, so what the first
            // openings load for good is not counted as growth over the next 50.
            before = serial == WarmUp ? SettledBytes() : before;
        }
        double gained = (SettledBytes() - before) / 1048576.0;
        yield return new Figure($"memory gained over {Pictures} pictures opened and closed", gained, 20, "MB",
            $"peak {Bench.PeakMegabytes:0} MB");
    }

    static long SettledBytes()
    {
        // The first collection queues finalizers, and the second frees what they let go. The
        // working set also counts memory outside the managed heap, so the last collection compacts
        // and gives unused pages back before it is read.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    static void Open(Player player, PictureInformation picture)
    {
        PictureOpener.Open(picture);
        player.Until(() => GenerateMask.instance is { loadSuccess: true });
    }

    static void Sweep(Player player, int colour)
    {
        GamePlayControl.Instance!.SelectNumber(colour);
        // The hold sets this stroke apart from the plain drags, which pan. Positions are in the
        // game's units, not pixels: 980 would lie outside the 540-pixel window.
        player.Drag(new Vector2(100, 700), new Vector2(980, 1500), hold: 0.2, frames: 45);
    }

    /// <summary>
    /// Blocks three cells wide and two high share a number from 0 to 29: cell (10, 5) gives 10 / 3
    /// + 5 / 2 * 7 = 17. The floor calls this too, so both draw the same digits.
    /// </summary>
    static int Number(int x, int y) => (x / 3 + y / 2 * 7) % Colours;

    /// <summary>The worst case for drawing: no blank cell, and mostly two digits to a cell.</summary>
    static PictureInformation Patchwork(int side, int serial)
    {
        var rows = Enumerable.Range(0, side)
            .Select(y => Enumerable.Range(0, side).Select(x => (short)Number(x, y)).ToArray());
        // Even the last colour, index 29, keeps each channel below 256 (235, 193 and 151), so no
        // channel carries into the next.
        var colours = Enumerable.Range(0, Colours).Select(index => Color.Hex(0x203040 + index * 0x070503));
        return new PictureInformation(PictureFormat.Write($"19999-{serial}", "Bench,", "Free", new([.. rows], [.. colours])));
    }
}
