using R3;

namespace Quillmoor.Game.Services;

/// <summary>Messages by type, as streams. Unlike the router's handlers, its subscribers outlive scenes.</summary>
public static class MessageBroker
{
    static Subject<object> Messages => field ??= new();

    public static void Publish(object message) => Messages.OnNext(message);

    public static Observable<T> Receive<T>() => Messages.OfType<object, T>();
}
