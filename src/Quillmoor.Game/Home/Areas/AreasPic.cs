namespace Quillmoor.Game.Home;

/// <summary>An area's scene: a slot for each picture over a backdrop that stays grey until all are painted.</summary>
public sealed partial class AreasPic : Widget
{
    const float FirstMarksDelay = 0.5f, MarkPopSeconds = 0.6f;

    readonly CategoryInfo area;
    readonly AreaLayout layout;
    readonly AreaSlot[] slots;
    bool show;

    /// <param name="area">Its pictures fill the slots, in order.</param>
    public AreasPic(CategoryInfo area)
    {
        (this.area, layout) = (area, AreaLayout.Of(area.AreaId));
        slots = [.. layout.Slots.Take(area.PictureInfos.Count).Select(place => new AreaSlot(place))];
        this.Fill();
    }

    public int idArea => layout.Id;

    public IEnumerator<Wait> ShowSequenceImage()
    {
        foreach (var slot in slots)
        {
            StartRoutine(slot.pulsing.StartPulsing());
            yield return Wait.Seconds(0.15);
        }
    }

    protected override void OnShow()
    {
        InitArea(area.PictureInfos);
        foreach (var slot in slots)
        {
            slot.mark.KillTweens();
            slot.mark.Scale = Vector2.Zero;
        }
        After(show ? 0 : FirstMarksDelay, ShowChoice);
        show = true;
    }

    void InitArea(List<PictureInformation> pictures)
    {
        foreach (var (slot, picture) in slots.Zip(pictures))
        {
            slot.Fill(picture);
            slot.Clicked = () => SelectPicture(picture, slot);
        }
        // The board, the finish screen and the saving of a plate go by the area that was last on show.
        GameData.pictures = [.. pictures];
        (GameData.IdAreaChoice, GameData.totalPicInAreas) = (idArea, pictures.Count);
        SetSaturation(GameData.GetUnlockArea(idArea) ? 1 : 0);
    }

    void ShowChoice()
    {
        foreach (var slot in slots)
            slot.mark.TweenScale(1, MarkPopSeconds).SetEase(Ease.OutBack);
    }

    static void SelectPicture(PictureInformation picture, AreaSlot slot) =>
        Hub.admobAds.ShowInterstitialClick(
            nameof(ActionWatchVideo.SelectPicInArea), () => PictureOpener.Open(picture, slot.Thumbnail));
}
