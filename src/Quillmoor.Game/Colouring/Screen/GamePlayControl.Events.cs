namespace Quillmoor.Game.Colouring;

// The screen's part in the farm event, and the ad break that it can take during play.
public sealed partial class GamePlayControl
{
    const int CellsBeforeAdBreak = 10;

    readonly EventFarmGameplayGuide eventFarmGameplayGuide = new();

    /// <summary>Such a picture must be finished in one visit.</summary>
    public bool IsFarmVisit => GameData.isSelectInEventFarm && picture.IsFarmPic;

    public void ShowInter() => After(0.5, () =>
    {
        if (!Hub.useProfile.NewUser && IsShowInterInGame())
            Hub.admobAds.ShowInterstitialClick("select_pic", ReciveGiftAdBreak);
    });

    public bool IsShowInterInGame() =>
        Hub.admobAds.IsLoadedInterstitial() && !Hub.admobAds.isShowingAds && totalPixelPainting > CellsBeforeAdBreak
        && !ui.panelTut.ActiveSelf && Scenes.Find<BaseBox>() is null;

    public void ReciveGiftAdBreak() => ui.ReciveGift(1);

    void StartFarmEvent()
    {
        if (!IsFarmVisit)
            return;
        PopupEventFarmBuilding.instance?.CloseIfOpen();
        After(0.5, eventFarmGameplayGuide.TryShowTutorial);
    }
}
