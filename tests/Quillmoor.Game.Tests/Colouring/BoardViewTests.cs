namespace Quillmoor.Game.Tests.Colouring;

/// <summary>The board composes only the cells on screen: those that come into view must still show what they are.</summary>
public sealed class BoardViewTests : BoardTest
{
    [Fact]
    public void CellsThatComeIntoViewShowPaintGivenOutOfSightAndTheHighlightOfTheirNumber()
    {
        // Drawn as a window would draw, frame by frame, so that each frame composes only what it must.
        Player.DrawsEveryFrame = true;
        // Diagonal stripes of the three numbers, so that every part of the board has cells of each.
        Open(Sketch.Of(90, (x, y) => (short)((x + y) / 2 % 3)), notches: 14);
        Player.Tap("#wand");
        var (near, far) = (ShownCells().First(), new Tile(85, 85));
        TapCell(near.x, near.y);
        Player.PickColour(3);
        Player.Wait(2);
        Assert.False(Shows(far));

        for (int pan = 0; pan < 12 && !Shows(far); pan++)
            Player.Drag(Screen.Center + new Vector2(300, 300), Screen.Center - new Vector2(300, 300), frames: 6).Wait(0.6);
        Player.Wait(1.5);
        var shot = Player.Capture();
        var cells = ShownCells().ToList();
        Assert.Contains(far, cells);

        Color At(Tile cell) => shot[(int)(Player.PointOf(cell.x, cell.y).X / 2), (int)(Player.PointOf(cell.x, cell.y).Y / 2)];
        int wanded = Board.colorsNumber[near.x, near.y];
        var paint = Sketch.Palette[wanded - 1];
        Assert.All(cells.Where(cell => Board.colorsNumber[cell.x, cell.y] == wanded), cell => Assert.Equal(paint, At(cell)));
        // Beside an unpainted cell of the selected number, one of another number is plainly darker or lighter.
        var lit = cells.First(cell => Board.colorsNumber[cell.x, cell.y] == 3 && Board.IsUnpainted(cell.x, cell.y));
        var other = cells.First(cell => Board.colorsNumber[cell.x, cell.y] is var n && n != 3 && n != wanded);
        Assert.NotEqual(Corner(shot, lit), Corner(shot, other));
        Assert.Equal(Corner(shot, lit), Corner(shot, cells.Last(cell => Board.colorsNumber[cell.x, cell.y] == 3)));

        // The highlight moves to the other number without a move of the view.
        Player.PickColour(Board.colorsNumber[other.x, other.y]).Wait(0.5);
        var again = Player.Capture();
        Assert.True(Corner(again, lit) != Corner(shot, lit) && Corner(again, other) != Corner(shot, other));
    }

    // The board lies under the tray. Cells that it hides are not drawn, so a zoom or a pan does not redraw
    // the palette; what it leaves showing, the corners of the tray among it, is drawn as a whole frame draws it, also while
    // the tray slides away at the finish.
    [Fact]
    public void ZoomingAndPanningRedrawOnlyWhereTheBoardShowsAndLeaveNoStalePixels()
    {
        Open(Sketch.Of(20, (x, y) => (short)(x < 10 ? 1 : 2)), notches: 6);
        var size = Player.Viewport;
        var paletteTop = size.ToPixels(Scenes.FindAll<ButtonNumberColor>().First().ScreenRect).Y;
        using var window = new Renderer(size.Width, size.Height);
        window.Draw();

        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                Player.Step();
                foreach (var region in window.Draw())
                    Assert.True(region.Y + region.Height < paletteTop, $"{region} reaches the palette at {paletteTop}.");
            }
        }
        Player.Wheel(Screen.Center, 2);
        Frames(20);
        Player.Drag(Screen.Center, Screen.Center + new Vector2(300, -500), frames: 12);
        Frames(20);
        AssertSameAsAWholeFrame(window);

        Player.Wheel(Screen.Center, -50).Wait(1).Wheel(Screen.Center, 0.1f).Wait(0.5).Tap("#wand");
        TapCell(2, 2).Wait(1);
        // The wand stays armed.
        TapCell(15, 2);
        for (int frame = 0; frame < 240; frame++)
        {
            Player.Step();
            window.Draw();
            if (frame % 30 == 29)
                AssertSameAsAWholeFrame(window);
        }
        Assert.True(Board.picture.Completed);
    }

    // Painting changes the board and its colour's progress ring in the palette in one frame. The board is drawn only
    // above the palette, so the ring gets a small region of its own, whose edges cross the round frame around the ring;
    // and close up, the board reaches under the top bar's round buttons. All must still be shaded as a whole frame does.
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    public void PaintingLeavesEveryPixelAsAWholeFrameDrawsIt(float notches)
    {
        Open(Sketch.Of(20, (x, y) => (short)(x < 10 ? 1 : 2)), notches);
        using var window = new Renderer(Player.Viewport.Width, Player.Viewport.Height);
        window.Draw();
        TapCell(9, 10).Wait(0.2);
        Assert.True(Board.checkPainted[9, 10]);
        window.Draw();
        WholeFrame.AssertExact(window.Capture().Pixels.ToArray(), Player.Viewport.Width, Player.Viewport.Height, "A painted cell");
    }

    // A stroke redraws only the cells whose look it changes: those it paints, each flashing as it settles. What lies over
    // them, as the booster bar at the board's lower edge, must still be drawn as a whole frame draws it, and so must every
    // pixel of a cell's edge and digits. The palette glides meanwhile, copied to whole pixels, and the top bar's progress
    // moves: those, and all after the stroke, are held to the looser rule.
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    public void AStrokeRedrawsOnlyThePaintedCellsAndEveryPixelAsAWholeFrameDoes(float notches)
    {
        Open(Sketch.Of(20, (x, y) => (short)(1 + (x / 2 + y) % 3)), notches);
        Player.PickColour(1).Wait(1);
        var size = Player.Viewport;
        using var window = new Renderer(size.Width, size.Height);
        window.Draw();
        var board = size.ToPixels(Board.ScreenRect.Intersect(Screen.Bounds));
        // Between the top bar and the palette, whose own motions are held to the looser rule.
        var between = size.ToPixels(Play.ui.BoardWindow(boardTop: 0));
        var rows = (int)MathF.Ceiling(between.Y)..(int)between.Top;
        var (small, frames) = (0, 0);

        void Frame(bool exact = true, bool painting = false)
        {
            Player.Step();
            long area = 0;
            foreach (var region in window.Draw())
                area += (long)region.Width * region.Height;
            small += painting && area > 0 && area * 2 < board.Width * board.Height ? 1 : 0;
            if (frames++ % 3 != 2)
                return;
            var kept = window.Capture().Pixels.ToArray();
            if (exact)
                WholeFrame.AssertExact(kept, size.Width, size.Height, $"Frame {frames - 1}", rows);
            WholeFrame.AssertSame(kept, size.Width, size.Height, $"Frame {frames - 1}");
        }
        // Across the screen from a cell of the number, on to the booster bar over the board's lower edge.
        var from = Enumerable.Range(0, Board.m_width * Board.m_height).Select(i => new Tile(i % Board.m_width, i / Board.m_width))
            .Where(cell => Board.colorsNumber[cell.x, cell.y] == 1).Select(cell => Player.PointOf(cell.x, cell.y))
            .MinBy(point => Vector2.Distance(point, new Vector2(150, 1650)));
        var to = new Vector2(1000, 420);
        InputQueue.Down(from);
        for (int frame = 0; frame < 14; frame++)
            Frame();
        for (int frame = 1; frame <= 40; frame++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, frame / 40f));
            Frame(painting: true);
        }
        InputQueue.Up(to);
        // Once the finger lifts, the booster bar's counts come back, and their badges are shaded a little otherwise.
        for (int frame = 0; frame < 60; frame++)
            Frame(exact: false);
        Assert.True(Painted > 10, $"{Painted} cells painted.");
        // Drawn whole, every frame of the stroke would redraw the board.
        Assert.True(small >= 10, $"{small} frames of the stroke redrew less than half of the board.");
    }

    void AssertSameAsAWholeFrame(Renderer window) =>
        WholeFrame.AssertSame(window.Capture().Pixels.ToArray(), Player.Viewport.Width, Player.Viewport.Height, "The board");

    static IEnumerable<Tile> ShownCells()
    {
        var inside = new Rect(100, 700, 880, 900);
        for (int x = 0; x < Board.m_width; x++)
        {
            for (int y = 0; y < Board.m_height; y++)
            {
                if (inside.Contains(Play.main.WorldToScreen(Board.WorldPointOf(x, y))))
                    yield return new Tile(x, y);
            }
        }
    }

    static bool Shows(Tile cell) => ShownCells().Contains(cell);

    /// <summary>A pixel near a cell's corner, clear of its digits.</summary>
    Color Corner(Texture shot, Tile cell)
    {
        var pixel = (Player.PointOf(cell.x, cell.y) + new Vector2(-18, 18)) / 2;
        return shot[(int)pixel.X, (int)pixel.Y];
    }
}
