/*
 * Loads the embedded fonts and turns words into glyph runs that serve at any font size. Shape
 * measures at one fixed size and divides by it, so the offsets and width are to be multiplied by
 * the size drawn at. Regular and Bold are each made on first use and keep a word cache of their
 * own.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillmoor.Engine;

/// <summary>A kerned run of glyphs at a font size of 1.</summary>
sealed record ShapedWord(ushort[] Glyphs, float[] Offsets, float Width);

[ProcessWide]
sealed class Typeface
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    const float ShapingSize = 512;
    const int MostWords = 8192;

    readonly SKTypeface face;
    readonly SKShaper shaper;
    readonly SKFont shapingFont;
    readonly Dictionary<string, ShapedWord> words = [];

    Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        face = SKTypeface.FromData(SKData.Create(stream));
        shaper = new SKShaper(face);
        shapingFont = CreateFont(ShapingSize);
    }

    public static Typeface Regular => field ??= new Typeface("Inter-Medium.ttf");
    public static Typeface Bold => field ??= new Typeface("Inter-Bold.ttf");

    public SKFont CreateFont(float size) =>
        new(face, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public ShapedWord Shape(string word)
    {
        if (words.TryGetValue(word, out var shaped))
            return shaped;
        // Emptied whole when full, so text that keeps changing cannot grow it without end.
        if (words.Count >= MostWords)
            words.Clear();
        var result = shaper.Shape(word, shapingFont);
        // Only horizontal positions are kept: a glyph at 256 comes out at 0.5, which is 18 at a
        // font size of 36.
        return words[word] = new ShapedWord(
            Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, point => point.X / ShapingSize),
            result.Width / ShapingSize);
    }
}
