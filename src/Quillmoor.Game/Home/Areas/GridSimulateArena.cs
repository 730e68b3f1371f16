/*
 * Keeps a fixed set of cards and rebinds them whenever the list hands the row a new index.
 * CardHeight is static because the list needs the row height before any row exists.
 */
namespace Quillmoor.Game.Home;

/// <summary>One row of area cards in a recycling list.</summary>
public sealed class GridSimulateArena : Grid
{
    readonly AreasElement[] rowCellViews;

    public GridSimulateArena() : base(UIScrollView.NumberCellOfRow)
    {
        rowCellViews = [.. Enumerable.Range(0, Columns).Select(_ => new AreasElement())];
        Spacing = Look.Gap;
        Padding = (Look.Margin, 0);
        CellSize = new Vector2(0, CardHeight);
        this.With(rowCellViews);
    }

    /// <summary>Tall enough for the whole of a plate.</summary>
    public static float CardHeight =>
        (UIScrollView.RowLength - Look.Gap) * AreaLayout.SceneSize.Y / AreaLayout.SceneSize.X + AreasElement.FooterHeight;

    public void SetData(IReadOnlyList<CategoryInfo> list, int startingIndex, int ID)
    {
        foreach (var (i, card) in rowCellViews.Index())
        {
            // The last row may be short: with 5 areas and 2 columns, the row starting at 4 shows
            // one card and hides the other. A reused card must be switched on again here too.
            card.SetActive(startingIndex + i < list.Count);
            if (card.ActiveSelf)
                card.InitAreas(list[startingIndex + i], ID);
        }
    }
}
