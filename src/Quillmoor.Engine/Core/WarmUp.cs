using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine;

/// <summary>Reads all art and compiles all code on other threads; either would stall the first frame that needs it.</summary>
[ProcessWide]
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static Task? work;

    public static Task Work => work ?? Task.CompletedTask;

    /// <summary>Takes on the engine and the given assembly, once in a process.</summary>
    public static void Start(Assembly app) =>
        work ??= Task.WhenAll(Sprite.Preload(""), Task.Run(() => Compile(typeof(WarmUp).Assembly, app)));

    static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
