namespace Quillmoor.Engine;

/// <summary>Fills rows of equal cells from the top left; <see cref="LayoutGroup.Align"/> places a short last row.</summary>
public class Grid : LayoutGroup
{
    public Grid(int columns) => (Columns, Align) = (columns, Anchor.TopLeft);

    public int Columns { get; set => Replace(ref field, value); }

    /// <summary>A width of 0 shares out the grid's; a height of 0 makes the cells square.</summary>
    public Vector2 CellSize { get; set => Replace(ref field, value); }

    /// <summary>The gap between rows, where it differs from the spacing.</summary>
    public float? RowSpacing { get; set => Replace(ref field, value); }

    float RowGap => RowSpacing ?? Spacing;

    protected override float ContentWidth() => CellSize.X * Columns + Gaps(Columns) + Padding.Horizontal;

    protected override float ContentHeight(float width)
    {
        int rows = (Items().Count + Columns - 1) / Columns;
        return CellIn(width - Padding.Horizontal).Y * rows + RowGap * Math.Max(0, rows - 1) + Padding.Vertical;
    }

    private protected override void ArrangeChildren(Rect rect)
    {
        var inner = Inner(rect);
        var cell = CellIn(inner.Width);
        var items = Items();
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = Math.Min(Columns, items.Count - row * Columns);
            float left = inner.X + (inner.Width - inRow * cell.X - Gaps(inRow)) * Align.X;
            float bottom = inner.Top - cell.Y - row * (cell.Y + RowGap);
            items[i].LayoutSlot = new Rect(new Vector2(left + column * (cell.X + Spacing), bottom), cell);
        }
    }

    Vector2 CellIn(float room)
    {
        float width = CellSize.X > 0 ? CellSize.X : (room - Gaps(Columns)) / Columns;
        return new Vector2(width, CellSize.Y > 0 ? CellSize.Y : width);
    }
}
