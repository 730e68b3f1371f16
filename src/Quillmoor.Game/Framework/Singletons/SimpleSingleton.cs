namespace Quillmoor.Game.Framework;

/// <summary>A cached search for the one object of a type, hidden or not. The type need not know about it.</summary>
public static class SimpleSingleton<T> where T : SceneObject
{
    public static T? Current
    {
        get
        {
            var cache = Runtime.Local<Cache>();
            return cache._current = cache._current.Alive() ?? Scenes.Find<T>(includeInactive: true);
        }
    }

    sealed class Cache
    {
        public T? _current;
    }
}
