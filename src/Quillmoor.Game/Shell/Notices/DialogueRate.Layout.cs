/*
 * Builds the rating dialog and redraws its stars. Layout wires each star to ClickStar and the main
 * button to RateAction, and ShowStars brings the icons and the verdict into line with countStar.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class DialogueRate
{
    /// <summary>
    /// Indexed by countStar, with element 0 for no star yet, so it needs one entry more than
    /// MostStars.
    /// </summary>
    static readonly IReadOnlyList<string> Verdicts =
        ["Tap a star", "Not for me", "Could be better", "It's okay", "I like it", "I love it!"];

    readonly IReadOnlyList<Image> lstImgStar = [.. Enumerable.Range(0, MostStars).Select(_ => Look.Icon("star_empty", 124))];
    readonly Label verdict = Look.Strong(Verdicts[0], color: Look.Muted);
    readonly TextButton btnConfirm = Look.MainButton("Rate");

    protected override SceneObject Layout()
    {
        btnConfirm.Clicked = RateAction;
        var stars = lstImgStar.Select((star, i) =>
            new Button(() => ClickStar(i + 1)).Sized(140).Named($"star{i + 1}").With(star));
        return Look.Dialog("Enjoying Quillmoor?",
            Look.Body("Your rating helps us make more pictures for you to color."),
            Look.Card(new Row { Spacing = 4 }.With(stars), verdict),
            btnConfirm).Hero("heart").Closable(CloseAction);
    }

    void ShowStars()
    {
        foreach (var (i, star) in lstImgStar.Index())
        {
            // With countStar at 3, stars 0 to 2 are filled and popped, and the verdict becomes
            // "It's okay".
            star.Sprite = Sprite.Load(i < countStar ? "icons/star" : "icons/star_empty");
            if (i < countStar)
                star.Pop();
        }
        (verdict.Text, verdict.Color) = (Verdicts[countStar], countStar == 0 ? Look.Muted : Look.Amber);
    }
}
