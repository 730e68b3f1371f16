namespace Tollwick;

/// <summary>A pooled row of a <see cref="PlaceholderList{TItem}"/>.</summary>
public interface IListItem
{
    /// <summary>After it has gone back to the pool.</summary>
    void Removed();
}
