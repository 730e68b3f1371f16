namespace GameTool;

public static class CollectionUltility
{
    /// <summary>A uniform pick; the default value when there is nothing to pick.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> collection) =>
        collection.ElementAtOrDefault(Rng.Range(0, collection.Count()));
}
