/*
 * Checks the picture's text format from both ends: writing and reading back, and refusing damaged
 * text with a logged reason instead of an exception. Many cases alter one shared sample by
 * replacing a fragment, so each fault stands alone in otherwise good text. Reading has two depths:
 * lists judge a picture by its header and size, while asking for the grid reads cells and colours
 * and may still find it malformed. The last tests turn pictures into textures, keep those in a
 * cache and place the digits.
 */
using CsCheck;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class PictureFormatTests : BareEngineTest
{
    /// <summary>
    /// In order: a leading number, the id, tags, type with advert count, size, two rows and two
    /// colours. The 9 exceeds the width of 2 and is ignored, -1 is a blank cell, and the last
    /// colour has spaces and an exponent.
    /// </summary>
    const string Text = "2\n10011-7\nDaily,NEW\nAds,3\n2,2\n0,-1,9\n1,1\n1,0,0\n 0 , 5e-1 , 1 ";

    [Fact]
    public void ReadsEveryLineWhateverTheLineBreaks()
    {
        var picture = new PictureInformation(Text.Replace("\n", "\r\n"));
        Assert.Equal(("10011-7", true, true, true), (picture.Id, picture.IsDailyPic, picture.SinglePic, picture.IsBlink));
        Assert.Equal([[0, -1], [1, 1]], picture.ColorNumbers);
        Assert.Equal([Color.Red, new Color(0, 0.5f, 1)], picture.Colors);
        // Four cells less the blank one make 3.
        Assert.Equal((3, PictureType.Ads, 3), (picture.TotalPixel, picture.PictureType, picture.CurrentAds));

        // Once a cell is painted, the picture counts as free and asks for no more adverts.
        picture.TotalPixelPainted = 1;
        Assert.Equal((PictureType.Free, 0), (picture.PictureType, picture.CurrentAds));
    }

    [Fact]
    public void WhatIsWrittenReadsBackTheSame()
    {
        var colours = Gen.Float.Unit.Array[3].Select(c => new Color(c[0], c[1], c[2])).Array[4];
        // The width is drawn once per grid, so rows are equally long. Values from -1 to 3 fit the
        // palette of four; changing one of these calls for changing the other.
        var rows = Gen.Int[1, 9].SelectMany(width => Gen.Short[-1, 3].Array[width].Array[1, 9]);
        Gen.Select(rows, colours).Sample((cells, palette) =>
        {
            string text = PictureFormat.Write("0-10000", "False,0", "True,7", new PictureGrid(cells, palette));
            var picture = new PictureInformation(text);
            Assert.Equal(cells, picture.ColorNumbers);
            Assert.Equal(palette, picture.Colors);
            Assert.True(picture is { CreatePic: true, AwardOnComplete: true, AwardAmount: 7 } && !text.EndsWith('\n'));
        }, threads: 1);
    }

    [Fact]
    public void AGridReadAheadOnAnotherThreadIsTheOneEveryReaderSeesAndNothingIsLoggedThere()
    {
        var (read, malformed, unread) = (new PictureInformation(Text), new PictureInformation(Text.Replace("0,-1,9", "0,2")),
            new PictureInformation(Text.Replace("10011-7", "../7")));
        // Asking for the ids reads the headers of these two here, while the third stays untouched
        // until after the other thread.
        Assert.Equal((read.Id, malformed.Id), ("10011-7", "10011-7"));
        OnAnotherThread(() => Array.ForEach([read, malformed, unread], picture => picture.ReadAhead()));
        Assert.Empty(Logged);

        var rows = read.ColorNumbers;
        OnAnotherThread(read.ReadAhead);
        // A second read-ahead must keep the grid already handed out, not put an equal one in its
        // place.
        Assert.Same(rows, read.ColorNumbers);
        Assert.Equal([[0, -1], [1, 1]], rows);
        // What is damaged is left for the main thread, which tells of it.
        Assert.False(malformed.IsWellFormed);
        Assert.Equal("", unread.Id);
        // Each damaged picture is reported once, in the order it was asked about here. An
        // unexpected line passes through unchanged, so a failure shows its text.
        Assert.Equal(["not in the palette", "the id"], Logged.Where(line => line.Contains("Malformed"))
            .Select(line => line.Contains("palette") ? "not in the palette" : line.Contains("the id") ? "the id" : line));
    }

    static void OnAnotherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        // Waits for the work to end, so the checks that follow see its results.
        thread.Join();
    }

    [Theory]
    [InlineData(Text, "", "no lines")]
    [InlineData("10011-7", "../7", "the id")]
    [InlineData("Ads,3", "Soon", "picture type")]
    [InlineData("2,2", "2", "xCells and/or yCells")]
    [InlineData("2,2", "257,2", "between 1 and 256")]
    [InlineData("2,2", "1,9", "no enough lines")]
    [InlineData("0,-1,9", "0", "color number.")]
    [InlineData("0,-1,9", "0,2", "not in the palette")]
    [InlineData("0,-1,9", "0,-2", "not in the palette")]
    [InlineData("1,0,0", "1,0,NaN", "color information. 1,0,NaN")]
    public void AMalformedTextIsLoggedAndHasNoCells(string good, string bad, string reason)
    {
        // In the first case the whole text is replaced by nothing. A size of 1,9 asks for more
        // rows than there are lines, and index 2 is just past a palette of two.
        var picture = new PictureInformation(Text.Replace(good, bad));
        Assert.Equal((false, 0, 0), (picture.IsWellFormed, picture.XCells, picture.TotalPixel));
        // Single also fails on a second report, so one fault must give exactly one line.
        Assert.Contains(reason, Assert.Single(Logged, line => line.Contains("Malformed")));
    }

    [Theory]
    [InlineData("2,2", "257,2", false)]
    [InlineData("2,2", "2", false)]
    [InlineData("10011-7", "../7", false)]
    [InlineData("2,2", "1,9", true)]
    [InlineData("1,0,0", "1,0,0", true)]
    public void AListRefusesAPictureByItsHeaderAndSizeWithoutReadingItsGrid(string good, string bad, bool isListed)
    {
        // The size 1,9 is listed although its rows are missing, since finding that out would take
        // reading the grid.
        var category = new CategoryInfo { pictureFiles = [new TextAsset("", Text.Replace(good, bad))] };
        Assert.Equal((isListed, isListed), (category.PictureInfos.Count == 1, category.BuildPictures().Count == 1));
        // A picture is reported just when it is refused, so a listed one with a bad grid stays
        // silent at this stage.
        Assert.Equal(!isListed, Logged.Exists(line => line.Contains("Malformed")));
    }

    [Fact]
    public void NoCutOrScribbleMakesAPictureThrow() =>
        Gen.Select(Gen.Int[0, Text.Length], Gen.String[Gen.Char["-,\n19/x"], 0, 3], Gen.Bool).Sample((at, scribble, isCut) =>
        {
            // Either cuts the text at a random place or inserts up to three characters there.
            var picture = new PictureInformation(Text[..at] + scribble + (isCut ? "" : Text[at..]));
            // A malformed picture has no columns, yet its thumbnail must still be one pixel wide.
            Assert.Equal(Math.Max(1, picture.XCells), TextureController.GenerateThumbnail(picture).Width);
            _ = picture.CurrentAds;
        }, iter: 2000, threads: 1);

    [Theory]
    [InlineData("1,0,2", new short[] { 1, 0, 2 })]
    [InlineData(" 1,+2 ,-1", new short[] { 1, 2, -1 })]
    [InlineData("0002,00000001,-0", new short[] { 2, 1, 0 })]
    [InlineData("2,1,0,9,x", new short[] { 2, 1, 0 })]
    [InlineData("1,,0", null)]
    [InlineData("1,2", null)]
    [InlineData("1,2,", null)]
    [InlineData("32768,0,0", null)]
    [InlineData("-,0,0", null)]
    [InlineData("1-,0,0", null)]
    [InlineData("1 2,0,0", null)]
    public void CellsReadAsAnyWrittenNumberWouldAndNothingElse(string row, short[]? cells)
    {
        // One row of three cells over three colours, so only -1 to 2 are valid and anything after
        // the third value is ignored.
        var picture = new PictureInformation($"1\n5-1\nA,\nFree\n3,1\n{row}\n1,0,0\n0,1,0\n0,0,1");
        // A refused picture has no rows at all, which is compared as an empty row.
        Assert.Equal(cells ?? [], picture.ColorNumbers.SingleOrDefault() ?? []);
        Assert.Equal(cells is not null, picture.IsWellFormed);
    }

    [Fact]
    public void EachTextureTreatsBlankAndWhiteCellsItsOwnWay()
    {
        // The cells are blank, white and black, in that order.
        var picture = new PictureInformation("1\n5-1\nA,\nFree\n3,1\n-1,0,1\n1,1,1\n0,0,0");
        Color32 white = Color.White, black = Color.Black, clear = default;
        Assert.Equal([white, white, black], TextureController.GenerateColorPicture(picture).Pixels);
        Assert.Equal([clear, clear, black], TextureController.GenerateColoredTexture(picture).Pixels);
        // Black at strength 0.2 is lightened to 255 × 0.8 = 204. The blank cell keeps white but is
        // transparent, unlike the white one.
        Assert.Equal([white with { A = 0 }, white, new(204, 204, 204)],
            TextureController.GenerateGrayscaleTexture(picture, 0.2f).Pixels);
    }

    [Fact]
    public void TheCacheDropsTheTextureLongestUnused()
    {
        var factory = new TextureController();
        var pictures = Enumerable.Range(0, 51).Select(serial => Sketch.Of(1, (_, _) => Sketch.Red, $"5-{serial}")).ToList();
        // Fifty textures fill the cache exactly. Using the first again makes the second the
        // longest unused, so the 51st picture pushes that one out.
        var textures = pictures[..50].ConvertAll(factory.LoadGrayscale);
        factory.LoadGrayscale(pictures[0]);
        factory.LoadGrayscale(pictures[50]);
        // Checked before the second is loaded again, because that load drops another texture.
        Assert.Same(textures[0], factory.LoadGrayscale(pictures[0]));
        Assert.NotSame(textures[1], factory.LoadGrayscale(pictures[1]));
    }

    [Theory]
    [InlineData(0, 7, new[] { 17 })]
    [InlineData(1999, 42, new[] { 9, 25 })]
    [InlineData(999, 42, new[] { 5, 15 })]
    [InlineData(2000, 7, new[] { 25 })]
    [InlineData(2000, 100, new int[0])]
    public void DigitsSitInTheCutOfArtThatSuitsTheMemory(int megabytes, int number, int[] lefts)
    {
        // The cases sit on both sides of 2000 megabytes and just below 1000, where the cut
        // changes.
        var settings = Numbers2DSettings.GetSettingsByQuality(MySystemInfo.QualityFor(megabytes));
        // The first entry is skipped because it is no digit. Places are fractions of a cell, so
        // multiplying by its size gives pixels; a number of 100 yields no digits.
        Assert.Equal(lefts,
            settings.CellPicture(number).Skip(1).Select(digit => (int)MathF.Round(digit.Place.X * settings.CellSize)));
    }
}
