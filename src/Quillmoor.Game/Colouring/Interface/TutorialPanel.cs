/*
 * Leads the player through the lessons as swipeable pages with dots, a skip button and a main
 * button. Layout makes one page per lesson. Each page change runs ScrollTut, which moves the dots
 * and renames the main button, and on the last page that button closes the panel.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The pages that greet a new player on their first picture.</summary>
public sealed class TutorialPanel : Widget
{
    public const string Skip = "Skip";

    static readonly IReadOnlyList<(string Art, string Heading, string Advice)> Lessons =
    [
        ("zoom", "Zoom in to see the numbers", "Tap the picture, turn the wheel or pinch. Drag quickly to move around."),
        ("tap", "Match the numbers", "Pick a color below, then tap the shaded cells that carry its number."),
        ("brush", "Hold, then drag to brush", "Press for a moment before you move, and sweep over many cells at once."),
        ("boosters", "Boosters lend a hand", "The wand fills a whole number, the bomb a whole patch. The finder shows a cell."),
    ];

    readonly PageView horizontalScroll = new();
    readonly PageDots selectNote = new(Look.Apricot, dotSize: 24);
    readonly TextButton btnNext;

    public TutorialPanel()
    {
        btnNext = Look.MainButton("Next", Next);
        // Hooked to the page view rather than to the button, so a swipe updates the dots and
        // caption too.
        horizontalScroll.PageChanged += _ => ScrollTut();
        this.Fill();
    }

    /// <summary>
    /// Relies on Layout adding exactly one page per lesson: with four lessons, the last page is 3.
    /// </summary>
    bool IsOnLastPage => horizontalScroll.Page == Lessons.Count - 1;

    public void ScrollTut()
    {
        selectNote.Follow(horizontalScroll);
        btnNext.Caption = IsOnLastPage ? "Let's paint!" : "Next";
    }

    protected override SceneObject Layout()
    {
        horizontalScroll.Sized(788, 690);
        foreach (var (art, heading, advice) in Lessons)
        {
            horizontalScroll.AddPage(new Column { Spacing = 20, Padding = (8, 0), Align = Anchor.Top })
                .With(new Image("tutorial/" + art).Sized(760, 480), Look.Heading(heading), Look.Body(advice));
        }
        return Look.Dialog("How to play",
            horizontalScroll,
            selectNote,
            Look.Buttons(Look.QuietButton(Skip, Close), btnNext));
    }

    /// <summary>
    /// No page has changed yet at the first showing, so the dots and caption are set here.
    /// </summary>
    protected override void OnShow() => ScrollTut();

    void Next()
    {
        if (IsOnLastPage)
            Close();
        else
            horizontalScroll.GoToPage(horizontalScroll.Page + 1);
    }

    void Close() => SetActive(false);
}
