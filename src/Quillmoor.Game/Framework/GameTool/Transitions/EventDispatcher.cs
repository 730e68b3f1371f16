/*
 * Keeps one static delegate for each event type, so listeners are shared by all senders and stay
 * until removed; the object before the dot is not used.
 */
namespace GameTool;

public enum eEventType { None, SceneLoaded }

/// <summary>The kit's own event table, with one callback chain for each <see cref="eEventType"/>.</summary>
public static class EventDispatcher
{
    /// <summary>
    /// The enum value is the index, so the values must run from 0 without gaps.
    /// </summary>
    static Action<object[]>?[] Action => field ??= new Action<object[]>?[Enum.GetValues<eEventType>().Length];

    public static void PostEvent(this SceneObject obj, eEventType eEventType, params object[] args) =>
        Action.ElementAtOrDefault((int)eEventType)?.Invoke(args);

    public static void AddListener(this SceneObject obj, eEventType eEventType, Action<object[]> action) =>
        Action[(int)eEventType] += action;

    public static void RemoveListener(this SceneObject obj, eEventType eEventType, Action<object[]> action) =>
        Action[(int)eEventType] -= action;
}
