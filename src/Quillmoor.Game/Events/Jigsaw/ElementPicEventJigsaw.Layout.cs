/*
 * Builds and repaints the look of one jigsaw cell. The constructor routes a click to SelectPic and
 * tints the cover, Layout stacks thumbnail, cover, seam and badges, and ShowState sets them to
 * match the piece. InitPicture has to fill picture and texPic before it calls ShowState, which
 * takes only the lock flag as an argument.
 */
namespace Quillmoor.Game.Events;

public sealed partial class ElementPicEventJigsaw
{
    public const float Side = 320;

    /// <summary>How far the art reaches beyond the cell. Knobs point up and left, over the pieces that come earlier.</summary>
    const float KnobRoom = 80;

    readonly Image bg = new("events/jigsaw/cover");
    readonly Image thumbnail = new();
    readonly Box status = new Box(Look.Green, Round) { OutlineColor = Look.White, OutlineWidth = 7, TakesPointer = false };
    readonly Row progressBadge = Look.Pill(Look.White);
    readonly Label txtProgress = Look.Strong(size: Look.SmallSize);
    readonly Image imgTypePic = new();

    /// <param name="place">Its place on the page, from 0.</param>
    public ElementPicEventJigsaw(int place)
    {
        (Clicked, Give) = (SelectPic, 0);
        // A page has three pieces to a row, an odd number, so the shades alternate like a
        // chessboard: places 0, 2, 4, 6 and 8 get one, places 1, 3, 5 and 7 the other.
        bg.Color = Look.Lilac.Lighter(place % 2 == 0 ? 0.3f : 0.48f);
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        thumbnail.Fill(),
        bg.Fill(-KnobRoom).With(Look.Glyph("lock", 76, Look.White.WithAlpha(0.85f))),
        new Image("events/jigsaw/seam").Fill(-KnobRoom),
        status.Sized(112).With(Look.Glyph("play", 60, Look.White)).Pulsing(1.12f),
        progressBadge.At(Anchor.TopLeft, 14, -14).With(txtProgress),
        imgTypePic.At(Anchor.TopRight, -12, -12).Sized(84));

    void ShowState(bool isLocked)
    {
        bg.SetActive(isLocked);
        status.SetActive(picture is not null);
        thumbnail.Sprite = texPic is null ? null : (Sprite)texPic;
        progressBadge.SetActive(picture?.TotalPixelPainted > 0);
        // Without a picture the text is a bare "%", but the null comparison above has then hidden
        // the badge.
        txtProgress.Text = $"{picture?.TotalPixelPainted * 100 / picture?.TotalPixel}%";
        imgTypePic.Sprite = UseProfile.IsVip ? null : picture switch
        {
            { PictureType: PictureType.Ads, CurrentAds: > 0 } => Sprite.Load("icons/video"),
            { PictureType: PictureType.Vip } => Sprite.Load("icons/crown"),
            _ => null,
        };
    }
}
