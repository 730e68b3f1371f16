namespace Quillmoor.Game.Events;

public abstract partial class SeasonPopup<T>
{
    const float SceneHeight = 480, MarkerSize = 170;

    readonly Row timeOut = Look.Pill(Look.White);
    readonly Label txtTimeOut = Look.Strong(size: Look.SmallSize);
    readonly Label txtCount = Look.Strong();
    readonly Label txtCollect = Look.Strong(color: Look.White);
    readonly Meter fill = Look.Bar(Look.Rose);
    readonly ChestBody[] chest = [.. Enum.GetValues<TypeChest>().Select(type => new ChestBody(type))];

    /// <summary>What drifts over the scene.</summary>
    protected abstract Particles Weather();

    protected override SceneObject Layout()
    {
        var dialog = Look.Dialog($"{season.Name} gifts",
            new Box { Radius = Look.CardRadius, ClipsChildren = true }.Height(SceneHeight).With(
                season.Art("scene").Fill(),
                Weather().Fill(),
                timeOut.At(Anchor.TopLeft, 20, -20).With(Look.Glyph("clock", 38), txtTimeOut)),
            new Widget().Height(MarkerSize + 80).With(fill.DockTop(40, gap: 94, sides: 76).With(Markers())),
            new Column { Color = Look.Plum, Radius = Look.CardRadius, Padding = (40, 30) }.With(txtCollect));
        dialog.Wide().Card.Add(season.Art("trim").At(Anchor.Top, y: 80).Width(1060).Floating());
        dialog.Card.Padding = dialog.Card.Padding with { Top = 104, Bottom = 36 };
        return dialog.Closable(Close);
    }

    /// <summary>The count at the start of the bar, and each chest as far along it as its threshold.</summary>
    IEnumerable<Widget> Markers() =>
    [
        Marker(0, season.Art("token").Sized(120), Look.Gold, txtCount),
        .. chest.Zip(season.Thresholds, (body, threshold) =>
            Marker(threshold / Goal, body.Sized(MarkerSize), Look.Sand, Look.Strong($"{threshold}"))),
    ];

    static Widget Marker(float share, Widget picture, Color tag, Label number) =>
        new Widget().CenteredAt(new Vector2(share, 0.5f)).With(
            picture.CenteredAt(Anchor.Center, y: 16),
            Look.Pill(tag, number).CenteredAt(Anchor.Center, y: -104));
}
