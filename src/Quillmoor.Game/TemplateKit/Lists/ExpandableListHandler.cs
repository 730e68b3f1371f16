namespace Tollwick;

/// <summary>
/// A vertical list in which one row at a time can grow, while the list scrolls it to the middle. It reads the caller's
/// own <paramref name="dataObjects"/>, which must not get shorter after <see cref="Setup"/>.
/// </summary>
public sealed class ExpandableListHandler<T>(
    IReadOnlyList<T> dataObjects, Func<ExpandableListItem<T>> listItemPrefab, ScrollView listScrollRect, float expandAnimDuration)
    : PlaceholderList<ExpandableListItem<T>>(listItemPrefab, listScrollRect)
{
    const int NoRow = -1;

    int expandedItemIndex = NoRow;
    float expandedHeight;

    public Action<ExpandableListItem<T>>? OnItemCreated { get; set; }

    /// <summary>Meanwhile the list cannot be scrolled, and further requests are dropped.</summary>
    public bool IsExpandingOrCollapsing { get; private set; }

    float CollapsedHeight => TemplateSize.Y;

    public void Setup()
    {
        listScrollRect.Scrolled += UpdateList;
        SyncPlaceholders(dataObjects.Count, TemplateSize);
        Reset();
    }

    /// <summary>A row that was expanded keeps its height until it next comes into view.</summary>
    public void Reset()
    {
        expandedItemIndex = NoRow;
        Refill(resetPosition: true);
    }

    public void Refresh()
    {
        foreach (var (index, item) in ShownItems())
            SetUp(item, index);
    }

    public void ExpandListItem(int index, float extraHeight)
    {
        if (IsExpandingOrCollapsing)
            return;
        float height = CollapsedHeight + extraHeight;
        ScrollToMiddle(index, height);
        if (expandedItemIndex != NoRow)
            Shrink(expandedItemIndex);
        (expandedItemIndex, expandedHeight) = (index, height);
        HoldListDuring(Resize(index, height));
        ItemAt(index)?.IsExpanded = true;
    }

    public void CollapseListItem(int index)
    {
        if (IsExpandingOrCollapsing || index == NoRow || index != expandedItemIndex)
            return;
        ScrollToMiddle(index, CollapsedHeight);
        expandedItemIndex = NoRow;
        HoldListDuring(Shrink(index));
    }

    protected override void AddListItem(ExpandableListItem<T> item, int index, bool isNew, bool isAbove)
    {
        SetPlaceholderSize(index, isAbove);
        (item.Fill().Index, item.ExpandableListHandler) = (index, this);
        if (isNew)
        {
            OnItemCreated?.Invoke(item);
            item.Initialize(dataObjects[index]);
        }
        SetUp(item, index);
    }

    static UIAnimation PlayAnimation(UIAnimation animation) => animation.Play(UIAnimation.Style.EaseOut);

    void SetUp(ExpandableListItem<T> item, int index)
    {
        item.IsExpanded = index == expandedItemIndex;
        item.Setup(dataObjects[index], item.IsExpanded);
    }

    void SetPlaceholderSize(int index, bool isAbove)
    {
        var placeholder = listItemPlaceholders[index];
        float height = index == expandedItemIndex ? expandedHeight : CollapsedHeight, growth = height - placeholder.SizeDelta.Y;
        if (growth == 0)
            return;
        // The rows in view must not jump when one above them changes height.
        if (isAbove)
            listScrollRect.Offset += growth;
        placeholder.Height(height).LayoutNow();
    }

    UIAnimation Resize(int index, float height) =>
        PlayAnimation(UIAnimation.Height(listItemPlaceholders[index], height, expandAnimDuration));

    UIAnimation Shrink(int index)
    {
        var shrinking = Resize(index, CollapsedHeight);
        shrinking.OnAnimationFinished += _ => ItemAt(index)?.Collapsed();
        ItemAt(index)?.IsExpanded = false;
        return shrinking;
    }

    /// <summary>Aims at where the row will be once it has its new height and the expanded row has shrunk.</summary>
    void ScrollToMiddle(int index, float height)
    {
        float view = listScrollRect.ViewLength;
        float shrinkage = expandedItemIndex == NoRow ? 0 : expandedHeight - CollapsedHeight;
        float top = -PlaceOf(index).Top - (expandedItemIndex < index ? shrinkage : 0);
        float end = listContainer.Size.Y - shrinkage + height - CollapsedHeight - view;
        // A row taller than the view shows its top edge, not its middle.
        float offset = Math.Clamp(top - Math.Max(0, view - height) / 2, 0, Math.Max(0, end));
        listScrollRect.JumpTo(listScrollRect.Offset);
        PlayAnimation(UIAnimation.PositionY(listContainer, offset, expandAnimDuration));
    }

    void HoldListDuring(UIAnimation resizing)
    {
        (IsExpandingOrCollapsing, listScrollRect.Interactable) = (true, false);
        resizing.OnAnimationFinished += _ => (IsExpandingOrCollapsing, listScrollRect.Interactable) = (false, true);
        CoroutineStarter.Start(UpdateListWhileAnimating());
    }

    /// <summary>The animations move rows and content without the scroll view's knowing.</summary>
    IEnumerator<Wait> UpdateListWhileAnimating()
    {
        while (IsExpandingOrCollapsing)
        {
            yield return Wait.EndOfFrame;
            if (listContainer.IsDestroyed)
                yield break;
            listContainer.LayoutNow();
            UpdateList();
        }
    }
}
