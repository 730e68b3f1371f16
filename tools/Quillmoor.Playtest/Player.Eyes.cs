using System.Text;

namespace Quillmoor.Playtest;

/// <summary>A control that a press at <paramref name="Point"/> would reach.</summary>
public readonly record struct Control(Widget Widget, Rect Rect, Vector2 Point)
{
    public IEnumerable<string> Captions => Widget.FindAll<Label>().Select(label => label.PlainText).Where(text => text != "");
}

public sealed partial class Player
{
    static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    /// <summary>The texts on the screen that nothing opaque hides.</summary>
    public IEnumerable<string> Texts => VisibleLabels().Select(placed => ((Label)placed.Widget).PlainText);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));
    public Player Until(string text, double seconds = 60) => Until(() => Sees(text), $"the text \"{text}\"", seconds);
    public Player Expect(string text) => Sees(text) ? this : throw Failure($"\"{text}\" is not on the screen.");

    /// <summary>Waits until an object of this type is active, and returns it.</summary>
    public T Await<T>(double seconds = 60) where T : class
    {
        Until(() => Scenes.Find<T>() is not null, typeof(T).Name, seconds);
        return Scenes.Find<T>()!;
    }

    /// <summary>What can be pressed now, foremost first. The banner, which nothing ever blocks, does not count.</summary>
    public IEnumerable<Control> Controls()
    {
        foreach (var placed in Enumerable.Reverse(Stage.Widgets.ToArray()))
        {
            var (widget, rect) = (placed.Widget, placed.VisibleRect);
            if (widget is not IPressHandler or HouseBanner || !widget.IsInteractable || rect.IsEmpty)
                continue;
            var reaching = AimPoints.Select(aim => rect.Min + aim * rect.Size)
                .Where(point => Stage.WidgetAt(point)?.FindInParents<IPressHandler>() == widget);
            foreach (var point in reaching.Take(1))
                yield return new Control(widget, rect, point);
        }
    }

    /// <summary>Whether a control with this caption, or "#name", can be pressed now.</summary>
    public bool CanTap(string target) => FindControl(target) is not null;

    /// <summary>The scenes, texts and controls, with rectangles in the pixels of a screenshot.</summary>
    public string Dump()
    {
        var dump = new StringBuilder($"scenes: {string.Join(", ", Scenes.All.Select(scene => scene.Name))}\n");
        foreach (var placed in VisibleLabels())
        {
            string text = ((Label)placed.Widget).PlainText.ReplaceLineEndings(" ");
            dump.AppendLine($"text \"{text}\" {InPixels(placed.VisibleRect)}");
        }
        foreach (var control in Controls())
            dump.AppendLine($"control #{control.Widget.Name} \"{string.Join(' ', control.Captions)}\" {InPixels(control.Rect)}");
        return dump.ToString();
    }

    static IEnumerable<Placement> VisibleLabels()
    {
        var widgets = Stage.Widgets.ToArray();
        return widgets.Where((placed, index) =>
            placed is { Widget: Label { Text: not "", ActiveInHierarchy: true }, Alpha: > 0.05f, VisibleRect.IsEmpty: false }
            && !widgets.Skip(index).Any(over =>
                over is { Widget: Box { Color.A: >= 1 }, Alpha: >= 1 } && over.VisibleRect.Contains(placed.VisibleRect)));
    }

    Control? FindControl(string target)
    {
        var controls = Controls().ToList();
        var matches = target.StartsWith('#')
            ? controls.Where(control => control.Widget.Name == target[1..])
            : controls.Where(control => control.Captions.Contains(target));
        return matches.Cast<Control?>().FirstOrDefault();
    }

    string InPixels(Rect rect)
    {
        var pixels = Viewport.ToPixels(rect);
        return $"{pixels.X:0},{pixels.Y:0} {pixels.Width:0}x{pixels.Height:0}";
    }
}
