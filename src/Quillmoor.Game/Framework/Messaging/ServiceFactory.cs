/*
 * Maps a key type to a service, through two registration tables and one table of made singletons.
 * The register methods only record types, unless a ready instance is passed in; objects are
 * otherwise made inside Resolve. Resolve tries the singletons first, building one on first request
 * and keeping it, then the transients, which it builds anew at every call. Reset empties all three
 * tables and puts back the made services that are IMultiSceneSingleton.
 */
namespace Vanteel;

/// <summary>Hands out services by their key type. Registrations last until the next scene unload resets the factory.</summary>
public sealed class ServiceFactory
{
    readonly Dictionary<Type, Type> singletons = [];
    readonly Dictionary<Type, Type> transients = [];
    /// <summary>
    /// Each key here is also in singletons. Resolve depends on that, since it looks for an instance
    /// only after finding the registration.
    /// </summary>
    readonly Dictionary<Type, object> singletonInstances = [];

    public static ServiceFactory Instance => field ??= new();

    public bool IsEmpty => singletons.Count == 0 && transients.Count == 0;

    public void RegisterSingleton<TConcrete>() => RegisterSingleton<TConcrete, TConcrete>();

    public void RegisterSingleton<TAbstract, TConcrete>() => singletons[typeof(TAbstract)] = typeof(TConcrete);

    public void RegisterSingleton<TConcrete>(TConcrete instance) where TConcrete : class
    {
        RegisterSingleton<TConcrete>();
        // With the instance already stored, Resolve returns it and never reaches MakeSingleton for
        // this key.
        singletonInstances[typeof(TConcrete)] = instance;
    }

    public void RegisterTransient<TAbstract, TConcrete>() => transients[typeof(TAbstract)] = typeof(TConcrete);

    /// <summary>The service registered under <typeparamref name="T"/>, or null.</summary>
    /// <param name="onlyExisting">Do not make a singleton that nobody has asked for yet.</param>
    public T? Resolve<T>(bool onlyExisting = false) where T : class
    {
        var key = typeof(T);
        // A key registered both ways resolves as a singleton, because transients are read only
        // when this lookup fails.
        if (!singletons.TryGetValue(key, out var concrete))
            return transients.TryGetValue(key, out concrete) ? (T?)Activator.CreateInstance(concrete) : null;
        if (singletonInstances.TryGetValue(key, out var instance))
            return (T)instance;
        return onlyExisting ? null : (T)MakeSingleton(key, concrete);
    }

    public void HandleNewSceneLoaded()
    {
        // The list is a copy, so a singleton made during the loop cannot invalidate the
        // enumeration. For a service that is no SceneObject, the null-conditional call also skips
        // its argument, so its HandleNewSceneLoaded is not called.
        foreach (var service in singletonInstances.Values.OfType<IMultiSceneSingleton>().ToList())
            (service as SceneObject)?.StartRoutine(service.HandleNewSceneLoaded());
    }

    /// <summary>Forgets everything but the <see cref="IMultiSceneSingleton"/> services already made.</summary>
    public void Reset()
    {
        // ToList must run before the clearing below; a lazy query would read the emptied table and
        // keep nothing.
        var survivors = singletonInstances.Where(entry => entry.Value is IMultiSceneSingleton).ToList();
        singletons.Clear();
        transients.Clear();
        singletonInstances.Clear();
        foreach (var (key, service) in survivors)
        {
            // The key is registered again under the instance's runtime type, since Resolve would
            // return null for a key missing from singletons.
            singletons[key] = service.GetType();
            singletonInstances[key] = service;
        }
    }

    object MakeSingleton(Type key, Type concrete)
    {
        // The concrete type needs a public parameterless constructor, or this throws.
        var service = Activator.CreateInstance(concrete)!;
        if (service is SceneObject sceneObject)
        {
            sceneObject.Name = $"{key.FullName} (singleton)";
            Scenes.Spawn(sceneObject);
        }
        singletonInstances[key] = service;
        (service as IMultiSceneSingleton)?.HandleNewSceneLoaded();
        return service;
    }
}
