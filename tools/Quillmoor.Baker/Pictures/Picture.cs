/*
 * Holds a finished cell picture with its unlocking data and turns it into the text file that
 * ships. Save asks Fault for a reason to refuse the picture and throws if there is one; otherwise
 * it writes the result of ToText. Caption and ToText do no such check, so a faulty picture can
 * still be shown on a contact sheet.
 */
using SkiaSharp;

namespace Quillmoor.Baker;

/// <summary>What opens a picture. The names are those of the picture text.</summary>
enum Access { Free, Ads, Vip, Gem }

/// <summary>A picture ready to ship. The title only labels contact sheets.</summary>
sealed record Picture(string Id, string Title, string Category, CellGrid Cells)
{
    const int FewestColours = 5, MostColours = 40, ShortestSide = 16, LongestSide = 96;

    public Access Access { get; init; }
    public int Videos { get; init; }
    public bool Blink { get; init; }
    public bool IsNew { get; init; }

    public string Caption => $"{Id} {Title}\n{Cells.Width}x{Cells.Height}, {Cells.Palette().Count} colours, {Access}";

    /// <summary>Writes ID.csv into <paramref name="folder"/>, or refuses a picture that would not play well.</summary>
    public void Save(string folder)
    {
        if (Fault() is { } fault)
            throw new InvalidDataException($"Picture {Id} {fault}.");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Id}.csv"), ToText());
    }

    /// <summary>
    /// Order matters here: five header lines, then the cell rows from the bottom up, then the
    /// colours as red, green and blue from 0 to 1.
    /// </summary>
    public string ToText()
    {
        // A cell is written as its colour's index in this list, so the colour lines must keep the
        // same order. Index 0 is the most used colour, and -1 marks a blank cell.
        var palette = Cells.Palette();
        string[] lines =
        [
            Blink ? "2" : "1",
            Id,
            IsNew ? $"{Category},NEW" : $"{Category},",
            Videos > 0 ? $"{Access},{Videos}" : $"{Access}",
            $"{Cells.Width},{Cells.Height}",
            .. Enumerable.Range(0, Cells.Height).Reverse().Select(Row),
            .. palette.Select(colour => $"{colour.Red / 255f},{colour.Green / 255f},{colour.Blue / 255f}"),
        ];
        return string.Join('\n', lines);

        string Row(int y) =>
            string.Join(',', Enumerable.Range(0, Cells.Width).Select(x => Cells[x, y] is { } c ? palette.IndexOf(c) : -1));
    }

    /// <summary>
    /// Returns the first reason found, worded to follow "Picture ID", or null when there is none.
    /// </summary>
    string? Fault()
    {
        var palette = Cells.Palette();
        if (Math.Min(Cells.Width, Cells.Height) < ShortestSide || Math.Max(Cells.Width, Cells.Height) > LongestSide)
            return $"is {Cells.Width}x{Cells.Height}; a side has {ShortestSide} to {LongestSide} cells";
        if (palette.Contains(SKColors.White))
            return "uses pure white, which is never numbered; use an off-white";
        if (palette.Count is < FewestColours or > MostColours)
            return $"has {palette.Count} distinct colours; a picture has {FewestColours} to {MostColours}";
        return Access == Access.Ads && Videos < 1 ? "is opened by videos but asks for none" : null;
    }
}
