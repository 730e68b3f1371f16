/*
 * Keeps one ElementPic per column and refills them whenever the row is given a starting index.
 */
namespace Quillmoor.Game.Home;

/// <summary>One row of picture cells in a recycling list.</summary>
public sealed class GridSimulate : Grid
{
    readonly ElementPic[] rowCellViews;

    public GridSimulate() : base(UIScrollView.NumberCellOfRow)
    {
        rowCellViews = [.. Enumerable.Range(0, Columns).Select(_ => new ElementPic())];
        this.SetCellSize().With(rowCellViews).Padding = (Look.Margin, 0);
    }

    public void SetData(IReadOnlyList<PictureInformation> data, int startingIndex)
    {
        // With 3 columns, 7 pictures and a start of 6, the first cell gets picture 6 and the
        // others null.
        for (int i = 0; i < rowCellViews.Length; i++)
            rowCellViews[i].InitPic(startingIndex + i < data.Count ? data[startingIndex + i] : null);
    }
}
