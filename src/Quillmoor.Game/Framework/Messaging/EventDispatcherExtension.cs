namespace Quillmoor.Game.Framework;

/// <summary>Lets any scene object use the notification bus as if it were its own.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this SceneObject listener, EventID eventID, Action<object?> callback) =>
        EventBus.Instance.RegisterListener(eventID, callback);

    public static void RemoveListener(this SceneObject listener, EventID eventID, Action<object?> callback) =>
        EventBus.Instance.RemoveListener(eventID, callback);

    public static void PostEvent(this SceneObject sender, EventID eventID, object? param = null) =>
        EventBus.Instance.PostEvent(eventID, param);
}
