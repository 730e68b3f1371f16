namespace Quillmoor.Game.Story;

/// <summary>The hint cycle of the first chapter. While it is stopped, the hand stays away.</summary>
public sealed class TurtorialCtrl(Widget hand) : SceneObject
{
    const float Cycle = 4;

    public bool isLoopHint = true;

    public float currentTime { get; private set; }

    public void ResetAnimHint() => hand.SetActive(false);

    protected override void OnUpdate()
    {
        if (!UseProfile.IsInFirtLevel)
            return;
        currentTime = isLoopHint && currentTime + Time.Delta < Cycle ? currentTime + Time.Delta : 0;
        if (!isLoopHint)
            ResetAnimHint();
    }
}
