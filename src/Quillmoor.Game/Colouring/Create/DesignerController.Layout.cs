/*
 * Builds the create tab as three pages that each fill the same space: the choice between photo and
 * drawing, and a page for either. The choice starts visible and the other two hidden; after that
 * ShowPage keeps just one active, or they would cover one another. The cards call OpenImport and
 * OpenDraw, which hand the change of page to the ad call.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class DesignerController
{
    const float CardHeight = 364;

    readonly Column choice = new() { Spacing = 36, Padding = (Look.Margin, 28), Align = Anchor.Top };
    readonly CreateController panelImport = new CreateController().Hidden();
    readonly UIDrawController panelDraw = new UIDrawController().Hidden();

    protected override SceneObject Layout() => new Widget { TakesPointer = true }.Fill().With(
        choice.Fill().With(
            Look.Title("Make your own"),
            Card("banners/3", "From a photo", "Turn any photo into a picture to color.", OpenImport),
            Card("banners/2", "Draw pixels", "Start from a blank canvas and draw what you like.", OpenDraw),
            Look.Note("You can also drop an image file on this window.")),
        panelImport.Fill(),
        panelDraw.Fill());

    /// <summary>
    /// The art sits in its own clipped box, and the text column follows it so as to lie over the
    /// picture.
    /// </summary>
    static Button Card(string art, string heading, string text, Action onClick) =>
        new Button(onClick) { Give = 0.03f }.AsCard().Height(CardHeight).With(
            new Box { Radius = Look.CardRadius, ClipsChildren = true }.Fill().With(
                new Image(art) { Fit = ImageFit.Cover }.Fill()),
            new Column { Spacing = 14, Align = Anchor.Left }.DockLeft(500, gap: 48).With(
                Look.Strong(heading, Look.TitleSize, align: TextAlign.Left),
                Look.Body(text, TextAlign.Left),
                new Box(Look.Plum, Box.Round).Sized(76).With(Look.Glyph("next", 40, Look.White))));
}
