namespace Quillmoor.Game.Events;

/// <summary>A decoration that wanders to and fro between two points of the land's drawing.</summary>
/// <param name="leftPos">One end.</param>
/// <param name="rightPos">The other.</param>
/// <param name="speed">Seconds for one crossing.</param>
/// <param name="isRightFirst">Sets out from the left end.</param>
public sealed class FarmEventHorizontalMovingObject(Vector2 leftPos, Vector2 rightPos, float speed, bool isRightFirst = true)
    : Widget
{
    public bool enableMoving = true;

    /// <summary>True while heading right.</summary>
    bool currentDirection = isRightFirst;

    protected override void OnCreate() => this.CenteredAt(Anchor.TopLeft).AnchoredPosition = End(!currentDirection);
    protected override void OnStart() => Cross();

    Vector2 End(bool right) => (right ? rightPos : leftPos) * new Vector2(1, -1);

    void Cross()
    {
        if (!enableMoving)
            return;
        this.TweenAnchored(End(currentDirection), speed).OnComplete(() =>
        {
            currentDirection = !currentDirection;
            Cross();
        });
    }
}
