namespace Tollwick;

/// <summary>A row of an <see cref="ExpandableListHandler{T}"/>. Its own size is that of a collapsed row.</summary>
public abstract class ExpandableListItem<T> : Widget, IListItem
{
    public int Index { get; internal set; }
    public bool IsExpanded { get; internal set; }
    public ExpandableListHandler<T>? ExpandableListHandler { get; internal set; }

    /// <summary>Once, when the pool has just made it.</summary>
    public abstract void Initialize(T dataObject);

    /// <summary>Each time it is given a row, and on a refresh.</summary>
    public abstract void Setup(T dataObject, bool isExpanded);

    /// <summary>When its row has finished shrinking.</summary>
    public abstract void Collapsed();

    public abstract void Removed();

    public void Expand(float extraHeight) => ExpandableListHandler?.ExpandListItem(Index, extraHeight);
    public void Collapse() => ExpandableListHandler?.CollapseListItem(Index);
}
