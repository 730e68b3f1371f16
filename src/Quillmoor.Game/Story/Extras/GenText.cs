/*
 * Shows one list of lines at a time in a card that slides in between two black bars. StartShowText
 * brings the card in and types the first line; after that each tap on the full-screen button calls
 * ShowText, which finishes the line, types the next or closes the dialogue. curList and curText
 * hold the place, and closing hands the player over to the story's pointing hand.
 */
namespace Quillmoor.Game.Story;

public sealed record TextList(params IReadOnlyList<string> strings);

/// <summary>A dialogue between cinema bars. Each line types itself; a tap finishes the line, or goes on to the next.</summary>
public sealed class GenText(params IReadOnlyList<TextList> textLists) : Canvas(SortingLayer.Popup)
{
    /// <summary>
    /// typeSpeed is in characters a second: a line of 40 takes 2 seconds.
    /// </summary>
    const float typeSpeed = 20, OffScreen = -1200, SlideSeconds = 0.5f;

    readonly Box rect = new Box().AsCard().At(Anchor.Bottom, OffScreen, Look.AdStripHeight + 24).Sized(1000, 236);
    readonly Box topBlackRect = Bar().DockTop(220), botBlackRect = Bar().DockBottom(Look.AdStripHeight + 284);
    readonly Label textObject = Look.Body(align: TextAlign.Left).Hidden();
    readonly Button skipTextBtn = new Button { Give = 0, Name = "skipText" }.Fill().Hidden();
    readonly Image continueTextObj = Look.Glyph("next", 44, Look.Amber).Hidden();
    readonly Narrator skeletonGraphic = new();
    int curList, curText;
    Tween? textGen;

    public bool isGenningText => textGen is { IsDone: false };

    public void StartShowText(int indexList)
    {
        // The last list gets the happy narrator: of three lists, index 2.
        skeletonGraphic.SetAnimation(0, indexList + 1 == textLists.Count ? Narrator.Happy : Narrator.Sad, loop: true);
        ScaleBars(1);
        this.Sequence()
            .Append(rect.TweenAnchoredX(100, SlideSeconds).SetEase(Ease.OutCirc))
            .Append(rect.TweenAnchoredX(0, 0.1f).SetEase(Ease.InCirc))
            .AppendCallback(() =>
            {
                // Set only once the card is in place, together with the tap button, so no tap can
                // reach ShowText during the slide in.
                curList = indexList;
                continueTextObj.ActiveSelf = skipTextBtn.ActiveSelf = textObject.ActiveSelf = true;
                ShowText();
            });
    }

    public void Onclick_NextText() => ShowText();

    public void ShowText()
    {
        if (curList >= textLists.Count)
            return;
        // While the last line is typing, curText still points at it, so this holds only after that
        // line is complete, and the next tap closes.
        if (curText >= textLists[curList].strings.Count)
            DisableText();
        else if (isGenningText)
            CompleteCurrentText();
        else
            DoTextGen(textLists[curList].strings[curText]);
    }

    /// <summary>
    /// curText moves on in the completion callback, not at the start, so during typing it names the
    /// line on screen.
    /// </summary>
    public void DoTextGen(string text) => textGen = textObject.TypeOut(text, text.Length / typeSpeed).OnComplete(() => curText++);

    /// <summary>
    /// Finishing early has to run that same callback; otherwise the next tap would type the same
    /// line again.
    /// </summary>
    public void CompleteCurrentText() => textGen?.Kill(complete: true);

    public void DisableText()
    {
        textGen?.Kill();
        textObject.ActiveSelf = continueTextObj.ActiveSelf = false;
        ScaleBars(0);
        rect.TweenAnchoredX(OffScreen, SlideSeconds).SetEase(Ease.OutCirc).OnComplete(() =>
        {
            var story = GamePlayStoryCtrl.Instance;
            // After the first list the hand points at the first step, if the level has one; after
            // any other list, or with no steps, it is hidden.
            if (curList == 0 && story?.levelCtrl.way1Informs is [var first, ..])
                story.PointAt(first.btnStep);
            else
                story?.hand.SetActive(false);
            (skipTextBtn.ActiveSelf, curText) = (false, 0);
        });
    }

    protected override void OnCreate() => skipTextBtn.Clicked = Onclick_NextText;

    protected override SceneObject Layout() => new Widget().Fill().With(
        topBlackRect,
        botBlackRect,
        rect.With(
            skeletonGraphic.At(Anchor.Left, 24),
            textObject.Inset(240, 24, 64, 24),
            continueTextObj.At(Anchor.BottomRight, -20, 20)),
        skipTextBtn);

    /// <summary>
    /// Starts with a height scale of 0, so the bars are unseen until ScaleBars(1) grows them.
    /// </summary>
    static Box Bar() => new(Look.Plum) { Scale = Vector2.UnitX };

    void ScaleBars(float height)
    {
        topBlackRect.TweenScale(new Vector2(1, height), SlideSeconds);
        botBlackRect.TweenScale(new Vector2(1, height), SlideSeconds);
    }
}
