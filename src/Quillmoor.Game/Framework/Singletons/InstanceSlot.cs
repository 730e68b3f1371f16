namespace Quillmoor.Game.Framework;

/// <summary>Where a singleton base keeps its instance. A static field of a generic class would outlive the run.</summary>
sealed class InstanceSlot<T> where T : SceneObject
{
    T? held;

    /// <summary>The stored instance; null once it is destroyed.</summary>
    public static T? Value
    {
        get => Runtime.Local<InstanceSlot<T>>().held.Alive();
        set => Runtime.Local<InstanceSlot<T>>().held = value;
    }

    /// <summary>The stored instance, or else the first in the loaded scenes, hidden ones included.</summary>
    public static T? Find() => Value ??= Scenes.Find<T>(includeInactive: true);

    /// <summary>Stores the candidate unless another object holds the place.</summary>
    public static bool Claim(SceneObject candidate) => (Value ??= (T)candidate) == candidate;

    public static void Release(SceneObject holder)
    {
        if (Value == holder)
            Value = null;
    }
}
