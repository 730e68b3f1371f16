/*
 * Builds the look of a chapter's card: a clipped picture on top, with the lock, banner, tick, play
 * sign and progress bar laid over it, and the title and a note below. The fields are kept so that
 * the rest of the class can reach these pieces after Layout has placed them.
 */
namespace Quillmoor.Game.Story;

public sealed partial class StoryElementUI
{
    /// <summary>
    /// The story tab also multiplies this by the cards above to find where to scroll.
    /// </summary>
    public const float CardHeight = 770;

    /// <summary>
    /// The picture ends at 16 + 546 = 562, which with the lower rim leaves 192 of the 770 for the
    /// two texts.
    /// </summary>
    const float PictureHeight = 546, Rim = 16;

    readonly Button btnSelectStoryLevel = new() { Give = 0.02f, DisabledAlpha = 1 };
    readonly Image chapterImage = new() { Fit = ImageFit.Stretch };
    readonly Label chapterText = Look.Strong(size: Look.SmallSize);
    readonly Label titleText = Look.Heading(align: TextAlign.Left);
    readonly Label depObj = Look.Note(align: TextAlign.Left);
    readonly Row bgBannerImage = Look.Pill(Look.White);
    readonly Box blackImage = new(Look.Dim.WithAlpha(0.45f));
    readonly Box passImage = Look.Tick(110, rim: 7);
    readonly Box help = new(Look.Green, Box.Round) { OutlineColor = Look.White, OutlineWidth = 8 };
    readonly Row progressGroup = new() { Spacing = 16, Padding = (24, 8) };
    readonly Meter process = Look.Bar();
    readonly Label processText = Look.Strong(size: Look.SmallSize);

    /// <summary>
    /// The card's corner radius is half a rim larger than the picture's, as it curves around the
    /// outside of it.
    /// </summary>
    protected override SceneObject Layout() => btnSelectStoryLevel.AsCard(Look.CardRadius + Rim / 2).Fill().With(
        new Box { ClipsChildren = true, Radius = Look.CardRadius }.DockTop(PictureHeight, gap: Rim, sides: Rim).With(
            chapterImage.Fill(),
            blackImage.Fill().With(Look.Icon("lock", 170)),
            bgBannerImage.At(Anchor.TopLeft, 20, -20).With(chapterText),
            passImage.At(Anchor.BottomRight, -20, 20),
            help.Sized(160).With(Look.Glyph("play", 84, Look.White)),
            progressGroup.AsCard(Box.Round).DockBottom(gap: 20, sides: 150)
                .With(processText, process.Flexible(), Look.Icon("gift", 64))),
        new Column { Spacing = 6 }.Inset(left: 40, top: PictureHeight + Rim, right: 40, bottom: Rim).With(titleText, depObj));
}
