namespace Tollwick;

/// <summary>Settings read once from the shipped resource that bears the name of their type.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, new()
{
    public static T Instance => Runtime.Local<Loaded>().instance;

    sealed class Loaded
    {
        public readonly T instance = ScriptableObjectUtilities.CreateFromResources<T>(typeof(T).Name);
    }
}
