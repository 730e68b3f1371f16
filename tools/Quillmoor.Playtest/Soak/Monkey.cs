using System.Runtime.CompilerServices;

namespace Quillmoor.Playtest;

/// <summary>
/// Plays at random, the same way for the same seed. It is curious: the less often it has pressed a kind of control, the
/// likelier it is to press it, which takes it into the far corners of the game.
/// </summary>
public sealed partial class Monkey(Player player, int seed)
{
    const int TrailLength = 12, StepsInAMood = 80;

    readonly Random dice = new(seed);
    readonly Dictionary<string, int> presses = [];
    readonly Queue<string> trail = [];

    /// <summary>While it lingers it avoids the ways out, and so gets to the end of a chapter or a farm.</summary>
    bool isLingering;

    /// <summary>Never confirms a purchase. Otherwise the first minutes would buy the ads away.</summary>
    public bool IsThrifty { get; init; }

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
        isLingering ^= dice.Next(StepsInAMood) == 0;
        switch (dice.Next(100))
        {
            case < 10 when CanPaint: Paint(taps: dice.Next(2) == 0 ? 40 : int.MaxValue); break;
            case < 15 when IsDrawing: Drag(); break;
            case < 20 when Pagers() is [_, ..] pagers: TurnPages(AnyOf(pagers)); break;
            case < 30 when Controls().Find(IsSavedDrawing) is { Widget: not null } drawing: Hold(drawing.Point); break;
            case < 60: Press(Choose(Temptations(), presses)); break;
            case < 66: DoubleTap(); break;
            case < 69: Flurry(); break;
            case < 74: Tap(AnyPoint()); break;
            case < 76: Hold(Choose(Temptations(), presses)?.Point ?? AnyPoint()); break;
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
        string name = widget switch
        {
            ElementPic => "picture",
            AreaSlot slot => slot.mark.ActiveSelf ? "slot to paint" : "painted slot",
            _ => $"{widget.Name} {control.Captions.FirstOrDefault()}",
        };
        return $"{Sights.ScreenOf(widget)}: {string.Concat(name.Where(letter => !char.IsDigit(letter))).Trim()}";
    }

    List<Control> Controls() => [.. player.Controls().Where(control => !IsForbidden(control.Point))];

    List<Control> Temptations()
    {
        var controls = Controls();
        var staying = controls.FindAll(control => !IsWayOut(control) && control.Widget is not (TabButton or Shortcut));
        return isLingering && staying.Count > 0 && dice.Next(10) > 0 ? staying : controls;
    }

    static List<PageView> Pagers() =>
        [.. Scenes.FindAll<PageView>().Where(pager => Stage.WidgetAt(pager.ScreenRect.Center)?.IsWithin(pager) == true)];

    bool IsForbidden(Vector2 point) =>
        IsThrifty && Stage.WidgetAt(point)?.FindInParents<Button>()?.Name == SandboxSheet.BuyButton;

    Control? Choose(List<Control> controls, Dictionary<string, int> tally)
    {
        // Of two kinds, the one pressed half as often is twice as likely to draw the lower lot.
        var kind = controls.GroupBy(KindOf).MinBy(kind => -Math.Log(dice.NextDouble()) * (1 + tally.GetValueOrDefault(kind.Key)));
        if (kind is null)
            return null;
        tally[kind.Key] = tally.GetValueOrDefault(kind.Key) + 1;
        return kind.ElementAt(dice.Next(kind.Count()));
    }

    T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 AnyPoint()
    {
        var point = Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
        return IsForbidden(point) ? AnyPoint() : point;
    }

    void Note(string detail = "", [CallerMemberName] string deed = "")
    {
        trail.Enqueue($"frame {Time.Frame}: {deed} {detail}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
