namespace EventDispatcher;

/// <summary>
/// The notification bus: a post runs every callback of its id at once, in the poster's call. The bus belongs to the scene
/// that was active on first use, and every registration ends with that scene. Its full name is aliased as <c>EventBus</c>.
/// </summary>
public sealed class EventDispatcher : SceneObject
{
    static EventDispatcher? s_instance { get => field.Alive(); set; }

    readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance =>
        s_instance ??= Scenes.Spawn(new EventDispatcher { Name = "Singleton - EventDispatcher" });

    public static bool HasInstance() => s_instance is not null;

    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        if (_listeners.TryGetValue(eventID, out var chain))
            _listeners[eventID] = chain - callback;
        else
            Log.Info($"RemoveListener, not found key : {eventID}");
    }

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var chain))
        {
            Log.Info($"No listeners for this event : {eventID}");
        }
        else if (chain is null)
        {
            Log.Info($"PostEvent {eventID}but no listener remain, Remove this key");
            _listeners.Remove(eventID);
        }
        else
        {
            chain(param);
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnCreate()
    {
        if (s_instance is { } first && first != this)
        {
            Log.Info($"An instance of EventDispatcher already exist : {first.Name} So destroy this instance : {Name}");
            Destroy();
            return;
        }
        s_instance = this;
    }

    protected override void OnDestroy()
    {
        ClearAllListener();
        if (s_instance == this)
            s_instance = null;
    }
}
