namespace Quillmoor.Engine;

public static class SceneObjectExtensions
{
    /// <summary>
    /// The object, or null once it is destroyed. Every reference that can outlive its object is read through this:
    /// <c>static Foo? instance { get => field.Alive(); set; }</c>
    /// </summary>
    public static T? Alive<T>(this T? item) where T : SceneObject => item is { IsDestroyed: false } ? item : null;

    /// <summary>Adds children, for use in a layout.</summary>
    public static T With<T>(this T parent, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }

    public static T Named<T>(this T item, string name) where T : SceneObject
    {
        item.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : SceneObject
    {
        item.SetActive(false);
        return item;
    }
}
