namespace Quillmoor.Game.Colouring;

// The wheel eases the view to a new size, with the point under the cursor staying put.
public sealed partial class MainCamera
{
    const float WheelNotch = 1.15f, WheelPace = 0.3f;

    WheelZoom? wheel;

    public void OnWheel(Vector2 cursor, float notches)
    {
        if (!TakesInput)
            return;
        DismissHand();
        float goal = Math.Clamp((wheel?.Size ?? Size) / MathF.Pow(WheelNotch, notches), minOrthographicSize, maxOrthographicSize);
        // The pan limits are tight in the wide view. Keeping the aim from notch to notch makes up for what they took.
        var aim = wheel is { IsInward: true } last && last.Cursor == cursor ? last.Aim : mainCamera.ScreenToWorld(cursor);
        StopMoving();
        wheel = new WheelZoom(goal, cursor, aim, IsInward: notches > 0);
    }

    void FollowWheel()
    {
        if (wheel is not var (goal, cursor, aim, _) || goal == Size)
            return;
        Size = Math.Abs(goal / Size - 1) < 0.003f ? goal : Size * MathF.Pow(goal / Size, WheelPace);
        mainCamera.Position += aim - mainCamera.ScreenToWorld(cursor);
    }

    readonly record struct WheelZoom(float Size, Vector2 Cursor, Vector2 Aim, bool IsInward);
}
