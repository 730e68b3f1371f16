namespace Quillmoor.Game.Framework;

/// <summary>The root of a passing visual: it hides itself, or returns to its pool, a fixed time after each showing.</summary>
public class DisableMe : SceneObject
{
    public bool isPool { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float time { get; init; }

    protected override void OnShow() => StartRoutine(Helper.StartAction(Leave, time));

    void Leave()
    {
        if (isPool)
            SimplePool.Despawn(this);
        else
            SetActive(false);
    }
}
