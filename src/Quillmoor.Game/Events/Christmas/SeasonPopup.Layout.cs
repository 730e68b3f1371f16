/*
 * Builds the season popup's dialog: a scene with the countdown, a progress bar carrying the
 * chests, and a line of text. The widgets are fields because the other half of the class fills
 * them at each showing, while Layout only places them. Art and thresholds come from the season, so
 * both events share this arrangement.
 */
namespace Quillmoor.Game.Events;

public abstract partial class SeasonPopup<T>
{
    const float SceneHeight = 480, MarkerSize = 170;

    readonly Row timeOut = Look.Pill(Look.White);
    readonly Label txtTimeOut = Look.Strong(size: Look.SmallSize);
    readonly Label txtCount = Look.Strong(color: Look.White);
    readonly Label txtCollect = Look.Strong(color: Look.White);
    readonly Meter fill = Look.Bar(Look.Rose);
    /// <summary>
    /// Built in enum order, which must match the thresholds: Markers pairs the two by position, and
    /// SetOpenChest casts the index back to a TypeChest.
    /// </summary>
    readonly ChestBody[] chest = [.. Enum.GetValues<TypeChest>().Select(type => new ChestBody(type))];

    /// <summary>What drifts over the scene.</summary>
    protected abstract Particles Weather();

    protected override SceneObject Layout()
    {
        // The markers are children of the bar, so their fractions run along its length just as the
        // fill does. A threshold of half the goal stands at 0.5, and the last one at 1.
        var dialog = Look.Dialog($"{season.Name} gifts",
            new Box { Radius = Look.CardRadius, ClipsChildren = true }.Height(SceneHeight).With(
                season.Art("scene").Fill(),
                Weather().Fill(),
                timeOut.At(Anchor.TopLeft, 20, -20).With(Look.Glyph("clock", 38), txtTimeOut)),
            new Widget().Height(MarkerSize + 110).With(
                fill.DockTop(36, gap: MarkerSize, sides: 84).With(Markers()),
                season.Art("token").CenteredAt(Anchor.TopLeft, 66, 14 - MarkerSize).Sized(130),
                Look.Pill(Look.Rose, txtCount).CenteredAt(Anchor.TopLeft, 66, -MarkerSize - 80)),
            new Column { Color = Look.Plum, Radius = Look.CardRadius, Padding = (40, 30) }.With(txtCollect));
        dialog.Wide().Card.Add(season.Art("trim").At(Anchor.Top, y: 80).Width(1060).Floating());
        // Replaces only the top and bottom padding; the sides keep the dialog's own values.
        dialog.Card.Padding = dialog.Card.Padding with { Top = 104, Bottom = 36 };
        return dialog.Closable(Close);
    }

    /// <summary>Each chest stands as far along the bar as its threshold.</summary>
    IEnumerable<Widget> Markers() => chest.Zip(season.Thresholds, (body, threshold) =>
        new Widget().CenteredAt(new Vector2(threshold / Goal, 0.5f)).With(
            body.At(Anchor.Bottom, y: 16).Sized(MarkerSize),
            Look.Pill(Look.Sand, Look.Strong($"{threshold}")).CenteredAt(Anchor.Center, y: -62)));
}
