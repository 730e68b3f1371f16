/*
 * Plays pictures through the game's own screens and checks what taps, drags, crashes, quits and
 * leaving do to the painted cells and their stored history. Typically a test opens a sketch,
 * paints by cell or by percentage, then compares the count on the board with the one held by the
 * picture. After a crash or restart it builds the sketch anew under the same id, so that only what
 * was stored can answer. The colour grouping test needs no board and calls GenerateMask directly.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class PaintingTests : BoardTest
{
    /// <summary>
    /// What one tap paints well inside a band: the cells whose squared distance from the tapped one
    /// is at most 10 number 37.
    /// </summary>
    const int DiscCells = 37;

    [Fact]
    public void ManyColoursAreEachNumberedOnceInTheOrderTheyFirstAppear()
    {
        // Few enough values that colours repeat, apart and side by side; white and clear ones among them.
        var random = new Random(7);
        // The fixed seed makes every run the same. A third of the pixels are white or clear; the
        // rest draw on 40 × 3 = 120 colours, so the check for more than 100 guards against a run
        // with too little variety.
        var pixels = Enumerable.Range(0, 20000).Select(_ => random.Next(3) == 0
            ? (random.Next(2) == 0 ? Color32.White : new Color32(9, 9, 9, 0))
            : new Color32((byte)random.Next(40), (byte)(random.Next(3) * 100), 7)).ToArray();
        // Distinct yields values in the order they are first met, which is the numbering the
        // grouping must give.
        var expected = pixels.Where(pixel => pixel.A > 0 && pixel != Color32.White).Distinct().ToList();
        Assert.True(expected.Count > 100);
        Assert.Equal(expected, GenerateMask.GroupColor(pixels));
    }

    [Fact]
    public void NumbersGoByFirstAppearanceAndOnlyPureWhiteHasNone()
    {
        // Read from the left, blue is 1, white has none, red is 2, blank has none, nearly white is
        // 3, and the second red falls back to 2.
        short[] row = [Sketch.Blue, Sketch.White, Sketch.Red, Sketch.Blank, Sketch.NearlyWhite, Sketch.RedAgain];
        var picture = Open(Sketch.Of(6, (x, _) => row[x]));
        Assert.Equal([1, 0, 2, 0, 3, 2], Enumerable.Range(0, 6).Select(x => Board.colorsNumber[x, 0]));
        Player.Paint(100);
        // Four of the six columns carry a number, so 4 × 6 = 24 cells complete the picture; white
        // and blank ones are not counted.
        Assert.Equal((true, 24), (picture.Completed, picture.TotalPixelPainted));
    }

    [Theory]
    [InlineData(257, 1, "")]
    [InlineData(30, 30, "a row short")]
    [InlineData(30, 30, "a colour short")]
    public void APictureTheBoardCannotHoldIsRefusedWithAToast(int width, int height, string fault)
    {
        // Columns cycle through palette entries 0, 1 and 2, so each of the three colours is
        // needed.
        var rows = Enumerable.Range(0, height).Select(y => Enumerable.Range(0, width).Select(x => (short)(x % 3)).ToArray());
        string text = PictureFormat.Write("19000-5", "Test,", "Free", new PictureGrid([.. rows], [.. Sketch.Palette.Take(3)]));
        // One case declares 31 rows over 30 written ones; the other cuts the last line, which is
        // the colour of entry 2. The 257 case keeps its text, as its width alone is too large.
        text = fault switch
        {
            "a row short" => text.Replace("\n30,30\n", "\n30,31\n"),
            "a colour short" => text[..text.LastIndexOf('\n')],
            _ => text,
        };

        // A list that shows it anyway, and a road that takes it to the board.
        Scenes.FindAll<ElementPic>().First(card => card.Name == "10008-1").InitPic(new PictureInformation(text));
        // The first toast must be gone before the second attempt, or it would pass for the toast
        // of that one.
        Player.Tap("#19000-5").Until(PictureOpener.Unopenable, 1).Until(() => !Player.Sees(PictureOpener.Unopenable), "", 5);
        PictureOpener.Open(new PictureInformation(text));
        bool isLoaded = false;
        Player.Until(() =>
        {
            // Sampled at every poll, because a board that loaded briefly and closed again would
            // leave no trace in the final state.
            isLoaded |= GamePlayControl.Instance is { numberColoring.loadSuccess: true };
            return Player.Sees(PictureOpener.Unopenable) && Player.CanTap("#gear") && !Scenes.IsLoaded(SceneName.GAME_PLAY);
        }, "the toast at home", 5);
        Assert.False(isLoaded);
    }

    [Fact]
    public void ATapPaintsTheSelectedNumberWithinItsDisc()
    {
        Open(Sketch.Bands());
        TapCell(5, 15);
        Assert.Equal(DiscCells, Painted);
        // Neither painting the same disc again nor tapping a band of another number may add to the
        // count.
        TapCell(5, 15);
        TapCell(15, 15);
        Assert.Equal(DiscCells, Painted);
        // This disc is centred in the neighbouring band on the bottom row. Only its columns to the
        // left bear the selected number, and only upwards: 4 + 3 + 2 = 9 cells.
        TapCell(10, 0);
        Assert.Equal(DiscCells + 9, Painted);
        Player.Expect("5%");
        // 46 of the 900 cells show as 5%, while the button fills by its own number's share, 46 of
        // 300.
        Assert.Equal(46 / 300f, Scenes.Find<ButtonNumberColor>()!.FillAmount, 0.001f);
    }

    [Fact]
    public void AFinishedNumberLeavesThePaletteAndSelectsTheNextAboveOrElseBelow()
    {
        Open(Sketch.Of(3, (x, _) => (short)x));
        Player.PickColour(2);
        TapCell(1, 1).Wait(1);
        // One tap covers the whole column of three, which finishes number 2 and moves the
        // selection up to 3.
        Assert.Equal((3, 3, false), (Painted, Play.selectedNumber, Player.CanTap("#colour2")));
        TapCell(2, 1);
        // Nothing lies above 3, so the selection goes down to 1, the only number left.
        Assert.Equal(1, Play.selectedNumber);
    }

    [Fact]
    public void WhatIsPaintedShowsInItsColourAndTheSelectedNumberStandsOut()
    {
        Open(Sketch.Bands(), notches: 5);
        Player.PickColour(2);
        TapCell(15, 12).Wait(1.5);
        var shot = Player.Capture();
        Color Corner(int x, int y)
        {
            // Looks beside the cell's own point, and halves the screen position because the
            // capture has half its resolution.
            var pixel = (Player.PointOf(x, y) + new Vector2(22, -22)) / 2;
            return shot[(int)pixel.X, (int)pixel.Y];
        }
        Assert.Equal(Color.Green, Corner(15, 12));
        // Both cells are unpainted, five rows above the tapped one; the selected number's cell
        // must be clearly darker than the cell of number 3.
        Assert.True(Corner(15, 17).Luminance < Corner(20, 17).Luminance - 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressSurvivesACrashAfterFiveSecondsOrAMinimising(bool waits)
    {
        Open(Sketch.Bands());
        TapCell(5, 15);
        (waits ? Player.Wait(5) : Player.Minimise(1)).Crash().Home();
        // A new picture object is used here, so the count can't come from the one that was in
        // memory before the crash.
        Assert.Equal(DiscCells, Sketch.Bands().TotalPixelPainted);
        Assert.True(GameData.ConstainExitsId("19000-1"));
        Open(Sketch.Bands());
        Assert.Equal(DiscCells, Painted);
    }

    [Fact]
    public void ABoardClosedBeforeItHasLoadedKeepsThePaintedCount()
    {
        var picture = Open(Sketch.Bands());
        TapCell(5, 15);
        // Taken now, since the next opening replaces the board it is read from.
        int painted = Painted;
        PictureOpener.Open(picture);
        // Unloading has to hit the gap in which the new board exists but has not loaded; its empty
        // state must not overwrite the 37 stored cells.
        Player.Until(() => GamePlayControl.Instance is { numberColoring.loadSuccess: false });
        Scenes.Unload(SceneName.GAME_PLAY);
        Player.Step(2);
        Assert.Equal((37, 37), (painted, picture.TotalPixelPainted));
    }

    [Fact]
    public void ACompletionSurvivesACrashAndReopensOnTheFinishScreen()
    {
        Open(Sketch.Bands("3-1", "Ads,1"));
        // No wait precedes the crash, so a completion has to be stored at once, unlike ordinary
        // progress.
        Player.Paint(100).Crash().Home();
        Assert.Equal((1, 1), (GameData.GetCurrentPicInAreas(3), GameData.CountPicComplete));
        PictureOpener.Open(Sketch.Bands("3-1"));
        Player.Wait(0.5).Restart();
        Assert.Equal((true, 900, 900),
            (Sketch.Bands("3-1").Completed, Sketch.Bands("3-1").TotalPixelPainted, new History("3-1").Steps.Count));
        // Opening the finished picture again must not advance the area a second time.
        Assert.Equal(1, GameData.GetCurrentPicInAreas(3));
    }

    [Fact]
    public void APictureWhoseLastCellWasSavedWithoutItsCompletionCompletesOnOpening()
    {
        // The history is planted before opening, so the board finds its only cell painted and no
        // completion recorded.
        DataFolder.Write(GameData.HistoryPathForId("19000-1"), [0, 0]);
        var picture = Open(Sketch.Of(1, (_, _) => Sketch.Red));
        Assert.Equal((true, 1), (picture.Completed, GameData.CountPicComplete));
    }

    [Theory]
    [InlineData(PictureAreas.Farm, false, 0)]
    [InlineData(PictureAreas.Farm, true, 0)]
    [InlineData(19000, true, DiscCells)]
    public void OnlyAnUnfinishedFarmPictureIsLostByLeaving(int area, bool quits, int kept)
    {
        GameData.isSelectInEventFarm = true;
        var picture = Open(Sketch.Bands($"{area}-1"));
        // Five seconds are enough for progress to be saved, so a count of 0 below means that
        // leaving discarded it.
        TapCell(5, 15).Wait(5);
        if (quits)
            Player.Restart();
        else
            Player.Tap("#back").Until("complete 4% of the picture").Tap("Leave").Wait(1);
        Assert.Equal((kept, kept), (new History(picture.Id).Steps.Count, picture.TotalPixelPainted));
        Assert.False(GameData.isSelectInEventFarm);
    }

    [Fact]
    public void ADrawingTakesOneCellAtATimeAndASlowBrushMissesNone()
    {
        GameData.peletteColor = new Texture(2, 1, [Color.Red, Color.Green]);
        Open(Sketch.Canvas());
        Assert.False(Player.CanTap("Save"));
        // The drag spreads five cells over 300 frames, so the brush rests on each for many frames
        // and must still record it once.
        var (from, to) = (Player.PointOf(2, 8), Player.PointOf(6, 8));
        Player.Drag(from, to, hold: 0.2, frames: 300).PickColour(2);
        TapCell(3, 8).Tap("#eraser");
        TapCell(4, 8);
        TapCell(9, 9);
        Assert.True(Player.CanTap("Save"));
        Player.Restart();
        // Cell 4 was erased, and cell 3 moved to the end when it was painted over in green.
        // Erasing the empty cell (9, 9) left no step.
        Assert.Equal(
            [new(2, 8, Color.Red), new(5, 8, Color.Red), new(6, 8, Color.Red), new(3, 8, Color.Green)],
            new History(Sketch.Canvas().Id).CellsOf(Sketch.Canvas()));
    }
}
