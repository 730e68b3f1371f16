namespace Quillmoor.Game.Colouring;

/// <param name="Rows">Palette indices or <see cref="PictureFormat.Blank"/>, from the bottom row up.</param>
public sealed record PictureGrid(IReadOnlyList<short[]> Rows, IReadOnlyList<Color> Colors)
{
    public static readonly PictureGrid None = new([], []);

    public int Width => Rows.Count > 0 ? Rows[0].Length : 0;
    public int Height => Rows.Count;
    public int BlankCells { get; } = Rows.Sum(row => row.AsSpan().Count((short)PictureFormat.Blank));
}
