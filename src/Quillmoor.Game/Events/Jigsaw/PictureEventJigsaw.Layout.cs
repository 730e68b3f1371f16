/*
 * Lays out one jigsaw page: title, framed picture, progress bar and hint. Inside the frame the
 * whole picture lies under the grid of cells, with the lock over both, so InitJigsaw can reveal
 * the picture or block the page just by switching a layer on or off.
 */
namespace Quillmoor.Game.Events;

public sealed partial class PictureEventJigsaw
{
    const float Rim = 22;

    readonly Image imgBg = new();
    readonly Label txtName = Look.Headline(), txtProgress = Look.Heading(), txtHint = Look.Body();
    readonly Meter progress = new(Look.Lilac.Lighter(0.75f), Look.Green);
    readonly Box frame = new();
    readonly Grid cells = new(PicturePice.Side) { CellSize = new Vector2(ElementPicEventJigsaw.Side) };
    readonly Box objLock = new(Look.Dim.WithAlpha(0.5f));
    /// <summary>
    /// Kept in the row order of the pieces, because InitJigsaw pairs cells and pieces by position.
    /// </summary>
    readonly ElementPicEventJigsaw[] eventJigsaws =
        [.. Enumerable.Range(0, PicturePice.Side * PicturePice.Side).Select(place => new ElementPicEventJigsaw(place))];

    /// <summary>
    /// The card is 3 * 320 + 2 * 22 = 1004 units square, which leaves the grid exactly 960 inside
    /// the rim. The inner box clips cover art that reaches past the outer cells.
    /// </summary>
    protected override SceneObject Layout() => new Column { Spacing = 34 }.Fill().With(
        Look.Ribbon(txtName, width: 760),
        frame.AsCard(48).Sized(PicturePice.Side * ElementPicEventJigsaw.Side + 2 * Rim).With(
            new Box { Radius = 28, ClipsChildren = true }.Fill(Rim).With(
                imgBg.Fill(),
                cells.Fill().With(eventJigsaws),
                objLock.Fill().With(
                    Look.Card(Look.Icon("lock", 170), Look.Heading("Finish the previous picture first")).Width(560)))),
        new Row { Spacing = Look.Gap, Padding = (32, 0) }.AsCard(Box.Round).Sized(760, 116).With(
            Look.Icon("piece", 80),
            progress.Height(32).Flexible(),
            txtProgress),
        txtHint.Height(50));
}
