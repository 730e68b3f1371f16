namespace GameTool;

/// <summary>A kit screen with the rule of <see cref="SingletonMonoBehaviour{T}"/>.</summary>
public abstract class SingletonUI<T> : BaseUI where T : SingletonUI<T>
{
    public static T? Instance => InstanceSlot<T>.Find();

    public static bool Exists() => InstanceSlot<T>.Value is not null;

    protected override void OnCreate()
    {
        if (!InstanceSlot<T>.Claim(this))
            Destroy();
    }
}
