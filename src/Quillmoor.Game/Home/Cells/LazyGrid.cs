namespace Quillmoor.Game.Home;

/// <summary>
/// A grid of square cells that can share a scroll view with other things. A cell is made when it first comes onto the
/// screen and hidden while it is off it, so that hundreds cost no more than a handful.
/// </summary>
public sealed class LazyGrid<T>(Func<T, Widget> makeCell) : Widget where T : notnull
{
    readonly List<T> items = [];
    readonly Dictionary<T, Widget> cells = [];
    bool isPlaced;

    public IReadOnlyList<T> Items => items;

    public void Append(T item)
    {
        items.Add(item);
        isPlaced = false;
        ContentChanged();
    }

    public void Remove(T item)
    {
        items.Remove(item);
        ContentChanged();
        if (cells.Remove(item, out var cell))
            cell.DestroyNow();
    }

    public void Clear()
    {
        items.Clear();
        foreach (var cell in cells.Values)
            cell.DestroyNow();
        cells.Clear();
        isPlaced = false;
        ContentChanged();
    }

    protected override float ContentHeight(float width) => UIScrollView.RowsFor(items.Count) * UIScrollView.RowLength;

    protected override void OnShow() => isPlaced = false;

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (!isPlaced)
            LayoutNow();
        isPlaced = true;

        float top = ScreenRect.Top, pitch = UIScrollView.RowLength;
        int columns = UIScrollView.NumberCellOfRow;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            bool isOnScreen = top - row * pitch > 0 && top - (row + 1) * pitch < Screen.Height;
            if (!cells.TryGetValue(items[i], out var cell) && isOnScreen)
                cell = cells[items[i]] = Add(makeCell(items[i]).Sized(pitch - Look.Gap));
            cell?.At(Anchor.TopLeft, column * pitch, -row * pitch).SetActive(isOnScreen);
        }
    }
}
