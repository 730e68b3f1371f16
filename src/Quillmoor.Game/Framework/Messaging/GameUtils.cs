using R3;

namespace Quillmoor.Game.Framework;

/// <summary>
/// The game's door to the typed message router. Handlers live until the next scene unload, additive ones included.
/// </summary>
public static class GameUtils
{
    static MessageRouter Router => ServiceFactory.Instance.Resolve<MessageRouter>()
        ?? throw new InvalidOperationException("The message router has not been registered.");

    public static void RaiseMessage(object msg) => Router.RaiseMessage(msg);

    public static void AddHandler<T>(Action<T> handler) => Router.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.RemoveHandler(handler);

    public static Observable<T> AsObservable<T>() => Observable.FromEvent<T>(AddHandler, RemoveHandler);
}
