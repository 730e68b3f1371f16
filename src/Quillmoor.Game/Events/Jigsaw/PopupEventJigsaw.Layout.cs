/*
 * Builds the jigsaw popup: a page view above a strip of arrows and dots, with a tutorial panel on
 * top. The constructor wires the controls before OnSetup adds pages, and a page change goes
 * through ScrollTut, which keeps the dots and arrows in step.
 */
namespace Quillmoor.Game.Events;

public sealed partial class PopupEventJigsaw
{
    const float StepsHeight = 150;

    readonly PageView horizontalScrollSnap = new();
    readonly Row contentStep = new() { Padding = (Look.Gap, 0) };
    readonly PageDots selectNote = new(Look.Lilac, dotSize: 26);
    readonly Button btnPrevious = Look.RoundButton("back").Named("previous"), btnNext = Look.RoundButton("next");
    readonly Widget panelTut = new Widget().Fill().Hidden();

    public PopupEventJigsaw()
    {
        horizontalScrollSnap.PageChanged += _ => ScrollTut();
        // Needs no range check here, because ScrollTut disables this button on page 0 and the next
        // button on the last page.
        btnPrevious.Clicked = () => horizontalScrollSnap.GoToPage(horizontalScrollSnap.Page - 1);
        btnNext.Clicked = () => horizontalScrollSnap.GoToPage(horizontalScrollSnap.Page + 1);
    }

    protected override SceneObject Layout()
    {
        var page = Look.Page("Jigsaw", Close,
            new Widget().With(
                horizontalScrollSnap.Inset(bottom: StepsHeight),
                Look.Row(btnPrevious, contentStep.With(selectNote), btnNext).DockBottom(StepsHeight, gap: 16)),
            Look.PiggyButton(ShowPig));
        // Added after the page's own content, so without being sent to the back it would cover
        // that content.
        page.Add(new Image("events/jigsaw/backdrop").Fill()).SendToBack();
        return page.With(panelTut.With(Tutorial()));
    }

    Dialog Tutorial() => Look.Dialog("Piece by piece",
        Look.Tip("palette", "Tap the gray piece and color it in."),
        Look.Tip("piece", "Each piece unlocks the next."),
        Look.Tip("trophy", "Paint all nine to see the big picture!"),
        Look.MainButton("Let's go", () => panelTut.SetActive(false))).Hero("jigsaw");
}
