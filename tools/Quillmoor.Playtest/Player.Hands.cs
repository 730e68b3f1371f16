namespace Quillmoor.Playtest;

public sealed partial class Player
{
    /// <summary>How long a control may take to slide or pop into reach.</summary>
    const double Patience = 3;

    /// <summary>Taps the foremost control with exactly this caption or, after a "#", this name.</summary>
    public Player Tap(string target) => TapWhenStill(() => FindControl(target), target);

    /// <summary>Taps a control that a test has found, provided a player could.</summary>
    public Player Tap(Widget control) =>
        TapWhenStill(() =>
            Controls().Where(found => found.Widget.IsWithin(control)).Cast<Control?>().LastOrDefault(), control.ToString());

    public Player Tap(Vector2 point) => Hold(point, 0);

    /// <summary>A tap that the hand made at <paramref name="madeAt"/>, on <see cref="ScreenTime"/>, but that reaches the game
    /// only now: after a frozen frame, or behind other presses.</summary>
    public Player TapMadeAt(Vector2 point, TimeSpan madeAt)
    {
        InputQueue.Down(point, InputQueue.Mouse, madeAt);
        InputQueue.Up(point);
        return Step(3);
    }

    public Player Hold(Vector2 point, double seconds) => Drag(point, point, seconds, frames: 0);

    /// <param name="from">Where the pointer goes down.</param>
    /// <param name="to">Where it comes up.</param>
    /// <param name="hold">Seconds pressed before moving.</param>
    /// <param name="frames">How long the move takes.</param>
    public Player Drag(Vector2 from, Vector2 to, double hold = 0, int frames = 8)
    {
        InputQueue.Down(from);
        Step().Wait(hold);
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        InputQueue.Up(to);
        return Step(2);
    }

    /// <summary>Positive notches turn the wheel away from the player: up a list, or into a picture.</summary>
    public Player Wheel(Vector2 at, float notches)
    {
        InputQueue.Wheel(at, notches);
        return Step();
    }

    /// <summary>Turns the wheel over a list until one of its widgets is in the middle, or as near as it gets.</summary>
    public Player ScrollTo(Widget item)
    {
        var list = item.Parent?.FindInParents<ScrollView>() ?? throw Failure($"{item} is in no list.");
        return Wheel(list.ScreenRect.Center, (list.Offset - list.OffsetToCenter(item)) / ScrollView.WheelStep).Wait(0.8);
    }

    public Player Type(string text)
    {
        InputQueue.Type(text);
        return Step();
    }

    public Player Press(Key key)
    {
        InputQueue.Press(key);
        return Step();
    }

    Player TapWhenStill(Func<Control?> find, string what)
    {
        // A control that never stops moving, such as a pulsing one, is tapped once its middle keeps its place.
        const float Still = 3;
        Control? now = null;
        Until(() =>
        {
            var before = now;
            now = find();
            return now is { Rect.Width: > 20 } && before is not null
                && Vector2.Distance(now.Value.Point, before.Value.Point) < Still;
        }, $"a control {what} that can be pressed", Patience);
        return Tap(now!.Value.Point);
    }
}
