namespace Quillmoor.Engine;

/// <summary>
/// What recent frames showed, so that a press is judged by the screen the player saw when making it. A press can reach
/// the game frames late, after a stall or behind other presses, when a click has already put something else there.
/// </summary>
static class ScreenHistory
{
    /// <summary>Frames that changed what lay under the pointer. A press waits a few frames at most.</summary>
    const int Kept = 32;

    static (TimeSpan Since, Vector2 Pointer, Widget? Under)[] Frames => field ??= new (TimeSpan, Vector2, Widget?)[Kept];
    static int count, newest, presents;

    public static void Presented(TimeSpan at)
    {
        presents++;
        foreach (ref readonly var placed in Stage.Widgets)
        {
            var widget = placed.Widget;
            if (widget.LastPresent != presents - 1 || presents == 1)
                widget.OnScreenSince = at;
            widget.LastPresent = presents;
        }

        var pointer = Input.PointerPosition;
        var under = Stage.WidgetAt(pointer);
        if (count > 0 && Frames[newest] is var last && last.Pointer == pointer && last.Under == under)
            return;
        newest = (newest + 1) % Kept;
        Frames[newest] = (at, pointer, under);
        count = Math.Min(count + 1, Kept);
    }

    /// <summary>Whether what is now under a point was there for the player to press at that moment.</summary>
    public static bool Showed(TimeSpan pressedAt, Vector2 point)
    {
        if (count == 0)
            return true;
        var now = Stage.WidgetAt(point);
        if (now is not null && now.OnScreenSince > pressedAt)
            return false;
        for (int i = 0; i < count; i++)
        {
            var (since, pointer, under) = Frames[(newest - i + Kept) % Kept];
            if (since > pressedAt)
                continue;
            // Where the hand rested, what it pressed must still be on the stage: not a popup closed since, which would
            // hand the press to what it covered. A list that moved on by a row keeps both rows there.
            bool rested = Vector2.DistanceSquared(pointer, point) < 1;
            return !rested || under == now || under is null || under.LastPresent == presents;
        }
        return false;
    }
}
