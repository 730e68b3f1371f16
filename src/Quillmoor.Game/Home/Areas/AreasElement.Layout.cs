/*
 * Builds an area's card and repaints it from the saved state. Layout sets the plate above a footer
 * whose second line is either the progress row or the "Finished" row. InitAreas and OnShow call
 * Refresh, which needs ID and categoryInfo set first. Refresh ends in ShowVideoMark, which
 * SelectSuccesAreas also calls alone when a video has been paid.
 */
namespace Quillmoor.Game.Home;

public sealed partial class AreasElement
{
    public const float FooterHeight = 140;

    const float BadgeInset = 14;

    readonly Image bg = new() { Fit = ImageFit.Cover };
    readonly Label txtTitle = Look.Strong(align: TextAlign.Left);
    readonly Row progress = new() { Spacing = 14 };
    readonly Meter fillProgress = Look.Bar();
    readonly Label txtProgress = Look.Strong(size: Look.SmallSize, color: Look.Muted);
    readonly Row complete = new() { Spacing = 10, Align = Anchor.Left };
    readonly Row percent = Look.Pill(Look.White);
    readonly Meter fillPercent = new(Look.Sand, Look.Amber) { RingWidth = 9 };
    readonly Label txtPercent = Look.Strong(size: Look.SmallSize);
    readonly Row iconAds = Look.Pill(Look.Apricot);
    readonly Label iconAdsMore = Look.Strong(size: Look.SmallSize);

    protected override SceneObject Layout()
    {
        this.AsCard().Give = 0.03f;
        txtTitle.Wrap = false;
        return new Box { Radius = Look.CardRadius, ClipsChildren = true }.Fill().With(
            bg.Inset(bottom: FooterHeight),
            percent.At(Anchor.TopLeft, BadgeInset, -BadgeInset).Height(60).With(fillPercent.Sized(38), txtPercent),
            iconAds.At(Anchor.TopRight, -BadgeInset, -BadgeInset).Height(60).With(Look.Glyph("video", 44), iconAdsMore),
            new Column { Padding = (28, 0) }.DockBottom(FooterHeight).With(
                txtTitle,
                progress.Height(56).With(fillProgress.Height(22).Flexible(), txtProgress, Look.Icon("gift", 56)),
                complete.Height(56).With(Look.Glyph("check", 36, Look.Green), Look.Note("Finished"))));
    }

    void Refresh()
    {
        var pictures = categoryInfo.PictureInfos;
        // Area ids start at 1 and the plates at 0, so area 3 takes plate 2. An ID of 0 has no
        // plate, which is why OnShow skips a card without an area.
        var plate = AreaController.dataArena.colorSprite[ID - 1];
        // Despite its name, GetUnlockArea serves here as the sign that the area is finished: it
        // picks the coloured plate and the "Finished" row.
        bool isComplete = GameData.GetUnlockArea(ID);
        (bg.Sprite, txtTitle.Text) = (isComplete ? plate : plate.Grey, AreaLayout.Of(ID).Title);
        (complete.ActiveSelf, progress.ActiveSelf) = (isComplete, !isComplete);

        fillProgress.ShowCount(txtProgress, GameData.GetCurrentPicInAreas(ID), pictures.Count);

        // Counting the cells means parsing every picture, which an untouched area is spared.
        percent.SetActive(!isComplete && PaintedCells > 0);
        if (percent.ActiveSelf)
        {
            // Whole-number division rounds down, so 299 of 300 cells shows 99% and 1 of 300 shows
            // 0%. Max keeps an area without cells from dividing by zero.
            int share = 100 * PaintedCells / Math.Max(1, pictures.Sum(picture => picture.TotalPixel));
            (fillPercent.Value, txtPercent.Text) = (share / 100f, $"{share}%");
        }
        ShowVideoMark();
    }

    void ShowVideoMark()
    {
        // The count appears only from two videos up, so a single one shows the bare glyph, and the
        // event area never shows a number.
        iconAds.SetActive(ShowsVideoMark);
        iconAdsMore.Text = $"x{categoryInfo.CurrentNumberAds}";
        iconAdsMore.SetActive(categoryInfo.CurrentNumberAds > 1 && ID != EventArea);
    }
}
