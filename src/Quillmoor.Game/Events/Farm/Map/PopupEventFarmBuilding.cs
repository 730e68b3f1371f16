/*
 * Opens, fills and closes the farm map. OnShow puts the box up, marks the farm as in view and
 * branches on IsUnlocked: ShowLocked hides the zones and shows the way to the unlock, while
 * ShowFarm resets the view, builds the zones and goes on to ShowUnderWay or ShowFinished,
 * depending on whether there is a current item. OnClose undoes the in-view mark and brings back
 * the usual music. The gem label is a copy of GameData.Gem, so whatever pays a reward while the
 * map is up has to call UpdateUI afterwards.
 */
namespace Quillmoor.Game.Events;

/// <summary>
/// The farm map. Its items are painted strictly in order, and each finished zone pays a chest. It keeps no progress of its
/// own: every showing works it out from which pictures are finished.
/// </summary>
[Template(PathPrefabs.POPUP_EVENT_FARMBUILDING)]
public sealed partial class PopupEventFarmBuilding : BaseBox<PopupEventFarmBuilding>
{
    public const int PicturesToUnlock = 3;

    public const int SortingOrder = 25;

    /// <summary>How far in from the left the view starts before it scrolls to the current item.</summary>
    const float StartOffset = 900;

    /// <summary>
    /// The limit itself counts as enough: 2 finished pictures leave the farm locked, 3 open it.
    /// </summary>
    public static bool IsUnlocked => GameData.CountPicComplete >= PicturesToUnlock;

    /// <summary>
    /// Decides whether the map starts zoomed in; until both tutorials are over it starts at the
    /// first, wider setting.
    /// </summary>
    static bool AreTutorialsDone => GameData.EventFarmTutorial_1_Done && GameData.EventFarmTutorial_2_Done;

    /// <summary>Shows the map, rebuilt.</summary>
    public new void OnShow()
    {
        // Before the map joins the stack, since boxes leave that from the top.
        if (IsUnlocked)
            PopupDailyReward.instance?.CloseIfOpen();
        Show();
        GameData.isInViewEventFarm = true;
        Sorting = new Sorting(SortingLayer.Popup, SortingOrder);
        UpdateUI();
        (preventClickLayer.ActiveSelf, backButton.ActiveSelf) = (false, true);
        // The same test covers the map with the blocking object and picks the branch below, so the
        // two cannot disagree within one showing.
        blockPopupGameObject.SetActive(!IsUnlocked);
        if (IsUnlocked)
            ShowFarm();
        else
            ShowLocked();
    }

    public void UpdateUI() => gemText.Amount = GameData.Gem;

    public void OnClose()
    {
        Log.Info("PopupEventFarmBuilding Close");
        // The normal tune returns unless NoelController is switched on.
        if (!NoelController.IsSwitchedOn)
            Hub.musicManager.PlayBGMusic();
        GameData.isInViewEventFarm = false;
        AreaController.instance?.UpdateBannerTreasureFillImg();
        PanelShopController.instance?.CloseIfOpen();
        Close();
    }

    /// <summary>Brings back the home screen, which is not drawn under the map.</summary>
    public void EnableHomeMusic() => HomeController.instance?.canvasMain.SetActive(true);

    public void ShowShop() => PanelShopController.Setup().ShowWithClick();

    public void AddReward(RewardDatabase.Reward reward)
    {
        RewardDatabase.Claim(reward, 1, isShowPopup: false);
        UpdateUI();
    }

    public Routine DelayAction(Action action, float delayTime) => After(delayTime, action);

    /// <summary>
    /// Runs on pausing and on resuming alike, so gems that changed in between show up on return.
    /// </summary>
    protected override void OnPause(bool paused) => UpdateUI();

    /// <summary>
    /// Stops tweens still moving the map or the land before the base class hides the box, so that
    /// none carries over into the next showing.
    /// </summary>
    protected override void OnHide()
    {
        mapContain.KillTweens();
        land.KillTweens();
        base.OnHide();
    }

    void ShowLocked()
    {
        int count = GameData.CountPicComplete;
        Log.Info($"You have just win {count} pictures. You need to win at least 3 pictures to unlock this event");
        // Zone ids start at 1 while the list is indexed from 0, hence the loop up to and including
        // Count.
        for (int zoneID = 1; zoneID <= zones.Count; zoneID++)
            HideZone(zoneID);
        ShowLockProgress(count);
        progressFrame.SetActive(false);
        zoomButton.SetActive(false);
        locateButton.SetActive(false);
        // A glimpse of what there is to unlock.
        land.Frontier = FarmLand.Extent.X;
        scrollRect.Focus = new Vector2(-FarmLand.Extent.X, 0);
    }

    void ShowFarm()
    {
        Hub.musicManager.PlayEventFarmBuilding_BackgroundMusic();
        // The view is reset before ShowUnderWay or ShowFinished scrolls, since it would otherwise
        // overwrite the position they choose.
        ResetView();
        InitZones();
        progressFrame.SetActive(currentFarmItem is not null);
        locateButton.SetActive(currentFarmItem is not null);
        finishedNote.SetActive(currentFarmItem is null);
        if (currentFarmItem is { } current)
            ShowUnderWay(current);
        else
            ShowFinished();
        // Cleared last, because TryShowTutorial, reached through ShowUnderWay, reads it to decide
        // on the goodbye.
        GameData.isBackFromEventFarmGameplay = false;
    }

    void ResetView()
    {
        SetZoomedIn(AreTutorialsDone);
        scrollRect.Zoom = isZoomIn ? ZoomedIn : FirstZoom;
        land.IsZooming = false;
        scrollRect.Horizontal = true;
        zoomButton.ActiveSelf = true;
        zoomButton.Interactable = true;
        locateButtonIsClickedLastTime = false;
        // Dividing by the zoom turns screen units into land units, so the zoom must be set first.
        // With a screen 1080 wide, zoom 1 gives 900 + 540 = 1440 and zoom 2 gives 720, each less
        // half the land's width.
        float start = (StartOffset + Screen.Width / 2) / scrollRect.Zoom - FarmLand.Extent.X / 2;
        // Until the second tutorial is done the focus stays where it was; afterwards X alone is
        // replaced.
        if (GameData.EventFarmTutorial_2_Done)
            scrollRect.Focus = scrollRect.Focus with { X = start };
    }

    void ShowUnderWay(FarmItemUI_EventFarmBuilding current)
    {
        zoomButton.Clicked = ZoomClicked;
        ShowZone(current);
        InitFillAmount();
        eventFarmTutorialController.TryShowTutorial();
        // With no item shown before, the view goes straight to the current one and the click
        // blocker is lifted.
        if (lastShowFarmItem is null)
        {
            ZoomAt(current, zoomIn: AreTutorialsDone, isShowHand: false);
            preventClickLayer.SetActive(false);
        }
        TutorialHand.instance?.handAchiviement.SetActive(false);
        HomeController.instance?.canvasMain.SetActive(false);
    }

    void ShowFinished()
    {
        // Ids start at 1, so the count is also the id of the last zone.
        OfferChest(zones.Count);
        // There is no current item left to zoom to, so dogItem serves as the target for both the
        // zoom button and the scroll.
        zoomButton.Clicked = () => EndGameZoomClicked(dogItem);
        GameData.FarmTreasureFillAmount = 1;
        land.Frontier = FarmLand.Extent.X;
        DOScroll(dogItem, ScrollSeconds);
        scrollRect.Vertical = false;
    }
}
