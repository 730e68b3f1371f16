namespace Quillmoor.Playtest;

public sealed partial class Monkey
{
    void Press(Control? control)
    {
        if (control is not { } found)
        {
            Wait(0.5);
            return;
        }
        Note($"{KindOf(found)} ({found.Widget.Name})");
        player.Tap(found.Point).Step(dice.Next(20));
    }

    /// <summary>Two clicks as fast as they can come, the second on the same control or on another that showed with it.</summary>
    void DoubleTap()
    {
        var controls = Temptations();
        if (Choose(controls, presses) is not { } first)
            return;
        var second = dice.Next(2) == 0 ? first : controls[dice.Next(controls.Count)];
        Note($"{KindOf(first)}, then {KindOf(second)}");
        Click(first.Point);
        Click(second.Point);
    }

    /// <summary>Presses whatever comes within reach at once, to get into the gaps of fades, delays and ads.</summary>
    void Flurry()
    {
        for (int clicks = dice.Next(3, 12); clicks > 0 && Choose(Controls(), presses) is { } control; clicks--)
        {
            Note(KindOf(control));
            Click(control.Point);
        }
    }

    void Click(Vector2 point)
    {
        InputQueue.Down(point);
        InputQueue.Up(point);
        player.Step(2);
    }

    void Tap(Vector2 point)
    {
        Note($"{Stage.WidgetAt(point)}");
        player.Tap(point);
    }

    void Hold(Vector2 point)
    {
        Note($"{Stage.WidgetAt(point)}");
        player.Hold(point, 1.2);
    }

    void Drag()
    {
        var from = AnyPoint();
        Note($"{Stage.WidgetAt(from)}");
        player.Drag(from, AnyPoint(), hold: dice.Next(2) * 0.25, frames: dice.Next(1, 12));
    }

    /// <summary>Leafs through a pager, and presses something on the page it comes to.</summary>
    void TurnPages(PageView pager)
    {
        int turns = dice.Next(pager.Pages.Count) - pager.Page;
        var (middle, reach) = (pager.ScreenRect.Center, new Vector2(Math.Sign(turns) * 400, 0));
        Note($"{pager} {turns}");
        for (int turn = 0; turn < Math.Abs(turns); turn++)
            player.Drag(middle + reach, middle - reach).Wait(0.4);
        Press(Choose(Controls().FindAll(control => control.Widget.IsWithin(pager)), presses));
    }

    void RightDrag()
    {
        Note();
        InputQueue.Pan(AnyPoint() - Screen.Center);
        player.Step();
    }

    void Wheel()
    {
        int notches = dice.Next(-8, 7);
        Note($"{notches}");
        player.Wheel(AnyPoint(), notches).Step(dice.Next(20));
    }

    void Wait(double seconds)
    {
        Note($"{seconds:0.0} s");
        player.Wait(seconds);
    }
}
