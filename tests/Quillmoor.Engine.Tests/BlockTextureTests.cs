using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Tests;

public sealed class BlockTextureTests : IDisposable
{
    const int Width = 108, Height = 192;

    readonly BareRun run = new();
    readonly Renderer renderer = new(Width, Height);

    public void Dispose()
    {
        renderer.Dispose();
        run.Dispose();
    }

    [Fact]
    public void CellsOfOneBlockInOneRowPrintEachAtItsOwnStrength()
    {
        // Cells of 12 pixels, small enough to be printed a line at a time; three in the bottom row inked at two strengths.
        var ink = new Texture(1, 1, [Color.White]);
        var texture = new BlockTexture(9, 16, [[], [new BlockPart(ink, new Rect(0.25f, 0.25f, 0.5f, 0.5f))]])
        {
            InkColor = Color.Black,
        };
        var cells = texture.Edit();
        cells.Fill(new BlockCell(Color.White));
        (cells[0], cells[1], cells[2]) = (new(Color.White, 1, 255), new(Color.White, 1, 100), new(Color.White, 1, 255));
        Scenes.Spawn(new Sheet(texture).Fill());
        Shot();
        var shot = Shot();

        Assert.Equal([1, 156, 1, 255], [shot[6, 6].R, shot[18, 6].R, shot[30, 6].R, shot[18, 1].R]);
    }

    [Fact]
    public void CellsFallOnWholePixelsWithTheirBlocksUprightAndInsideTheMask()
    {
        // Two cells of 20 pixels, one over the other; the upper has ink on its lower left quarter.
        var ink = new Texture(1, 1, [Color.White]);
        var texture = new BlockTexture(1, 2, [[], [new BlockPart(ink, new Rect(0, 0, 0.5f, 0.5f))]]);
        texture.Edit()[0] = new BlockCell(Color.Red);
        texture.Edit()[1] = new BlockCell(Color.Green, Block: 1, Ink: 255);
        Scenes.Spawn(new Box(Color.White).Fill()).Add(new Widget { ClipsChildren = true }.Inset(right: 950))
            .Add(new Sheet(texture).At(Anchor.BottomLeft, -23, 0).Sized(200, 400));
        run.Step();
        renderer.Draw();
        var shot = renderer.Capture();

        Assert.Equal<Color32>(
            [Color.Red, Color.Green, Color.Green, Color.White, Color.White],
            [shot[7, 19], shot[8, 20], shot[7, 30], shot[13, 20], shot[0, 40]]);
        Assert.True(shot[7, 20].G < 8 && shot[0, 29].G < 8);
    }

    [Fact]
    public void ACellSizeSeenBeforeIsPrintedAsBeforeAndANewOneAfresh()
    {
        // A ring, so that a stamp of the wrong size would show.
        var ring = new Texture(3, 3, [.. Enumerable.Range(0, 9).Select(i => i == 4 ? Color.Clear : Color.White)]);
        BlockTexture NewTexture()
        {
            var texture = new BlockTexture(2, 2, [[], [new BlockPart(ring, new Rect(0.1f, 0.1f, 0.8f, 0.8f))]]);
            texture.Edit().Fill(new BlockCell(Color.Green, Block: 1, Ink: 255));
            return texture;
        }
        var sheet = Scenes.Spawn(new Sheet(NewTexture()).At(Anchor.BottomLeft).Sized(300, 300));
        var small = Shot();
        sheet.Sized(500, 500);
        var large = Shot();
        sheet.Sized(300, 300);
        var smallAgain = Shot();
        sheet.DestroyNow();
        Scenes.Spawn(new Sheet(NewTexture()).At(Anchor.BottomLeft).Sized(500, 500));

        Assert.Equal(Pixels(small), Pixels(smallAgain));
        Assert.Equal(Pixels(Shot()), Pixels(large));
        Assert.NotEqual(Pixels(small), Pixels(large));
    }

    [Fact]
    public void AFrameAtANewCellSizeWaitsForNoStampsButPrintsTheNearestMadeUntilItsOwnArrive()
    {
        // The window's own pixels, read without the wait that a capture makes.
        var pixels = GC.AllocateArray<uint>(Width * Height, pinned: true);
        using var window = new Renderer(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Width, Height, Width * sizeof(uint));
        var ring = new Texture(3, 3, [.. Enumerable.Range(0, 9).Select(i => i == 4 ? Color.Clear : Color.White)]);
        var texture = new BlockTexture(2, 2, [[], [new BlockPart(ring, new Rect(0.1f, 0.1f, 0.8f, 0.8f))]])
        {
            InkColor = Color.Red,
        };
        texture.Edit().Fill(new BlockCell(Color.Green, Block: 1, Ink: 255));
        var sheet = Scenes.Spawn(new Sheet(texture).At(Anchor.BottomLeft).Sized(300, 300));
        uint[] Frame()
        {
            run.Step();
            window.Draw();
            return [.. pixels];
        }
        uint[] Captured()
        {
            window.Capture();
            return [.. pixels];
        }
        static int Inked(uint[] frame) => frame.Count(pixel => (pixel >> 16 & 0xFF) > 200 && (pixel >> 8 & 0xFF) < 60);

        var first = Frame();
        var small = Captured();
        sheet.Sized(500, 500);
        var meanwhile = Frame();
        var large = Captured();

        Assert.Equal(0, Inked(first));
        Assert.True(Inked(small) > 0 && Inked(meanwhile) > 0);
        Assert.NotEqual(large, meanwhile);
        Assert.Equal(large, Frame());
    }

    [Fact]
    public void AFrameWhoseStampsAreBeingMadeAllocatesNothingForEachCell()
    {
        // A pixel to a unit, and cells of 7 and then 8 pixels: tens of thousands of inked cells on the screen.
        using var screen = new Renderer(1080, 1920);
        var ring = new Texture(3, 3, [.. Enumerable.Range(0, 9).Select(i => i == 4 ? Color.Clear : Color.White)]);
        var texture = new BlockTexture(160, 280, [[], [new BlockPart(ring, new Rect(0.1f, 0.1f, 0.8f, 0.8f))]]);
        texture.Edit().Fill(new BlockCell(Color.Green, Block: 1, Ink: 255));
        var sheet = Scenes.Spawn(new Sheet(texture).At(Anchor.BottomLeft).Sized(160 * 7, 280 * 7));
        run.Step();
        screen.Capture();
        sheet.Sized(160 * 8, 280 * 8);
        run.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        screen.Draw();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 16 << 10, $"{allocated} bytes");
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(2, 10)]
    [InlineData(9, 12)]
    public void ARowOfInkWithGapsIsPrintedPixelForPixelWithinTheClip(int shownFrom, int shownTo)
    {
        // One row of art as wide as the cell, with gaps of every length and ink up to its last pixel.
        byte[] row = [255, 0, 0, 128, 0, 0, 0, 0, 64, 255, 0, 200];
        var art = new Texture(row.Length, 1, [.. row.Select(alpha => new Color32(255, 255, 255, alpha))]);
        var texture = new BlockTexture(1, 1, [[], [new BlockPart(art, new Rect(0, 0.5f, 1, 1f / row.Length))]])
        {
            InkColor = Color.White,
        };
        texture.Edit()[0] = new BlockCell(Color.Black, Block: 1, Ink: 255);
        // Ten units of the layout to a pixel, as the screen here is a tenth of the layout's width.
        var clip = new Widget { ClipsChildren = true }.Inset(left: 10 * shownFrom, right: 1080 - 10 * shownTo);
        Scenes.Spawn(new Box(Color.Green).Fill()).Add(clip)
            .Add(new Sheet(texture).At(Anchor.BottomLeft, -10 * shownFrom, 0).Sized(10 * row.Length, 10 * row.Length));
        var shot = Shot();

        var cell = Enumerable.Range(0, row.Length).ToList();
        var inked = cell.Where(y => cell.Any(x => shot[x, y].R > 0)).ToList();
        Assert.Single(inked);
        for (int x = 0; x < row.Length; x++)
        {
            var pixel = shot[x, inked[0]];
            if (x < shownFrom || x >= shownTo)
                Assert.Equal<Color32>(Color.Green, pixel);
            else
                Assert.InRange(pixel.R - row[x], -2, 2);
        }
    }

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 40)]
    [InlineData(false, 10)]
    [InlineData(true, 10)]
    public void InkReachingOutOfItsBlockIsCutAtTheCellsEdgesRightSideUp(bool vector, int cell)
    {
        // A square of ink, as art or as pixels; the one that is art is rasterised from its file at each size.
        TestArt.Write("ink-square", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>""");
        Sprite ink = vector ? Sprite.Load("ink-square") : new Texture(1, 1, [Color.Black]);
        // Two cells side by side: the left inked on its lower right quarter, the right all over.
        var texture = new BlockTexture(2, 1,
            [[], [new BlockPart(ink, new Rect(0.5f, -0.5f, 1, 1))], [new BlockPart(ink, new Rect(-1, -1, 3, 3))]])
        {
            InkColor = Color.Black,
        };
        texture.Edit()[0] = new BlockCell(Color.Red, Block: 1, Ink: 255);
        texture.Edit()[1] = new BlockCell(Color.Green, Block: 2, Ink: 255);
        // Ten units of the layout to a pixel.
        Scenes.Spawn(new Box(Color.White).Fill()).Add(new Sheet(texture).At(Anchor.BottomLeft).Sized(20 * cell, 10 * cell));
        Shot();
        var shot = Shot();

        // Full ink leaves a trace of the fill, and ink on small cells is faint.
        Color32 At(float x, float y) => shot[(int)(x * cell), (int)(y * cell)] is { R: < 100, G: < 100, B: < 100 } ? Color.Black
            : shot[(int)(x * cell), (int)(y * cell)];
        Assert.Equal<Color32>(
            [Color.Black, Color.Black, Color.Red, Color.Red, Color.Red, Color.Black, Color.Black, Color.White, Color.White],
            [At(0.55f, 0.05f), At(0.95f, 0.45f), At(0.4f, 0.4f), At(0.55f, 0.55f), At(0.1f, 0.95f), At(1.05f, 0.05f),
                At(1.95f, 0.95f), At(2.05f, 0.4f), At(1.25f, 1.05f)]);
    }

    [Fact]
    public void ArtMadeAfterLargerArtAtTheSameSizeShowsNothingOfIt()
    {
        // A hollow square, made once alone and once after a full square three times its size.
        TestArt.Write("ink-full", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8"/></svg>""");
        TestArt.Write("ink-ring", """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
              <rect x="1" y="1" width="6" height="6" fill="none" stroke="black" stroke-width="1.5"/>
            </svg>
            """);
        var ring = new BlockPart(Sprite.Load("ink-ring"), new Rect(0.1f, 0.1f, 0.8f, 0.8f));
        Color32[] Printed(IReadOnlyList<BlockPart>[] blocks)
        {
            var texture = new BlockTexture(1, 1, blocks) { InkColor = Color.Black };
            texture.Edit()[0] = new BlockCell(Color.White, Block: (ushort)(blocks.Length - 1), Ink: 255);
            var sheet = Scenes.Spawn(new Sheet(texture).At(Anchor.BottomLeft).Sized(600, 600));
            var pixels = Pixels(Shot());
            sheet.DestroyNow();
            return pixels;
        }

        var alone = Printed([[], [ring]]);
        var after = Printed([[], [new BlockPart(Sprite.Load("ink-full"), new Rect(-1, -1, 3, 3))], [ring]]);

        Assert.Contains(alone, pixel => pixel.R < 60);
        Assert.Equal(alone, after);
    }

    [Fact]
    public void CellsSetOneByOneAreAllThatIsDrawnAgainAndEveryWindowCatchesUp()
    {
        // Cells of 12 pixels, with a stamp each, and a window that misses frames beside one that draws them all.
        var ink = new Texture(1, 1, [Color.White]);
        var texture = new BlockTexture(9, 16, [[], [new BlockPart(ink, new Rect(0.25f, 0.25f, 0.5f, 0.5f))]]);
        texture.Edit().Fill(new BlockCell(Color.Green, Block: 1, Ink: 255));
        Scenes.Spawn(new Sheet(texture).Fill());
        using var late = new Renderer(Width, Height);
        // Once the stamps are made.
        Shot();
        Shot();
        late.Draw();
        long Redrawn() => renderer.Draw().ToArray().Sum(region => (long)region.Width * region.Height);
        int Cell(int x, int y) => y * 9 + x;

        texture.Set(Cell(0, 0), new BlockCell(Color.Red, Block: 1, Ink: 255));
        run.Step();
        long one = Redrawn();
        texture.Set(Cell(8, 15), new BlockCell(Color.Black));
        texture.Set(Cell(4, 7), new BlockCell(Color.Red));
        run.Step();
        long two = Redrawn();
        texture.Set(Cell(4, 7), new BlockCell(Color.Red));
        run.Step();

        // A cell and its fringe of two pixels; two cells far apart are two small regions, not one across the sheet.
        Assert.InRange(one, 144, 16 * 16);
        Assert.InRange(two, 2 * 144, 2 * 16 * 16);
        Assert.Equal(0, Redrawn());
        Assert.Equal(Pixels(renderer.Capture()), Pixels(WholeFrame()));
        late.Draw();
        Assert.Equal(Pixels(late.Capture()), Pixels(WholeFrame()));
        // After an edit of every cell, all is drawn again.
        texture.Edit()[Cell(3, 3)] = new BlockCell(Color.White);
        run.Step();
        Assert.Equal(Width * Height, Redrawn());
    }

    static Texture WholeFrame()
    {
        using var fresh = new Renderer(Width, Height);
        fresh.Draw();
        return fresh.Capture();
    }

    Texture Shot()
    {
        run.Step();
        renderer.Draw();
        return renderer.Capture();
    }

    static Color32[] Pixels(Texture shot) =>
        [.. Enumerable.Range(0, Width * Height).Select(i => shot[i % Width, i / Width])];

    sealed class Sheet(BlockTexture texture) : Widget
    {
        protected override void Draw(Painter painter, Rect rect) => painter.Draw(texture, rect, Color.White);
    }
}
