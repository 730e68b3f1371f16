/*
 * Reads motifs from blocks of ten lines, one of names and nine of rows, with one word per motif in
 * each, and looks up their letters by cell.
 */
namespace Quillmoor.Baker.Calendar;

/// <summary>A hand-drawn sprite of colour letters, top row first.</summary>
sealed record Motif(string[] Rows)
{
    const int Side = 9, Middle = Side / 2;

    public Shape Silhouette => new((x, y) => LetterAt(x, y) != '.');

    /// <summary>
    /// Outside the square counts as blank. Rows run downwards while y points up, so (-4, 4) reads
    /// Rows[0][0].
    /// </summary>
    public char LetterAt(double x, double y) =>
        Math.Abs(x) > Middle || Math.Abs(y) > Middle ? '.' : Rows[Middle - (int)y][Middle + (int)x];

    public static Dictionary<string, Motif> ReadAll(IEnumerable<string> lines) =>
        lines.Select(Words).Chunk(1 + Side)
            .SelectMany(block => block[0].Select((name, column) => (name, new Motif([.. block[1..].Select(row => row[column])]))))
            .ToDictionary();

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
