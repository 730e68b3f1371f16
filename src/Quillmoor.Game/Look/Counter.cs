namespace Quillmoor.Game;

/// <summary>An icon and an amount on a white pill. Given an action, it shows a plus and can be pressed.</summary>
public sealed class Counter : Button
{
    readonly bool offersMore;

    public Counter(string icon, Action? onClick = null) : base(onClick)
    {
        (Icon, offersMore) = (Look.Icon(icon, 76), onClick is not null);
        (Name, TakesPointer) = (icon + "Counter", offersMore);
        this.Sized(offersMore ? 236 : 200, Look.Target);
    }

    /// <summary>Also where flying rewards should land.</summary>
    public Image Icon { get; }

    public Label Label { get; } = new("0") { FontSize = Look.BodySize, Bold = true, Color = Look.Plum, Wrap = false };
    public int Amount { set => Label.Text = value.ToString(); }

    protected override SceneObject Layout() => new Row { Padding = new Padding(4, 0, 14), Spacing = 2, TakesPointer = false }
        .AsCard(Round).Inset(top: 10, bottom: 10).With(
            Icon,
            Label.Flexible(),
            new Box(Look.Green, Round) { ActiveSelf = offersMore }.Sized(44).With(Look.Glyph("plus", 28, Look.White)));
}
