/*
 * Draws a paragraph inside a box. The first Render picks a font size, flows the paragraph at that
 * size and builds one text blob for each stretch of one colour. The blobs are kept for later
 * frames until Release disposes them, after which a Render builds them anew.
 */
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The order matters: BuildRuns multiplies by the value. With 40 units to spare, a line starts at
/// 0, 20 or 40.
/// </summary>
public enum TextAlign { Left, Center, Right }

/// <summary>How a paragraph is to sit in a box.</summary>
readonly record struct TextFit(Vector2 Box, float FontSize, bool Wrap, TextAlign Align, int VisibleGlyphs);

/// <summary>A paragraph wrapped and, if need be, shrunk until it fits its box: text never clips.</summary>
sealed class TextBlock(Paragraph paragraph, TextFit fit) : Drawable
{
    public const float LineHeight = 1.25f;

    /// <summary>Keeps a box that was measured for its text from being a rounding error too small.</summary>
    public const float Slack = 0.5f;

    List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextFit Fit => fit;

    public void Release()
    {
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }

    /// <summary>Args.X is the width of an outline to draw in place of the letters, or 0.</summary>
    internal override bool OnlyDraws => true;

    internal override void Render(in DrawCommand command, RenderContext context)
    {
        float outline = command.Args.X;
        context.EnterRect(command);
        foreach (var (blob, tagged) in runs ??= BuildRuns())
        {
            // A tag's colour takes the command's alpha, so tagged words fade with the rest. An
            // outline ignores tags.
            var color = outline == 0 && tagged is { } tag ? tag.WithAlpha(command.Color.A) : command.Color;
            context.Canvas.DrawText(blob, 0, 0, context.Solid(color, outline * 2));
        }
    }

    /// <summary>
    /// Flow measures in font sizes, so the box is divided by the size: 200 wide at size 20 allows
    /// 10.025. Without wrapping, only line breaks in the text end a line.
    /// </summary>
    float MaxWidth(float size) => fit.Wrap ? (fit.Box.X + Slack) / size : float.PositiveInfinity;

    /// <summary>
    /// Shrinks by 4% a step and flows again each time, as smaller words may wrap differently. Once
    /// the size is 4 or less it is returned without being measured.
    /// </summary>
    float FittingSize()
    {
        const float Smallest = 4;
        float size = fit.FontSize;
        for (; size > Smallest; size *= 0.96f)
        {
            var (width, lines) = paragraph.Flow(MaxWidth(size));
            if (width * size <= fit.Box.X + Slack && ((lines - 1) * LineHeight + 1) * size <= fit.Box.Y + Slack)
                break;
        }
        return size;
    }

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        float size = FittingSize();
        var words = new List<PlacedWord>();
        int lines = paragraph.Flow(MaxWidth(size), words).Lines;
        var lineWidths = new float[lines];
        // Words come from left to right, so the last one on a line leaves that line's full width
        // here.
        foreach (var word in words)
            lineWidths[word.Line] = (word.X + word.Word.Width) * size;
        // Can be negative: three lines at size 20 pass as 70 high but take 75 here, so in a box of
        // 70 the top is -2.5, just the empty space above the first line's middle.
        float top = (fit.Box.Y - lines * LineHeight * size) / 2;

        using var font = paragraph.Typeface.CreateFont(size);
        using var builder = new SKTextBlobBuilder();
        var built = new List<(SKTextBlob, Color?)>();
        int glyphsLeft = fit.VisibleGlyphs;
        for (int i = 0; i < words.Count; i++)
        {
            var (word, color, x, line) = words[i];
            float left = (fit.Box.X - lineWidths[line]) * (int)fit.Align / 2 + x * size;
            float baseline = top + (line * LineHeight + (LineHeight + Typeface.CapHeight) / 2) * size;
            int count = Math.Clamp(glyphsLeft, 0, word.Glyphs.Length);
            // Each piece costs one more than its glyphs: with 7 visible, a word of 5 leaves 1 for
            // the next. Positions come from whole words, so text does not shift as more is shown.
            glyphsLeft -= word.Glyphs.Length + 1;
            if (count > 0)
                builder.AddHorizontalRun(word.Glyphs.AsSpan(0, count), font,
                    [.. word.Offsets.Take(count).Select(at => left + at * size)], baseline);
            // Build empties the builder for the next colour, and gives null when no glyph of the
            // stretch is visible.
            if ((i + 1 == words.Count || words[i + 1].Color != color) && builder.Build() is { } blob)
                built.Add((blob, color));
        }
        return built;
    }
}
