namespace Tollwick;

/// <summary>
/// Shows a copy of a list of data, or its first <paramref name="maxItems"/>, in a scroll view. Nothing shows before
/// <see cref="Setup"/>.
/// </summary>
public class RecyclableListHandler<T>(
    IEnumerable<T> dataObjects,
    Func<RecyclableListItem<T>> listItemPrefab,
    ScrollView listScrollRect,
    int maxItems = int.MaxValue)
    : PlaceholderList<RecyclableListItem<T>>(listItemPrefab, listScrollRect)
{
    List<T> dataObjects = [.. dataObjects];
    int maxItems = maxItems;
    object? globalData;
    Vector2 overrideItemSize;

    /// <summary>The scroll under way. A routine whose animation is no longer this one has been stopped or overtaken.</summary>
    ScrollAnimation? animation;

    public Action<RecyclableListItem<T>>? OnListItemCreated { get; set; }

    /// <summary>Only rows that are filled after this is set report their clicks.</summary>
    public Action<T>? OnListItemClicked { get; set; }

    public int ItemCount => Math.Min(maxItems, dataObjects.Count);
    public Vector2 ListItemSize => overrideItemSize == default ? TemplateSize : overrideItemSize;

    /// <param name="globalData">Handed to every item with its own data.</param>
    /// <param name="overrideItemSize">The size of a row, in place of the template's.</param>
    public virtual void Setup(object? globalData = null, Vector2 overrideItemSize = default)
    {
        (this.globalData, this.overrideItemSize) = (globalData, overrideItemSize);
        listScrollRect.Scrolled += UpdateList;
        SyncPlaceholdersObjects();
        Reset(resetPosition: true);
    }

    public virtual void UpdateDataObjects(IReadOnlyList<T> dataObjects) => UpdateDataObjects(dataObjects, globalData, maxItems);

    /// <summary>Also makes the new list's length the cap.</summary>
    public virtual void UpdateDataObjects(IReadOnlyList<T> dataObjects, object? globalData) =>
        UpdateDataObjects(dataObjects, globalData, dataObjects.Count);

    public virtual void UpdateDataObjects(IReadOnlyList<T> dataObjects, object? globalData, int maxItems)
    {
        (this.dataObjects, this.globalData, this.maxItems) = ([.. dataObjects], globalData, maxItems);
        SyncPlaceholdersObjects();
        Reset(resetPosition: true);
    }

    /// <summary>Placeholders that exist keep their size.</summary>
    public virtual void UpdateOverrideItemSize(Vector2 size)
    {
        overrideItemSize = size;
        Reset(resetPosition: true);
    }

    public virtual void Reset(bool resetPosition)
    {
        Refill(resetPosition);
        animation = null;
    }

    /// <summary>Sets up again the items that are in view.</summary>
    public virtual void Refresh()
    {
        listScrollRect.Velocity = 0;
        foreach (var (index, item) in ShownItems())
            item.Setup(index, dataObjects[index], globalData);
        animation = null;
    }

    /// <summary>Also drops the global data, and leaves the cap at 0.</summary>
    public virtual void ClearAll() => UpdateDataObjects([], null);

    public virtual void ClearDataObjects() => UpdateDataObjects([]);

    public virtual int GetDataObjectIndex(T dataObject) => dataObjects.IndexOf(dataObject);

    public virtual IEnumerator<Wait>? ScrollTo(T dataObject, float duration) =>
        ScrollTo(GetDataObjectIndex(dataObject), duration);

    /// <summary>A routine, for the caller to run, that brings a row as near the middle as the list's ends allow.</summary>
    /// <returns>Null for a row that is not shown.</returns>
    public virtual IEnumerator<Wait>? ScrollTo(int index, float duration)
    {
        if (listItemPlaceholders.ElementAtOrDefault(index) is not { ActiveInHierarchy: true } placeholder)
            return null;
        float target = Math.Clamp(listScrollRect.OffsetToCenter(placeholder), 0, listScrollRect.MaxOffset);
        return Scroll(animation = new ScrollAnimation(listScrollRect.Offset, target, duration));
    }

    protected TItem? GetListItem<TItem>(int index) where TItem : class =>
        ItemAt(index) is { ActiveInHierarchy: true } item ? item as TItem : null;

    protected void SyncPlaceholdersObjects()
    {
        SyncPlaceholders(ItemCount, ListItemSize);
        listContainer.LayoutNow();
    }

    protected override void AddListItem(RecyclableListItem<T> item, int index, bool isNew, bool isAbove)
    {
        var data = dataObjects[index];
        item.Index = index;
        if (OnListItemClicked is not null)
            (item.Data, item.OnListItemClicked) = (data, OnItemClicked);
        if (overrideItemSize != default)
            item.Sized(overrideItemSize.X, overrideItemSize.Y);
        if (isNew)
        {
            OnListItemCreated?.Invoke(item);
            item.Initialize(data, globalData);
        }
        item.Setup(index, data, globalData);
    }

    void OnItemClicked(int index, object? data) => OnListItemClicked?.Invoke((T)data!);

    IEnumerator<Wait> Scroll(ScrollAnimation own)
    {
        float time = 0;
        do
        {
            yield return Wait.EndOfFrame;
            if (animation != own)
                yield break;
            time += Time.Delta;
            listScrollRect.JumpTo(own.OffsetAt(time));
        }
        while (time < own.Duration);
    }

    sealed class ScrollAnimation(float animateFrom, float animateTo, float animDuration)
    {
        public float Duration => animDuration;

        public float OffsetAt(float time) =>
            time < animDuration ? float.Lerp(animateFrom, animateTo, Utilities.EaseOut(time / animDuration)) : animateTo;
    }
}
