/*
 * Prepares the shared services before the first scene: the message router and its clean-up on
 * scene unload come first, then the game services.
 */
namespace Quillmoor.Game.Shell;

/// <summary>What must be in place before the first scene.</summary>
public static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        RegisterServices();
    }

    /// <summary>
    /// Init runs on each call, even if the singleton already exists.
    /// </summary>
    public static T RegisterService<T>() where T : SingletonClass<T>, IService, new()
    {
        var service = SingletonClass<T>.Instance;
        service.Init();
        return service;
    }

    public static T RegisterMonoService<T>() where T : SceneObject, new() =>
        Scenes.Persistent.Add(new T { Name = typeof(T).FullName });

    public static T RegisterPrefabService<T>(string path) where T : SceneObject => Templates.Instantiate<T>(path);

    static void RegisterSceneEvent()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        Scenes.Unloaded += _ =>
        {
            // Resolved before the factory is reset, while the router is still registered.
            ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
            ServiceFactory.Instance.Reset();
        };
    }

    static void RegisterServices()
    {
        // Skipped on the first launch, as GameController.SetUserProperties clears the flag only
        // later.
        if (!UseProfile.IsFirstTimeInstall)
            RemoteConfigController.ReloadFirebaseKeys();
        RegisterService<GameServices>();
    }
}
