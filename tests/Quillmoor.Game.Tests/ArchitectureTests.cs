using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests;

public sealed class ArchitectureTests
{
    static readonly Assembly[] Layers = [typeof(Runtime).Assembly, typeof(Phone).Assembly, typeof(QuillmoorGame).Assembly];

    [Fact]
    public void OnlyTheEngineKnowsHowPixelsAreDrawn() => Assert.DoesNotContain(
        Layers[1..].SelectMany(layer => layer.GetReferencedAssemblies()),
        reference => reference.Name!.Contains("Skia") || reference.Name.Contains("SDL"));

    // The end of a run resets fields, not the objects in them, and cannot see into generic classes.
    [Fact]
    public void NoStaticCanCarryStateIntoTheNextRun() => Assert.Empty(Layers.SelectMany(StaticState.FieldsOf)
        .Where(field => field.IsInitOnly ? !IsImmutable(field.FieldType) : field.DeclaringType!.ContainsGenericParameters)
        .Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));

    // Putting a field back to the object it started with does not empty that object.
    [Fact]
    public void NoSettableStaticStartsAsAMutableObject()
    {
        // In this process's own copies, other tests may have made lazy values already.
        var untouched = new AssemblyLoadContext("untouched");
        var copies = Layers.ToDictionary(layer => layer, layer => untouched.LoadFromAssemblyPath(layer.Location));
        Assert.Empty(
            from layer in Layers
            from field in StaticState.FieldsOf(layer)
            where !field.IsInitOnly && !field.DeclaringType!.ContainsGenericParameters
            let first = copies[layer].ManifestModule.ResolveField(field.MetadataToken)!.GetValue(null)
            where first is not null && !IsImmutable(field.FieldType)
            select $"{field.DeclaringType!.Name}.{field.Name}");
    }

    static bool IsImmutable(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Regex) || type == typeof(JsonSerializerOptions)
        || typeof(Delegate).IsAssignableFrom(type)
        || type.Name.StartsWith("IReadOnly") || type.Namespace == typeof(FrozenSet).Namespace
        || !typeof(IEnumerable).IsAssignableFrom(type) && !typeof(SceneObject).IsAssignableFrom(type)
            && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field =>
                field.IsInitOnly);
}
