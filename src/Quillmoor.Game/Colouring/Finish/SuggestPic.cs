/*
 * Picks pictures by the kind of the finished one, drops those already completed and shows the rest
 * in a recycled horizontal row. ShowPicSuggest runs at the start: it replaces pics and then
 * reloads the list, in that order because FillCell looks pictures up by index.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The finish screen's row of pictures to colour next. It hides itself when there are none.</summary>
public sealed class SuggestPic(PictureInformation finished) : Column
{
    const float CellSide = 212, CellPitch = CellSide + Look.Gap;

    List<PictureInformation> pics = [];

    RecyclingList<Widget> contentPic => field ??= new(MakeCell, FillCell, Axis.Horizontal);

    public static void SelectPicture(PictureInformation picture) =>
        Hub.admobAds.ShowInterstitialClick("select_pic_suggest", () => PictureOpener.Open(picture));

    public void ShowPicSuggest()
    {
        pics = [.. Candidates().Where(picture => !picture.Completed)];
        SetActive(pics.Count > 0);
        // A row too short to scroll is centred.
        contentPic.LeadingRoom = contentPic.TrailingRoom = Math.Max(Look.Gap, (Screen.Width - pics.Count * CellPitch) / 2);
        contentPic.Reload(pics.Count, CellPitch);
    }

    protected override SceneObject Layout() =>
        new Column().With(Look.Strong("Color next", color: Look.Amber), contentPic.Height(CellSide + 36));

    protected override void OnStart() => ShowPicSuggest();

    static Widget MakeCell() => new Widget().With(new ElementPic().Sized(CellSide));

    /// <summary>
    /// The third is taken before unlisted pictures are dropped, so fewer can remain: 10 pictures
    /// give at most 3, and a list of 2 gives none.
    /// </summary>
    static IEnumerable<PictureInformation> AThirdOf(List<PictureInformation>? source) => source is null
        ? []
        : Helper.DisruptiveListObject(source).Take(source.Count / 3).Where(picture => picture.IsListed);

    /// <summary>
    /// The first matching case wins, so during an event there are no suggestions whatever was
    /// finished. The last case offers GameData.pictures only while none of them belongs to an
    /// unlocked area.
    /// </summary>
    IEnumerable<PictureInformation> Candidates() => finished switch
    {
        _ when GameData.choicePicEvent => [],
        { IsFarmPic: true } or { SinglePicNoel: true } or { CreatePic: true } => [],
        { IsDailyPic: true } => AThirdOf(DailyPicController.instance?.picsDaily),
        { SinglePic: true } => AThirdOf(Hub.dataPic.CategoryInfos.GetValueOrDefault(Catalogue.NewCategory)?.PictureInfos),
        _ => GameData.pictures.Exists(picture => GameData.GetUnlockArea(picture.IdArea)) ? [] : GameData.pictures,
    };

    void FillCell(Widget slot, int index)
    {
        // The slot may have held another picture, so the cell is set up afresh and its click
        // replaced each time.
        var (cell, picture) = (slot.Find<ElementPic>()!, pics[index]);
        cell.InitPic(picture);
        cell.ScaleBlink();
        // The pictures of an area are not behind the catalogue's gate.
        cell.Clicked = picture.SinglePic ? cell.SelectPic : () => SelectPicture(picture);
    }
}
