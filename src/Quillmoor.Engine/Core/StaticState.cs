using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>
/// Remembers the first value of every static field and puts it back when a run ends, so that no class has to
/// remember to clear itself. A mutable object must therefore be made lazily, never in a static initialiser.
/// </summary>
[ProcessWide]
public static class StaticState
{
    static readonly HashSet<Assembly> Captured = [];
    static readonly List<(FieldInfo Field, object? Value)> FirstValues = [];

    /// <summary>The static fields of an assembly that belong to a run.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.Name.StartsWith('<') && !type.IsEnum && !type.IsDefined(typeof(ProcessWideAttribute), false))
        .SelectMany(type => type.GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral && field.DeclaringType?.DeclaringType?.Name.StartsWith('<') != true);

    internal static void Capture(IEnumerable<Assembly> assemblies) => FirstValues.AddRange(assemblies
        .Where(Captured.Add)
        .SelectMany(FieldsOf)
        .Where(field => !field.IsInitOnly && !field.DeclaringType!.ContainsGenericParameters)
        .Select(field => (field, field.GetValue(null))));

    internal static void Restore()
    {
        foreach (var (field, value) in FirstValues)
            field.SetValue(null, value);
    }
}

/// <summary>Marks a class whose statics outlive a run: caches of shipped content, which no run can change.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
