/*
 * Loads the months, in file order, from a text file whose lines hold three parts split by |:
 * season and five base colours, accents, and motif names. An unknown season or motif name throws.
 */
using SkiaSharp;

namespace Quillmoor.Baker.Calendar;

enum Season { Winter, Spring, Summer, Autumn }

/// <summary>The colours and motifs that all pictures of one month share.</summary>
sealed record Month(
    Season Season, SKColor Ink, SKColor Paper, SKColor Sky, SKColor Leaf, SKColor Ground, SKColor[] Accents, Motif[] Motifs)
{
    public static Month[] ReadAll()
    {
        var motifs = Motif.ReadAll(Lines("motifs.txt"));
        return [.. Lines("months.txt").Select(line =>
        {
            string[][] parts = [.. line.Split('|').Select(Motif.Words)];
            SKColor[] bases = [.. parts[0].Skip(1).Select(SKColor.Parse)];
            return new Month(Enum.Parse<Season>(parts[0][0]), bases[0], bases[1], bases[2], bases[3], bases[4],
                [.. parts[1].Select(SKColor.Parse)], [.. parts[2].Select(name => motifs[name])]);
        })];
    }

    /// <summary>
    /// Drops empty lines and those starting with #, so a motif row must not begin with that sign or
    /// the blocks would slip.
    /// </summary>
    static IEnumerable<string> Lines(string file) =>
        File.ReadLines(Path.Combine(Folders.Sources, "calendar", file)).Where(line => line is [not '#', ..]);
}
