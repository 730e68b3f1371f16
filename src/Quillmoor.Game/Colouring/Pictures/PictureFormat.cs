using System.Globalization;
using System.Text;

namespace Quillmoor.Game.Colouring;

/// <summary>
/// The picture text: a flag, the id, an access line, a kind or award line, the size, one line of palette indices to a
/// row from the bottom up, and one line to a colour. Fields are separated by commas.
/// </summary>
public static class PictureFormat
{
    /// <summary>Progress is recorded with a byte to a coordinate.</summary>
    public const int MaxSide = 256;
    public const int Blank = -1;

    const int HeaderLines = 5;
    const string SizeUnread = "could not parse xCells and/or yCells.";

    /// <summary>The first lines only, so that a list of hundreds of pictures parses no grid. Null if malformed.</summary>
    public static PictureHeader? ReadHeader(string text)
    {
        Span<Range> lines = stackalloc Range[HeaderLines];
        if (text.AsSpan().Split(lines, '\n') < HeaderLines)
            return Malformed<PictureHeader>(text.IsWhiteSpace() ? "there are no lines in the file." : "the header is too short.");
        string id = text[lines[1]], kindLine = text[lines[3]], kind = Field(kindLine, 0).Trim().ToString();
        if (!DataFolder.IsPlainName(id) || PictureAreas.Of(id) == PictureAreas.None)
            return Malformed<PictureHeader>("could not parse the id.");

        var type = PictureType.Free;
        bool isAwardLine = ParseBool(kindLine, 0, out bool awardOnComplete);
        if (!isAwardLine && !(Enum.TryParse(kind, out type) && Enum.IsDefined(type)))
            return Malformed<PictureHeader>("could not parse the picture type.");
        int amount = ParseInt(kindLine, 1, out int written) || isAwardLine ? written : 1;
        return new PictureHeader(text[0], id, type, awardOnComplete, amount);
    }

    /// <summary>The cells and the palette. Null if malformed.</summary>
    public static PictureGrid? ReadGrid(string text) =>
        ReadGrid(text, out string? fault) ?? Malformed<PictureGrid>(fault!);

    /// <summary>The same, but nothing is logged, so that any thread may read: <paramref name="fault"/> says why not.</summary>
    public static PictureGrid? ReadGrid(string text, out string? fault)
    {
        var lines = ParseCSVLines(text);
        int width = 0, height = 0;
        if ((fault = lines.Length < HeaderLines ? SizeUnread : SizeFault(lines[4], out width, out height)) is not null)
            return null;

        var rows = new short[height][];
        for (int y = 0; y < height; y++)
        {
            if (HeaderLines + y >= lines.Length)
                return Fault("no enough lines when parse color numbers.", out fault);
            if (!ParseRow(lines[HeaderLines + y], rows[y] = new short[width]))
                return Fault("could not parse color number.", out fault);
        }

        var colors = new List<Color>();
        foreach (string line in lines.AsSpan(HeaderLines + height))
        {
            if (!ParseFloat(line, 0, out float r) || !ParseFloat(line, 1, out float g) || !ParseFloat(line, 2, out float b))
                return Fault($"could not parse color information. {line}", out fault);
            colors.Add(new Color(r, g, b));
        }
        return rows.Any(row => row.Min() < Blank || row.Max() >= colors.Count)
            ? Fault("a color number is not in the palette.", out fault)
            : new PictureGrid(rows, colors);
    }

    /// <summary>Whether the size that the text gives fits the board; the grid itself is not read. Logged if not.</summary>
    public static bool FitsTheBoard(string text)
    {
        string? fault = SizeUnread;
        int line = 0;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var trimmed = text.AsSpan(range).Trim();
            if (!trimmed.IsEmpty && line++ == HeaderLines - 1)
            {
                fault = SizeFault(trimmed, out _, out _);
                break;
            }
        }
        if (fault is not null)
            Malformed<string>(fault);
        return fault is null;
    }

    /// <summary>The text of an ordinary picture; <paramref name="access"/> and <paramref name="kind"/> are whole lines.</summary>
    public static string Write(string id, string access, string kind, PictureGrid grid)
    {
        var text = new StringBuilder($"1\n{id}\n{access}\n{kind}\n{grid.Width},{grid.Height}\n");
        foreach (var row in grid.Rows)
            text.AppendJoin(',', row).Append('\n');
        var colors = grid.Colors.Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.R},{c.G},{c.B}"));
        return text.AppendJoin('\n', colors).ToString();
    }

    public static string[] ParseCSVLines(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static bool ParseBool(string line, int index, out bool value) => bool.TryParse(Field(line, index), out value);

    public static bool ParseInt(string line, int index, out int value) =>
        int.TryParse(Field(line, index), CultureInfo.InvariantCulture, out value);

    public static bool ParseFloat(string line, int index, out float value) =>
        float.TryParse(Field(line, index), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// The first <paramref name="row"/>.Length fields of the line; any after them are ignored. Split by hand, as the
    /// framework's splitting runs unoptimised the first time, and a picture is read once.
    /// </summary>
    static bool ParseRow(ReadOnlySpan<char> line, short[] row)
    {
        int start = 0;
        for (int x = 0; x < row.Length; x++)
        {
            if (start > line.Length)
                return false;
            int end = start;
            while (end < line.Length && line[end] != ',')
                end++;
            if (!ParseCell(line[start..end], out row[x]))
                return false;
            start = end + 1;
        }
        return true;
    }

    /// <summary>Digits as they are written are read by hand; the general parser is kept for anything else.</summary>
    static bool ParseCell(ReadOnlySpan<char> field, out short value)
    {
        var digits = field is ['-', _, ..] ? field[1..] : field;
        int number = 0;
        foreach (char digit in digits)
        {
            if (digit is < '0' or > '9' || number > 999)
                return short.TryParse(field, CultureInfo.InvariantCulture, out value);
            number = number * 10 + digit - '0';
        }
        value = (short)(digits.Length < field.Length ? -number : number);
        return !digits.IsEmpty || short.TryParse(field, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Why the size line is not one that the board can hold, or null if it is.</summary>
    static string? SizeFault(ReadOnlySpan<char> line, out int width, out int height)
    {
        height = 0;
        if (!int.TryParse(Field(line, 0), CultureInfo.InvariantCulture, out width)
            || !int.TryParse(Field(line, 1), CultureInfo.InvariantCulture, out height))
            return SizeUnread;
        return width is < 1 or > MaxSide || height is < 1 or > MaxSide ? $"a side is not between 1 and {MaxSide} cells." : null;
    }

    static ReadOnlySpan<char> Field(ReadOnlySpan<char> line, int index)
    {
        foreach (var range in line.Split(','))
        {
            if (index-- == 0)
                return line[range];
        }
        return [];
    }

    /// <summary>The line that tells of a malformed picture.</summary>
    public static void LogMalformed(string reason) =>
        Log.Error($"[PictureInformation] ParsePictureFile: Malformed file contents, {reason}");

    static T? Malformed<T>(string reason) where T : class
    {
        LogMalformed(reason);
        return null;
    }

    static PictureGrid? Fault(string reason, out string fault)
    {
        fault = reason;
        return null;
    }
}
