namespace Quillmoor.Game.Colouring;

public readonly record struct ShortVector2(short X, short Y)
{
    public override string ToString() => $"{X}:{Y}";
}

/// <summary>Which cut of the cell and digit art the board uses, and how digits sit in a cell of that art.</summary>
public sealed record Numbers2DSettings(
    int CellSize, ShortVector2 NumberSize, string GridCellTextureName, string NumberResourcesSuffix)
{
    const string Folder = "Grid/";

    static readonly IReadOnlyList<string> DigitNames =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    public static Numbers2DSettings GetSettingsByQuality(AppQuality quality) => quality switch
    {
        AppQuality.Low => new(30, new(10, 12), "grid_cell_30", "_12"),
        AppQuality.Mid => new(50, new(16, 20), "grid_cell_50", ""),
        _ => new(75, new(25, 30), "grid_cell_75", "_30"),
    };

    /// <summary>The picture of a cell. Number 0 gives the bare cell, and so does one too long to fit.</summary>
    public IReadOnlyList<BlockPart> CellPicture(int number)
    {
        var cell = new BlockPart(Sprite.Load(Folder + GridCellTextureName), new Rect(0, 0, 1, 1));
        int pairStart = (CellSize - 2 * NumberSize.X - 2) / 2 + 1;
        return number switch
        {
            < 1 or > 99 => [cell],
            < 10 => [cell, Digit(number, (CellSize - NumberSize.X) / 2)],
            _ => [cell, Digit(number / 10, pairStart), Digit(number % 10, pairStart + NumberSize.X)],
        };
    }

    BlockPart Digit(int digit, int left) => new(
        Sprite.Load($"{Folder}number_{DigitNames[digit]}{NumberResourcesSuffix}"),
        new Rect(left, (CellSize - NumberSize.Y) / 2, NumberSize.X, NumberSize.Y)
            .Transform(Matrix3x2.CreateScale(1f / CellSize)));
}
