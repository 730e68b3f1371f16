namespace Tollwick;

/// <summary>Loads data assets, which are JSON files in the content folder "resources".</summary>
public static class ScriptableObjectUtilities
{
    /// <summary>The shipped asset of that name, or else one with default values.</summary>
    public static T CreateFromResources<T>(string name) where T : new()
    {
        string path = $"resources/{name}.json";
        if (Content.Exists(path))
            return Content.ReadJson<T>(path);
        Log.Info($"Creating ScriptableObject: Resources/{name}.asset");
        return new T();
    }

    public static T CreateFromAssetPath<T>(string assetPath) where T : new()
    {
        Log.Error($"Creating {assetPath} from an asset path works only in the authoring tool, not on the device.");
        return new T();
    }
}
