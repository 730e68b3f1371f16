namespace Tollwick;

/// <summary>What an <see cref="ObjectSpawner"/> brings out.</summary>
public class SpawnObject : UIMonoBehaviour
{
    public Widget? ParentRectT => Parent as Widget;

    public virtual void Spawned() { }

    public void Die()
    {
        // It stays active while it waits, so a fade left running would bring it back into sight.
        UIAnimation.DestroyAllAnimations(this);
        GameObjectPool.ReturnObjectToPool(this);
    }

    public void FadeIn(float duration) => Fade(0, 1, duration).OnAnimationFinished = null;

    /// <summary>Ends back in the pool.</summary>
    public void FadeOut(float duration) => Fade(1, 0, duration).OnAnimationFinished = _ => Die();

    UIAnimation Fade(float from, float to, float duration) =>
        UIAnimation.Alpha(this, from, to, duration).Play(UIAnimation.Style.Linear);
}
