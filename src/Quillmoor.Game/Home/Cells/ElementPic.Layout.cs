/*
 * Builds a picture cell and sets the parts that depend on its picture. Layout stacks background,
 * picture and frame in a clipped box, with the badges above it. The Show methods and SetIsBlink
 * switch their parts both on and off, because a cell can be given another picture and must keep
 * nothing of the last one.
 */
namespace Quillmoor.Game.Home;

public sealed partial class ElementPic
{
    const float BadgeSize = 68;
    const float BadgeInset = 14;

    /// <summary>The share of the cell that the picture takes, alone and inside an album frame.</summary>
    const float PlainShare = 0.86f, FramedShare = 0.76f;

    public readonly Image pic = new();

    readonly Image imgBg = new Image().Fill();
    readonly Image imgFrame = new Image().Fill();
    readonly Box tick = Look.Tick(BadgeSize, rim: 5);
    readonly Image gift = Look.Icon("gift", BadgeSize);
    readonly Row ads = Look.Pill(Look.Apricot);
    readonly Label txtNumberAds = Look.Strong(size: Look.SmallSize);
    readonly Column date = new() { Color = Look.Paper, Radius = 20, Padding = (12, 4), Spacing = -8 };
    readonly Label txtDaily = Look.Strong(size: Look.BodySize);
    readonly Label txtMonth = Look.Strong(size: 24, color: Look.Amber);
    readonly Image blink = Look.Icon("sparkle", BadgeSize);
    readonly Particles particle = Look.Twinkle(rate: 2).Named("Blink_UI");
    /// <summary>
    /// Layout reads it, so Miniature has to be called before the cell is laid out. At 0.42 the
    /// badge inset of 14 becomes about 5.9.
    /// </summary>
    float detail = 1;

    /// <summary>For a small cell.</summary>
    public void ScaleBlink() => particle.ParticleSize = 26;

    /// <summary>Shrinks the corners and badges, for a cell a third of the usual size.</summary>
    public ElementPic Miniature()
    {
        detail = 0.42f;
        return this;
    }

    protected override SceneObject Layout()
    {
        float inset = BadgeInset * detail;
        this.AsCard(Look.CardRadius * detail).Give = 0.03f;
        // Of the badges, only the row at the top right shrinks with detail; the date and the
        // sparkle keep their size and inset.
        return new Widget().Fill().With(
            new Box { Radius = Radius, ClipsChildren = true }.Fill().With(imgBg, pic, imgFrame),
            date.At(Anchor.TopLeft, BadgeInset, -BadgeInset).With(txtDaily, txtMonth),
            blink.At(Anchor.BottomLeft, BadgeInset, BadgeInset),
            particle.Fill(40),
            new Row { Scale = new Vector2(detail) }.At(Anchor.TopRight, -inset, -inset).Height(BadgeSize).With(
                tick,
                gift,
                ads.Height(60).With(Look.Glyph("video", 44), txtNumberAds)));
    }

    void ShowBadge(PictureInformation picture)
    {
        // A finished picture shows the tick alone, whatever its type still asks for.
        tick.SetActive(picture.Completed);
        gift.SetActive(!picture.Completed && picture.PictureType == PictureType.Gem && !UseProfile.IsVip);
        ads.SetActive(!picture.Completed && picture.OwesVideos);
        txtNumberAds.Text = $"x{picture.CurrentAds}";
        // A single video is shown by the glyph without "x1".
        txtNumberAds.SetActive(picture.CurrentAds > 1);
    }

    void ShowDate(PictureInformation picture)
    {
        date.SetActive(picture.IsDailyPic);
        (txtDaily.Text, txtMonth.Text) = ($"{picture.day}", GameData.GetMonth(picture.monthId));
    }

    void ShowDecoration(PictureInformation picture)
    {
        // Only a finished picture, and only while Hub.isAlbum is set, has its own background and
        // frame; others use id 0 for both.
        var album = picture.Completed && Hub.isAlbum ? new HistoryAlbum(picture.Id) : null;
        imgBg.Sprite = Hub.bgDatas.SpriteOf(album?.BackgroundId ?? 0);
        imgFrame.Sprite = Hub.frameDatas.SpriteOf(album?.FrameId ?? 0);
        // Anchors centre the picture at its share of the cell: 0.86 runs from 0.07 to 0.93, and
        // 0.76 from 0.12 to 0.88, which leaves room for the frame. The frame's sprite must be set
        // before this.
        float share = imgFrame.Sprite is null ? PlainShare : FramedShare;
        (pic.AnchorMin, pic.AnchorMax) = (new Vector2((1 - share) / 2), new Vector2((1 + share) / 2));
    }

    void SetIsBlink(PictureInformation picture)
    {
        blink.SetActive(picture.IsBlink);
        particle.SetActive(picture.IsBlink);
    }
}
