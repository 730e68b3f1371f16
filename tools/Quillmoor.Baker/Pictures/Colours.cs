/*
 * Measures how far apart two colours look and how light one is, ignoring alpha.
 */
using SkiaSharp;

namespace Quillmoor.Baker;

/// <summary>How colours compare to the eye.</summary>
static class Colours
{
    const double SmallestClearStep = 30;

    public static bool LookAlike(SKColor a, SKColor b) => Distance(a, b) < SmallestClearStep;

    /// <summary>From 0 for black to 1 for white.</summary>
    public static double Lightness(SKColor colour) => (0.299 * colour.Red + 0.587 * colour.Green + 0.114 * colour.Blue) / 255;

    static double Distance(SKColor a, SKColor b)
    {
        int red = a.Red - b.Red, green = a.Green - b.Green, blue = a.Blue - b.Blue;
        // Green counts most: greens 15 apart give sqrt(4 * 225) = 30, just distinct, while 14
        // apart give 28 and look alike.
        return Math.Sqrt(3 * red * red + 4 * green * green + 2 * blue * blue);
    }
}
