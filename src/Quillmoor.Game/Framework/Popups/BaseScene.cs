namespace Quillmoor.Game.Framework;

/// <summary>The root of a scene.</summary>
public abstract class BaseScene : SceneObject
{
    /// <summary>What the back key does when no box is open.</summary>
    public virtual void OnEscapeWhenStackBoxEmpty() { }
}
