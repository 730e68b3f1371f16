using System.Runtime.CompilerServices;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays at random, the same way for the same seed. It is curious: the less often it has pressed a kind of control, the
/// likelier it is to press it, which takes it into the far corners of the game.
/// </summary>
public sealed partial class Monkey(Player player, int seed)
{
    const int TrailLength = 12;

    readonly Random dice = new(seed);
    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> trail = [];

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>Takes steps with the pointer alone.</summary>
    public void Play(int steps)
    {
        for (int step = 0; step < steps; step++)
            Step();
    }

    public void Step()
    {
        switch (dice.Next(100))
        {
            case < 6 when CanPaint: Paint(taps: dice.Next(2) == 0 ? 40 : int.MaxValue); break;
            case < 60: Press(Choose([.. player.Controls()], presses)); break;
            case < 66: DoubleTap(); break;
            case < 74: Tap(AnyPoint()); break;
            case < 76: Hold(); break;
            case < 83: Drag(); break;
            case < 85: RightDrag(); break;
            case < 93: Wheel(); break;
            default: Wait(dice.NextDouble() * 2); break;
        }
    }

    /// <summary>Controls that do the same thing, such as the cells of a list, count as one.</summary>
    static string KindOf(Control control)
    {
        var widget = control.Widget;
        string name = widget is ElementPic ? "picture" : $"{widget.Name} {control.Captions.FirstOrDefault()}";
        return $"{Sights.ScreenOf(widget)}: {string.Concat(name.Where(letter => !char.IsDigit(letter))).Trim()}";
    }

    Control? Choose(List<Control> controls, Dictionary<string, int> tally)
    {
        // Of two kinds, the one pressed half as often is twice as likely to draw the lower lot.
        var kind = controls.GroupBy(KindOf).MinBy(kind => -Math.Log(dice.NextDouble()) * (1 + tally.GetValueOrDefault(kind.Key)));
        if (kind is null)
            return null;
        tally[kind.Key] = tally.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(dice.Next(kind.Count()));
    }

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
        List<Control> controls = [.. player.Controls()];
        if (Choose(controls, presses) is not { } first)
            return;
        var second = dice.Next(2) == 0 ? first : controls[dice.Next(controls.Count)];
        Note($"{KindOf(first)}, then {KindOf(second)}");
        Click(first.Point);
        Click(second.Point);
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

    void Hold()
    {
        var point = Choose([.. player.Controls()], presses)?.Point ?? AnyPoint();
        Note($"{Stage.WidgetAt(point)}");
        player.Hold(point, 1.2);
    }

    void Drag()
    {
        var from = AnyPoint();
        Note($"{Stage.WidgetAt(from)}");
        player.Drag(from, AnyPoint(), hold: dice.Next(2) * 0.25, frames: dice.Next(1, 12));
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

    Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    void Note(string detail = "", [CallerMemberName] string deed = "")
    {
        trail.Enqueue($"frame {Time.Frame}: {deed} {detail}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
