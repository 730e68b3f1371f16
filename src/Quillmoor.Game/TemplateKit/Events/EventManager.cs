namespace Tollwick;

/// <summary>
/// An event bus keyed by text, on which each id declares the exact types of its arguments. Events sent before the bus's first
/// frame wait for that frame, so that handlers registering while the scene starts still hear them.
/// </summary>
public abstract class EventManager<T> : SingletonComponent<T> where T : EventManager<T>
{
    public delegate void EventHandler(string eventId, object[] data);

    sealed record EarlyEvent(string eventId, object[] data);

    readonly Dictionary<string, List<EventHandler>> eventHandlers = [];
    readonly Queue<EarlyEvent> earlyEvents = [];
    bool updateLoopStarted;

    Dictionary<string, List<Type>> eventDataTypes => field ??= GetEventDataTypes();

    public void RegisterEventHandler(string eventId, EventHandler eventHandler)
    {
        if (!eventHandlers.TryAdd(eventId, [eventHandler]))
            eventHandlers[eventId].Add(eventHandler);
    }

    public void UnRegisterEventHandler(string eventId, EventHandler eventHandler) =>
        eventHandlers.GetValueOrDefault(eventId)?.Remove(eventHandler);

    public void SendEvent(string eventId, params object[] data)
    {
        if (!eventHandlers.TryGetValue(eventId, out var handlers) || !Check(eventId, data))
            return;
        if (!updateLoopStarted)
        {
            earlyEvents.Enqueue(new(eventId, data));
            return;
        }
        // By index: a handler appended during the delivery takes part in it.
        for (var i = 0; i < handlers.Count; i++)
            handlers[i](eventId, data);
    }

    protected abstract Dictionary<string, List<Type>> GetEventDataTypes();

    protected override void OnUpdate()
    {
        updateLoopStarted = true;
        while (earlyEvents.TryDequeue(out var early))
            SendEvent(early.eventId, early.data);
    }

    bool Check(string eventId, object?[] data)
    {
        var fault = eventDataTypes.GetValueOrDefault(eventId) switch
        {
            null => "Event Id does not exists in the data types dictionary",
            var types when types.Count != data.Length =>
                "Number of data items does not match number of types the event is expecting",
            var types when !data.Select(item => item?.GetType()).SequenceEqual(types) => "Mismatched data type for event",
            _ => null,
        };
        if (fault is not null)
            Log.Error($"[EventManager] {fault}, eventId: {eventId}");
        return fault is null;
    }
}
