using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>Factories of scene objects, by resource path.</summary>
public static class Templates
{
    static Dictionary<string, Func<SceneObject>> Factories => field ??= [];

    public static void Register(string path, Func<SceneObject> factory) => Factories[path] = factory;
    public static bool Exists(string path) => Factories.ContainsKey(path);

    /// <summary>A copy that has not joined a scene yet.</summary>
    public static T Create<T>(string path) where T : SceneObject => Factories.TryGetValue(path, out var factory)
        ? (T)factory()
        : throw new KeyNotFoundException($"No template is registered as \"{path}\".");

    /// <summary>A copy in the active scene, or under a parent.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null) where T : SceneObject =>
        Scenes.Spawn(Create<T>(path), parent);

    internal static void RegisterMarked(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(typeof(SceneObject).IsAssignableFrom))
        {
            if (type.GetCustomAttribute<TemplateAttribute>() is { } template)
                Register(template.Path, () => (SceneObject)Activator.CreateInstance(type, nonPublic: true)!);
        }
    }
}

/// <summary>Registers a class's parameterless constructor as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
