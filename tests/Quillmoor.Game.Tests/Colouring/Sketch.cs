/*
 * Makes small square pictures in memory by writing a grid of cells with PictureFormat and handing
 * the text to PictureInformation, so that a sketch goes through the parser as a written picture
 * does.
 */
namespace Quillmoor.Game.Tests.Colouring;

/// <summary>Small pictures for tests.</summary>
static class Sketch
{
    /// <summary>
    /// NearlyWhite is one step of blue short of White, and RedAgain is a second number for the
    /// colour of Red.
    /// </summary>
    public const short Blank = -1, Red = 0, Green = 1, Blue = 2, White = 3, NearlyWhite = 4, RedAgain = 5;

    public static readonly IReadOnlyList<Color> Palette =
        [Color.Red, Color.Green, new(0, 0, 1), Color.White, new(1, 1, 254 / 255f), Color.Red];

    public static PictureInformation Of(int side, Func<int, int, short> cell, string id = "19000-1", string kind = "Free")
    {
        var rows = Enumerable.Range(0, side).Select(y => Enumerable.Range(0, side).Select(x => cell(x, y)).ToArray());
        return new PictureInformation(PictureFormat.Write(id, "Test,", kind, new PictureGrid([.. rows], Palette)));
    }

    /// <summary>30 by 30 cells in three upright bands, numbered 1 to 3 from the left.</summary>
    public static PictureInformation Bands(string id = "19000-1", string kind = "Free") =>
        Of(30, (x, _) => (short)(x / 10), id, kind);

    public static PictureInformation Canvas() => Of(16, (_, _) => White, "1000-9999", "False,0");
}
