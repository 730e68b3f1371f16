using SkiaSharp;
using Shares = System.Collections.Generic.Dictionary<SkiaSharp.SKColor, double>;

namespace Quillmoor.Baker;

/// <summary>How much of each cell the colours of a finely sampled drawing cover, and which of them gets the cell.</summary>
sealed class Coverage
{
    public const int SamplesPerSide = 8;

    // Shares of a cell's area.
    const double Sample = 1.0 / (SamplesPerSide * SamplesPerSide);
    const double MirrorTolerance = 0.14, ThinDetailShare = 0.25, DeliberateShare = 0.7;

    const double DarkBelow = 0.3;

    static readonly SKColor Blank = SKColors.Empty;
    static readonly Shares Nothing = new() { [Blank] = 1 };
    static readonly (int X, int Y)[] Around = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    readonly int width, height;
    readonly Shares[,] shares;

    public Coverage(SKBitmap samples)
    {
        (width, height) = (samples.Width / SamplesPerSide, samples.Height / SamplesPerSide);
        shares = new Shares[width, height];
        var pixels = samples.Pixels;
        var flat = FlatColours(pixels, samples.Width);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                shares[x, y] = Measure(pixels, flat, x, y);
            for (int x = 0; x < width / 2; x++)
                PoolIfMirrored(ref shares[x, y], ref shares[width - 1 - x, y]);
        }
    }

    public CellGrid ToCells()
    {
        var cells = new CellGrid(width, height);
        Revise(cells, (x, y) => Ranked(x, y).First());
        Revise(cells, (x, y) => ThinDetail(cells, x, y));
        Revise(cells, (x, y) => InPlaceOfStray(cells, x, y));
        return cells;
    }

    /// <summary>Decides every cell before changing any, so that no side of the picture is favoured.</summary>
    static void Revise(CellGrid cells, Func<int, int, SKColor?> choose)
    {
        foreach (var (x, y, choice) in cells.Positions.Select(cell => (cell.X, cell.Y, choose(cell.X, cell.Y))).ToList())
            if (choice is { } colour)
                cells[x, y] = colour == Blank ? null : colour;
    }

    /// <summary>A smoothed edge never fills a square of samples; the drawing's own colours do.</summary>
    static HashSet<SKColor> FlatColours(SKColor[] pixels, int stride)
    {
        var flat = new HashSet<SKColor>();
        for (int i = 0; i < pixels.Length - stride - 1; i++)
        {
            var colour = pixels[i];
            bool fillsSquare = colour == pixels[i + 1] && colour == pixels[i + stride] && colour == pixels[i + stride + 1];
            if (fillsSquare && colour.Alpha == byte.MaxValue)
                flat.Add(colour);
        }
        return flat;
    }

    Shares Measure(SKColor[] pixels, HashSet<SKColor> flat, int x, int y)
    {
        Shares? found = null;
        double blank = 0;
        for (int row = y * SamplesPerSide; row < (y + 1) * SamplesPerSide; row++)
        {
            foreach (var colour in pixels.AsSpan((row * width + x) * SamplesPerSide, SamplesPerSide))
            {
                if (colour.Alpha < 128)
                    blank += Sample;
                else if (flat.Contains(colour))
                    (found ??= [])[colour] = found.GetValueOrDefault(colour) + Sample;
            }
        }
        if (blank > 0)
            found?.Add(Blank, blank);
        return found ?? Nothing;
    }

    /// <summary>The rasteriser rounds left and right edges differently; twins that share one tally get one colour.</summary>
    static void PoolIfMirrored(ref Shares left, ref Shares right)
    {
        var (a, b) = (left, right);
        var colours = a.Keys.Union(b.Keys);
        if (a != b && colours.All(c => Math.Abs(a.GetValueOrDefault(c) - b.GetValueOrDefault(c)) <= MirrorTolerance))
            left = right = colours.ToDictionary(c => c, c => (a.GetValueOrDefault(c) + b.GetValueOrDefault(c)) / 2);
    }

    double Share(int x, int y, SKColor colour) =>
        x < 0 || x >= width || y < 0 || y >= height ? 0 : shares[x, y].GetValueOrDefault(colour);

    /// <summary>The cell's colours, the widest first; a tie goes to the darker.</summary>
    IEnumerable<SKColor> Ranked(int x, int y) => shares[x, y].Count == 1
        ? shares[x, y].Keys
        : shares[x, y].OrderByDescending(share => share.Value).ThenBy(share => Lightness(share.Key)).Select(share => share.Key);

    static double Lightness(SKColor colour) => colour == Blank ? double.MaxValue : Colours.Lightness(colour);

    static bool IsDark(SKColor colour) => Lightness(colour) < DarkBelow;

    /// <summary>A dark line or dot too thin to win any cell takes the cells through which most of it runs.</summary>
    SKColor? ThinDetail(CellGrid cells, int x, int y)
    {
        foreach (var colour in Ranked(x, y).Skip(1))
            if (IsDark(colour) && Share(x, y, colour) >= ThinDetailShare && (Peaks(colour, 1, 0) || Peaks(colour, 0, 1)))
                return colour;
        return null;

        bool Peaks(SKColor colour, int dx, int dy)
        {
            double here = Share(x, y, colour), before = Share(x - dx, y - dy, colour), after = Share(x + dx, y + dy, colour);
            return here >= Math.Max(before, after) && before + after <= here
                && cells[x - dx, y - dy] != colour && cells[x + dx, y + dy] != colour;
        }
    }

    /// <summary>A lone cell stays when drawn on purpose, as a glint or an eye is; else a neighbour's colour takes it.</summary>
    SKColor? InPlaceOfStray(CellGrid cells, int x, int y)
    {
        var own = cells[x, y] ?? Blank;
        if (Share(x, y, own) >= DeliberateShare || IsDark(own) || Touches(own))
            return null;
        return Ranked(x, y).Where(Touches).Cast<SKColor?>().FirstOrDefault();

        bool Touches(SKColor colour) => Around.Any(step => (cells[x + step.X, y + step.Y] ?? Blank) == colour);
    }
}
