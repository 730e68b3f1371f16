namespace Tollwick;

/// <summary>A row of a <see cref="RecyclableListHandler{T}"/>. It needs a size of its own.</summary>
public abstract class RecyclableListItem<T> : ClickableListItem, IListItem
{
    /// <summary>Once, when the pool has just made it.</summary>
    public abstract void Initialize(T dataObject, object? globalData);

    /// <summary>Each time it is given a row, and on a refresh.</summary>
    public abstract void Setup(int index, T dataObject, object? globalData);

    public abstract void Removed();
}
