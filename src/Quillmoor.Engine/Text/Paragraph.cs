/*
 * Cuts text into words once, each shaped and kept with its colour and the spaces and line breaks
 * before it. Flow then lays these pieces out for a given width without changing them, so a caller
 * can try many sizes without shaping again. Its measures are multiplied by the font size to get
 * real lengths.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

/// <summary>Text cut into shaped pieces that can be flowed into lines. Lengths are in font sizes.</summary>
sealed partial class Paragraph
{
    readonly List<Piece> pieces = [];
    readonly float spaceWidth;

    public Paragraph(string text, Typeface typeface, bool readTags)
    {
        Typeface = typeface;
        spaceWidth = typeface.Shape(" ").Width;
        Color? color = null;
        // Counted since the last word. Those after the final word join no piece, so "a\n" flows to
        // one line.
        int spaces = 0, breaks = 0;
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Value == " ")
            {
                spaces++;
            }
            else if (token.Value == "\n")
            {
                (spaces, breaks) = (0, breaks + 1);
            }
            else if (readTags && token.Groups["tag"].Success)
            {
                // Colours do not nest: a closing tag returns to none. Hex digits after the sixth
                // are matched but ignored.
                color = token.Groups["rgb"] is { Success: true } rgb ? Color.Hex(int.Parse(rgb.Value, NumberStyles.HexNumber))
                    : token.Groups["red"].Success ? Color.Red : null;
            }
            else
            {
                pieces.Add(new Piece(typeface.Shape(token.Value), color, spaces, breaks));
                (spaces, breaks) = (0, 0);
            }
        }
    }

    public Typeface Typeface { get; }

    public static string WithoutTags(string text) =>
        Tokens().Replace(text, token => token.Groups["tag"].Success ? "" : token.Value);

    /// <summary>Breaks lines at spaces. A word that is too long sticks out, and shows in the width returned.</summary>
    public (float Width, int Lines) Flow(float maxWidth, List<PlacedWord>? into = null)
    {
        float x = 0, widest = 0;
        int line = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            float gap = piece.Spaces * spaceWidth;
            if (piece.Breaks > 0)
                (x, line) = (0, line + piece.Breaks);
            else if (x > 0 && gap > 0 && x + gap + WordWidth(i) > maxWidth)
                (x, gap, line) = (0, 0, line + 1);
            into?.Add(new PlacedWord(piece.Word, piece.Color, x + gap, line));
            x += gap + piece.Word.Width;
            widest = Math.Max(widest, x);
        }
        return (widest, line + 1);
    }

    /// <summary>
    /// A carriage return matches nothing, so the constructor skips it. A "&lt;" that opens no
    /// colour tag is a piece of its own: "a&lt;b" gives three, which stay together.
    /// </summary>
    [GeneratedRegex(@"(?<tag><color=#(?<rgb>[0-9A-Fa-f]{6})[0-9A-Fa-f]*>|<color=(?<red>red)>|</color>)|[ \n<]|[^ \r\n<]+")]
    private static partial Regex Tokens();

    /// <summary>A tag can cut one word into several pieces.</summary>
    float WordWidth(int first) => pieces[first].Word.Width
        + (first + 1 < pieces.Count && pieces[first + 1] is { Spaces: 0, Breaks: 0 } ? WordWidth(first + 1) : 0);

    readonly record struct Piece(ShapedWord Word, Color? Color, int Spaces, int Breaks);
}

readonly record struct PlacedWord(ShapedWord Word, Color? Color, float X, int Line);
