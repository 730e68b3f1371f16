namespace Quillmoor.Game.Events;

public sealed partial class PopupEventJigsaw
{
    const float StepsHeight = 150;

    readonly PageView horizontalScrollSnap = new();
    readonly Row contentStep = new() { Spacing = 18, Padding = (Look.Gap, 0) };
    readonly List<Box> selectNote = [];
    readonly Button btnPrevious = Look.RoundButton("back").Named("previous"), btnNext = Look.RoundButton("next");
    readonly Widget panelTut = new Widget().Fill().Hidden();

    public PopupEventJigsaw()
    {
        horizontalScrollSnap.PageChanged += _ => ScrollTut();
        btnPrevious.Clicked = () => horizontalScrollSnap.GoToPage(horizontalScrollSnap.Page - 1);
        btnNext.Clicked = () => horizontalScrollSnap.GoToPage(horizontalScrollSnap.Page + 1);
    }

    protected override SceneObject Layout()
    {
        var page = Look.Page("Jigsaw", Close,
            new Widget().With(
                horizontalScrollSnap.Inset(bottom: StepsHeight),
                Look.Row(btnPrevious, contentStep, btnNext).DockBottom(StepsHeight, gap: 16)),
            new Button(ShowPig).Named("piggy").Sized(112).With(Look.Icon("piggy", 112)));
        page.Add(new Image("events/jigsaw/backdrop").Fill()).SendToBack();
        return page.With(panelTut.With(Tutorial()));
    }

    Dialog Tutorial() => Look.Dialog("Piece by piece",
        Hint("palette", "Tap the gray piece and color it in."),
        Hint("piece", "Each piece unlocks the next."),
        Hint("trophy", "Paint all nine to see the big picture!"),
        Look.MainButton("Let's go", () => panelTut.SetActive(false))).Hero("jigsaw");

    static Row Hint(string icon, string text) => Look.Row(Look.Icon(icon), Look.Body(text, TextAlign.Left).Flexible());
}
