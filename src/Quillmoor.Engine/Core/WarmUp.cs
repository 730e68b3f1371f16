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
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        foreach (var method in types.SelectMany(Methods))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        // The framework's collections of our own structs, as a list of draw commands, have no code made ahead: each of
        // their members would be compiled on the main thread in the first frame that uses it.
        var collections = types.SelectMany(type => type.GetFields(Declared)).Select(field => field.FieldType)
            .Where(IsOfOtherStructs).Distinct().SelectMany(WithNested).ToList();
        foreach (var collection in collections)
        {
            var instantiation = collection.GetGenericArguments().Select(argument => argument.TypeHandle).ToArray();
            foreach (var method in Methods(collection))
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
    }

    static IEnumerable<MethodBase> Methods(Type type) => type.GetMembers(Declared).OfType<MethodBase>()
        .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

    /// <summary>A framework type made of structs from outside the framework, whose code its own precompiled image lacks.</summary>
    static bool IsOfOtherStructs(Type type) =>
        type.IsConstructedGenericType && type.Assembly == typeof(object).Assembly && !type.IsByRefLike
        && type.GetGenericArguments().Any(argument => argument.IsValueType && argument.Assembly != typeof(object).Assembly);

    /// <summary>The type and the types inside it with the same arguments, as a list's enumerator.</summary>
    static IEnumerable<Type> WithNested(Type type)
    {
        yield return type;
        var arguments = type.GetGenericArguments();
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
            {
                foreach (var inner in WithNested(nested.MakeGenericType(arguments)))
                    yield return inner;
            }
        }
    }
}
