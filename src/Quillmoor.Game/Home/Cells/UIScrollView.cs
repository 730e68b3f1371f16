namespace Quillmoor.Game.Home;

/// <summary>How the home's lists share their width among square cells.</summary>
public static class UIScrollView
{
    const float TabletAspect = 0.68f;

    public static int NumberCellOfRow => GameData.aspect >= TabletAspect ? 3 : 2;

    /// <summary>The length of a row of a screen-wide list, with its gap.</summary>
    public static float RowLength => (Screen.Width - 2 * Look.Margin + Look.Gap) / NumberCellOfRow;

    public static int RowsFor(int cells) => (cells + NumberCellOfRow - 1) / NumberCellOfRow;

    /// <summary>Gives a plain grid the cells of the lists.</summary>
    public static Grid SetCellSize(this Grid gridLayout)
    {
        gridLayout.Columns = NumberCellOfRow;
        gridLayout.Spacing = Look.Gap;
        gridLayout.CellSize = default;
        return gridLayout;
    }
}
