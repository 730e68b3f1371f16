namespace GameTool;

/// <summary>The instance of one scene, found even while hidden. A second copy is destroyed at the end of the frame.</summary>
public abstract class SingletonMonoBehaviour<T> : SceneObject where T : SingletonMonoBehaviour<T>
{
    public static T? Instance => InstanceSlot<T>.Find();

    public static bool Exists() => InstanceSlot<T>.Value is not null;

    protected override void OnCreate()
    {
        if (!InstanceSlot<T>.Claim(this))
            Destroy();
    }
}
