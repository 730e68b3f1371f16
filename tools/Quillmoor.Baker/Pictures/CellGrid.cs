using SkiaSharp;

namespace Quillmoor.Baker;

/// <summary>A picture as coloured cells. Row 0 is the top, as in a drawing; null is a blank cell.</summary>
sealed class CellGrid(int width, int height)
{
    readonly SKColor?[] cells = new SKColor?[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Outside the grid everything is blank and writes are dropped, so shapes may run over the edge.</summary>
    public SKColor? this[int x, int y]
    {
        get => Contains(x, y) ? cells[y * width + x] : null;
        set
        {
            if (Contains(x, y))
                cells[y * width + x] = value;
        }
    }

    public IEnumerable<(int X, int Y)> Positions => Enumerable.Range(0, cells.Length).Select(i => (i % width, i / width));

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>The colours in use, the most used first.</summary>
    public List<SKColor> Palette() =>
        [.. cells.OfType<SKColor>().CountBy(colour => colour).OrderByDescending(use => use.Value).Select(use => use.Key)];

    /// <summary>Lays the filled cells of <paramref name="layer"/> over these.</summary>
    public void Draw(CellGrid layer, int left = 0, int top = 0)
    {
        foreach (var (x, y) in layer.Positions)
            if (layer[x, y] is { } colour)
                this[left + x, top + y] = colour;
    }

    /// <summary>Fills the blank cells that share a side with a filled one.</summary>
    public void Outline(SKColor colour)
    {
        var rim = Positions.Where(cell => this[cell.X, cell.Y] is null && TouchesFilled(cell.X, cell.Y)).ToList();
        foreach (var (x, y) in rim)
            this[x, y] = colour;

        bool TouchesFilled(int x, int y) => (this[x - 1, y] ?? this[x + 1, y] ?? this[x, y - 1] ?? this[x, y + 1]) is not null;
    }

    /// <summary>Replaces each colour that a player could not tell from a more used one.</summary>
    public void MergeLookalikes()
    {
        var kept = new List<SKColor>();
        foreach (var colour in Palette())
        {
            int twin = kept.FindIndex(other => Colours.LookAlike(colour, other));
            if (twin < 0)
                kept.Add(colour);
            else
                cells.AsSpan().Replace(colour, kept[twin], EqualityComparer<SKColor?>.Default);
        }
    }

    /// <summary>One pixel a cell.</summary>
    public SKImage ToImage()
    {
        using var bitmap = new SKBitmap(width, height) { Pixels = [.. cells.Select(cell => cell ?? SKColors.Transparent)] };
        return SKImage.FromBitmap(bitmap);
    }
}
