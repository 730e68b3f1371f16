namespace Tollwick;

/// <summary>
/// An instance that is initialised once, by whoever needs it first. A second copy is warned about and left alive.
/// </summary>
public abstract class SingletonComponent<T> : SceneObject where T : SingletonComponent<T>
{
    bool initialized;

    /// <summary>The stored instance, or else the first active one in the loaded scenes.</summary>
    public static T? Instance
    {
        get
        {
            var instance = InstanceSlot<T>.Value ??= Scenes.Find<T>();
            if (instance is null)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            instance?.Initialize();
            return instance;
        }
    }

    public static bool Exists() => InstanceSlot<T>.Value is not null;

    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        OnInitialize();
    }

    protected bool SetInstance()
    {
        if (!InstanceSlot<T>.Claim(this))
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }
        Initialize();
        return true;
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate() => SetInstance();

    protected override void OnDestroy() => InstanceSlot<T>.Release(this);
}
