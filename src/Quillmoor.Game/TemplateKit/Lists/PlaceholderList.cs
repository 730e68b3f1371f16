namespace Tollwick;

/// <summary>
/// What the kit's two lists share. Every row has an empty placeholder, which the scroll view's content (a row, column
/// or grid) lays out; only the placeholders in view hold an item, borrowed from a pool.
/// </summary>
public abstract class PlaceholderList<TItem> where TItem : Widget, IListItem
{
    protected readonly ScrollView listScrollRect;
    protected readonly List<Widget> listItemPlaceholders = [];

    readonly GameObjectPool listItemPool;

    /// <summary>The first and last row that hold an item.</summary>
    int topItemIndex, bottomItemIndex;

    /// <summary>An update may move the content, and must not hear of that itself.</summary>
    bool isUpdating;

    protected PlaceholderList(Func<TItem> listItemPrefab, ScrollView listScrollRect)
    {
        this.listScrollRect = listScrollRect;
        TemplateSize = listItemPrefab().Size;
        listItemPool = new GameObjectPool(listItemPrefab, 0, GameObjectPool.CreatePoolContainer(listContainer));
    }

    protected Widget listContainer => listScrollRect.Content;
    protected Vector2 TemplateSize { get; }

    /// <summary>The items in view, with their rows.</summary>
    protected IEnumerable<(int Index, TItem Item)> ShownItems()
    {
        for (int index = topItemIndex; index <= bottomItemIndex; index++)
        {
            if (ItemAt(index) is { } item)
                yield return (index, item);
        }
    }

    /// <summary>Fills in an item that has just been put into a row.</summary>
    /// <param name="item">The item, already inside its placeholder.</param>
    /// <param name="index">Its row.</param>
    /// <param name="isNew">The pool has only now made it.</param>
    /// <param name="isAbove">The row has come into view at the start of the list.</param>
    protected abstract void AddListItem(TItem item, int index, bool isNew, bool isAbove);

    protected TItem? ItemAt(int index) =>
        listItemPlaceholders.ElementAtOrDefault(index)?.Children.OfType<TItem>().FirstOrDefault();

    /// <summary>Where a row lies in the content, whose origin is its top or left end.</summary>
    protected Rect PlaceOf(int index) => listItemPlaceholders[index].LayoutSlot ?? default;

    /// <summary>Makes the first <paramref name="count"/> placeholders active. Surplus ones are kept for later growth.</summary>
    protected void SyncPlaceholders(int count, Vector2 size)
    {
        while (listItemPlaceholders.Count < count)
            listItemPlaceholders.Add(listContainer.Add(new Widget { Name = "list_item", SizeDelta = size }));
        foreach (var (index, placeholder) in listItemPlaceholders.Index())
            placeholder.SetActive(index < count);
    }

    /// <summary>Stops the scroll view, takes every item back and fills the view afresh.</summary>
    protected void Refill(bool resetPosition) => Update(() =>
    {
        listContainer.LayoutNow();
        listScrollRect.JumpTo(resetPosition ? 0 : listScrollRect.Offset);
        for (int index = 0; index < listItemPlaceholders.Count; index++)
            RemoveListItem(index);
        topItemIndex = FirstVisible(0, step: 1) ?? 0;
        bottomItemIndex = FillList(topItemIndex, step: 1);
    });

    /// <summary>Follows a scroll, touching only the rows at the two ends of the view.</summary>
    protected void UpdateList() => Update(() =>
    {
        RecycleList();
        topItemIndex = FillList(topItemIndex, step: -1);
        bottomItemIndex = FillList(bottomItemIndex, step: 1);
    });

    void Update(Action work)
    {
        if (isUpdating)
            return;
        isUpdating = true;
        Log.Guard(work);
        isUpdating = false;
    }

    bool IsVisible(int index) => listItemPlaceholders.ElementAtOrDefault(index) is { ActiveSelf: true }
        && PlaceOf(index).Offset(listContainer.LocalPosition).Overlaps(listScrollRect.Rect);

    int? FirstVisible(int start, int step)
    {
        for (int index = start; index >= 0 && index < listItemPlaceholders.Count; index += step)
        {
            if (IsVisible(index))
                return index;
        }
        return null;
    }

    void RecycleList()
    {
        while (topItemIndex <= bottomItemIndex && !IsVisible(topItemIndex))
            RemoveListItem(topItemIndex++);
        while (bottomItemIndex >= topItemIndex && !IsVisible(bottomItemIndex))
            RemoveListItem(bottomItemIndex--);
        if (topItemIndex <= bottomItemIndex)
            return;

        // Every row has left the view, as after a jump: it now lies either beyond them or before them.
        if ((FirstVisible(topItemIndex, step: 1) ?? FirstVisible(bottomItemIndex, step: -1)) is { } found)
            topItemIndex = bottomItemIndex = found;
    }

    /// <summary>Walks as far as rows are visible, and returns the last of them.</summary>
    int FillList(int start, int step)
    {
        int last = start;
        for (int index = start; IsVisible(index); index += step)
        {
            if (ItemAt(index) is null && listItemPool.GetObject<TItem>(listItemPlaceholders[index], out bool isNew) is { } item)
                AddListItem(item, index, isNew, isAbove: step < 0);
            last = index;
        }
        return last;
    }

    void RemoveListItem(int index)
    {
        if (ItemAt(index) is not { } item)
            return;
        GameObjectPool.ReturnObjectToPool(item);
        item.Removed();
    }
}
