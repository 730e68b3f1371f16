namespace Quillmoor.Game.Framework;

/// <summary>A plain object made on first use. It lasts for the run, and is disposed with it if it is disposable.</summary>
public abstract class SingletonClass<T> where T : class, new()
{
    public static T Instance => Runtime.Local<T>();
}
