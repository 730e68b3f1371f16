using SkiaSharp;

namespace Quillmoor.Baker.Calendar;

/// <summary>One day's picture in the making: its cells, its dice and its share of the month's colours.</summary>
sealed class Easel
{
    readonly Dictionary<(int X, int Y), SKColor> cells = [];
    readonly HashSet<(int X, int Y)> details = [];
    readonly Random dice;

    public Easel(Month month, int seed, int edition)
    {
        // Neighbouring seeds give related throws, so the seed is scrambled first.
        dice = new Random(unchecked(seed * seed * 40503) >>> 1);
        (Month, Edition) = (month, edition);
        Accents = [.. month.Accents.OrderBy(_ => dice.Next())];
        Motifs = [.. month.Motifs.OrderBy(_ => dice.Next())];
    }

    /// <summary>Cells from the middle one to the edge. A family that changes it does so before it paints.</summary>
    public int Reach { get; set; } = 20;

    /// <summary>How many pictures of this family came earlier in the year.</summary>
    public int Edition { get; }

    public Month Month { get; }
    public SKColor[] Accents { get; }
    public Motif[] Motifs { get; }
    public SKColor A => Accents[0];
    public SKColor B => Accents[1];
    public SKColor C => Accents[2];
    public SKColor D => Accents[3];
    public SKColor Ink => Month.Ink;
    public SKColor Paper => Month.Paper;
    public SKColor Leaf => Month.Leaf;
    public bool IsWinter => Month.Season == Season.Winter;

    /// <summary>Both ends are included.</summary>
    public int Roll(int least, int most) => dice.Next(least, most + 1);

    public bool Toss() => Roll(0, 1) == 0;

    public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>Takes the choices in turn through the year, so that a family never shows one form twice running.</summary>
    public T InTurn<T>(params T[] choices) => choices[Edition % choices.Length];

    public void Fill(Shape shape, SKColor colour) => Fill(shape, (_, _) => colour);

    public void Fill(Shape shape, Func<int, int, SKColor> colour)
    {
        foreach (var cell in Cells(shape))
        {
            cells[cell] = colour(cell.X, cell.Y);
            details.Remove(cell);
        }
    }

    /// <summary>Fills cells that are meant to stand alone, such as eyes and stars.</summary>
    public void Detail(Shape shape, SKColor colour)
    {
        Fill(shape, colour);
        details.UnionWith(Cells(shape));
    }

    public void Dot(int x, int y, SKColor colour) => Detail(Shape.Box(x, y, x, y), colour);

    public void Outlined(Shape shape, SKColor colour)
    {
        Fill(shape.Grown(), Ink);
        Fill(shape, colour);
    }

    /// <summary>Lit from the upper left.</summary>
    public void Shaded(Shape shape, SKColor colour, int depth = 2)
    {
        Fill(shape, colour);
        Fill(shape - shape.Moved(-depth, 1), colour.Dark);
    }

    public void Solid(Shape shape, SKColor colour, int depth = 2)
    {
        Fill(shape.Grown(), Ink);
        Shaded(shape, colour, depth);
    }

    public void Stamp(Motif motif, int x, int y, SKColor colour, bool outlined = true)
    {
        var shape = motif.Silhouette.Moved(x, y);
        if (outlined)
            Fill(shape.Grown(), Ink);
        Fill(shape, (cx, cy) => ColourOf(motif.LetterAt(cx - x, cy - y), colour));
        details.UnionWith(Cells(shape));
    }

    public void Flip()
    {
        var (painted, kept) = (cells.ToArray(), details.ToArray());
        cells.Clear();
        details.Clear();
        foreach (var ((x, y), colour) in painted)
            cells[(-x, y)] = colour;
        details.UnionWith(kept.Select(cell => (-cell.X, cell.Y)));
    }

    /// <summary>The finished cell; one that was left alone by accident takes the colour around it.</summary>
    public SKColor? ColourAt(int x, int y)
    {
        if (!cells.TryGetValue((x, y), out var colour))
            return null;
        var around = (from dx in (int[])[-1, 0, 1]
                      from dy in (int[])[-1, 0, 1]
                      where (dx, dy) != (0, 0) && cells.ContainsKey((x + dx, y + dy))
                      select cells[(x + dx, y + dy)]).ToArray();
        return details.Contains((x, y)) || around.Length == 0 || around.Contains(colour)
            ? colour
            : around.CountBy(other => other).MaxBy(count => (count.Value, (uint)count.Key)).Key;
    }

    IEnumerable<(int X, int Y)> Cells(Shape shape) =>
        from y in Enumerable.Range(-Reach, 2 * Reach + 1)
        from x in Enumerable.Range(-Reach, 2 * Reach + 1)
        where shape.Has(x, y)
        select (x, y);

    SKColor ColourOf(char letter, SKColor stamped) => letter switch
    {
        >= 'A' and <= 'Z' => ColourOf(char.ToLowerInvariant(letter), stamped).Dark,
        'a' => stamped,
        'k' => Ink,
        'w' => Tones.Cream,
        'g' => Leaf,
        'r' => Tones.Berry,
        'o' => Tones.Amber,
        'y' => Tones.Gold,
        'p' => Tones.Rose,
        'b' => Tones.Water,
        'n' => Tones.Wood,
        _ => throw new InvalidDataException($"A motif has the unknown colour letter '{letter}'."),
    };
}
