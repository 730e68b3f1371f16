/*
 * Checks how Pixelator turns SVG shapes into a grid of coloured cells, and how a Picture made from
 * a grid is written as text or refused on saving. Drawing tests pass their shapes through Draw and
 * compare cells or palette with the named colours. The tests share only constants, so their order
 * does not matter.
 */
using SkiaSharp;

namespace Quillmoor.Baker.Tests;

public sealed class PixelatorTests
{
    const string Ground = """<rect width="16" height="16" fill="#FFD447"/>""";

    static readonly SKColor Yellow = new(0xFFFFD447), Red = new(0xFFEE4B55), Ink = new(0xFF3A2E4D);

    /// <summary>
    /// The 16-unit view box gives one unit to a cell, so shape coordinates read as cell indexes.
    /// </summary>
    static CellGrid Draw(string shapes) =>
        Pixelator.Pixelate($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">{shapes}</svg>""");

    [Fact]
    public void CurvesStaySymmetricAndBringNoColoursOfTheirOwn()
    {
        var cells = Draw("""
            <circle cx="8" cy="8" r="7.3" fill="#FFD447"/>
            <path d="M8 13.2 C-1 6 5 1 8 5.6 C11 1 17 6 8 13.2" fill="#EE4B55" shape-rendering="geometricPrecision"/>
            """);

        Assert.Equal([Yellow, Red], cells.Palette());
        Assert.Null(cells[0, 0]);
        Assert.All(cells.Positions, cell => Assert.Equal(cells[cell.X, cell.Y], cells[15 - cell.X, cell.Y]));
    }

    [Fact]
    public void ThinDarkLinesAndGlintsSurviveButSliversDoNot()
    {
        // Coverage alone does not decide: the dark line fills .375 of row 3 and stays, while the
        // red sliver fills .625 of its cell and goes.
        var cells = Draw(Ground + """
            <rect x="2" y="3.25" width="12" height=".375" fill="#3A2E4D"/>
            <rect x="4" y="8" width="1" height="1" fill="#EE4B55"/>
            <rect x="9" y="12" width="1" height=".625" fill="#EE4B55"/>
            """);

        Assert.Equal(Enumerable.Range(2, 12).Select(x => (x, 3)), cells.Positions.Where(cell => cells[cell.X, cell.Y] == Ink));
        Assert.Equal([(4, 8)], cells.Positions.Where(cell => cells[cell.X, cell.Y] == Red));
    }

    [Fact]
    public void AChildIsOutlinedOverWhatLiesBeneathIt()
    {
        var cells = Draw(Ground + """<rect x="4" y="4" width="2" height="2" fill="#EE4B55" data-outline="#3A2E4D"/>""");

        // The square fills columns 4 and 5, so its outline lands outside it, on 3 and 6.
        Assert.Equal([Yellow, Ink, Red, Red, Ink, Yellow], Enumerable.Range(2, 6).Select(x => cells[x, 4]));
    }

    /// <summary>
    /// The two yellows differ by 4 in green and 5 in blue; the ground's is the one kept.
    /// </summary>
    [Fact]
    public void LookalikeColoursBecomeOne() =>
        Assert.Equal([Yellow], Draw(Ground + """<rect width="4" height="4" fill="#FFD84C"/>""").Palette());

    [Fact]
    public void TheTextListsTheBottomRowFirst()
    {
        var cells = new CellGrid(2, 2) { [0, 0] = SKColors.Red, [1, 0] = SKColors.Red, [1, 1] = SKColors.Blue };
        var picture = new Picture("10000-1", "Flag", "Cute", cells) { Access = Access.Ads, Videos = 2, Blink = true };

        // Row 1 comes first: its unset cell is -1 and blue is palette index 1. Row 0 follows as
        // 0,0, then red and blue as fractions.
        Assert.Equal("2\n10000-1\nCute,\nAds,2\n2,2\n-1,1\n0,0\n1,0,0\n0,0,1", picture.ToText());
    }

    [Theory]
    [InlineData("#FFFFFF", "pure white")]
    [InlineData("#EE4B55", "2 distinct colours")]
    public void APictureThatWouldNotPlayWellIsRefused(string fill, string reason)
    {
        var picture = new Picture("10000-1", "", "", Draw(Ground + $"""<rect width="4" height="4" fill="{fill}"/>"""));

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => picture.Save(Path.GetTempPath())).Message);
    }
}
