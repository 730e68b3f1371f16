/*
 * Keeps a list of handlers per message type and runs them in the order they were added, inside the
 * sender's call. While a delivery runs, isRaisingMessage diverts removals to pendingRemovals, and
 * the outermost delivery applies them once its walk is over.
 */
namespace Vanteel;

/// <summary>Delivers a message to the handlers of its exact type. Delivery never throws at the sender.</summary>
public sealed class MessageRouter : IMultiSceneSingleton
{
    /// <summary>
    /// Delegate is the caller's own handler, kept for comparison, because the lambda in Invoke
    /// would not equal it.
    /// </summary>
    sealed record MessageHandler(Delegate Delegate, Action<object> Invoke);

    readonly Dictionary<Type, List<MessageHandler>> handlers = [];
    /// <summary>
    /// A handler waiting here can still receive the message being delivered.
    /// </summary>
    readonly List<(Type Message, Delegate Handler)> pendingRemovals = [];
    bool isRaisingMessage;

    public void AddHandler<T>(Action<T> handler)
    {
        if (!handlers.TryGetValue(typeof(T), out var list))
            handlers[typeof(T)] = list = [];
        // Adding the same handler twice has no effect, so one removal is enough.
        if (!list.Exists(entry => entry.Delegate.Equals(handler)))
            list.Add(new(handler, message => handler((T)message)));
    }

    /// <summary>During a delivery the removal waits for its end, since the list is being walked.</summary>
    public void RemoveHandler<T>(Action<T> handler)
    {
        if (!isRaisingMessage)
            Remove(typeof(T), handler);
        else if (handlers.TryGetValue(typeof(T), out var list) && list.Exists(entry => entry.Delegate.Equals(handler)))
            pendingRemovals.Add((typeof(T), handler));
    }

    public void RaiseMessage(object msg)
    {
        // The catch surrounds the whole walk, so a handler that throws keeps the message from
        // those after it.
        try
        {
            if (handlers.TryGetValue(msg.GetType(), out var list))
                Deliver(msg, list);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while raising message {msg}: {exception}");
        }
    }

    public void Reset() => handlers.Clear();

    public IEnumerator<Wait> HandleNewSceneLoaded()
    {
        yield return Wait.Frame;
    }

    void Deliver(object msg, List<MessageHandler> list)
    {
        // A handler may raise another message. Restoring the former value, not false, keeps
        // removals deferred while the outer list is still being walked.
        var isNested = isRaisingMessage;
        isRaisingMessage = true;
        try
        {
            // By index: a handler may append another.
            for (var i = 0; i < list.Count; i++)
                list[i].Invoke(msg);
        }
        finally
        {
            isRaisingMessage = isNested;
        }
        if (isNested)
            return;

        foreach (var (message, handler) in pendingRemovals)
            Remove(message, handler);
        pendingRemovals.Clear();
    }

    void Remove(Type message, Delegate handler) =>
        handlers.GetValueOrDefault(message)?.RemoveAll(entry => entry.Delegate.Equals(handler));
}
