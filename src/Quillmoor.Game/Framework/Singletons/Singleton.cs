namespace Quillmoor.Game.Framework;

/// <summary>The first copy to wake is the instance and can outlive its scene; a later copy is removed at once.</summary>
public abstract class Singleton<T> : SceneObject where T : Singleton<T>
{
    public static T? Instance => InstanceSlot<T>.Value;

    /// <summary>Keeps the instance across scene loads, provided it has no parent.</summary>
    public bool m_DontDestroyOnLoad { get; init; } = true;

    protected virtual void OnAwake() { }

    protected sealed override void OnCreate()
    {
        if (!InstanceSlot<T>.Claim(this))
        {
            DestroyNow();
            return;
        }
        if (m_DontDestroyOnLoad && Parent is null)
            KeepAcrossScenes();
        OnAwake();
    }

    protected override void OnDestroy() => InstanceSlot<T>.Release(this);
}
