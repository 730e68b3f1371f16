namespace Quillmoor.Game.Events;

// Scripted scrolls and zooms, and the hand that marks where they end.
public sealed partial class PopupEventFarmBuilding
{
    public const float ScrollSeconds = 0.5f;

    const float FirstZoom = 0.8f, ZoomedOut = 1, ZoomedIn = 2;
    const float ZoomSeconds = 0.5f;

    bool isZoomIn;
    bool locateButtonIsClickedLastTime;

    EventFarmDialogueController Dialogue => eventFarmTutorialController.dialogueController;

    public void OnClickLocateButton()
    {
        locateButtonIsClickedLastTime = true;
        GoToCurrentFarmItem();
    }

    public void GoToCurrentFarmItem()
    {
        if (currentFarmItem is not null)
            DOScroll(currentFarmItem, ScrollSeconds, isShowHand: true, is2D: isZoomIn);
    }

    /// <summary>Brings a spot of the map to the middle of the view. No dialogue advances meanwhile.</summary>
    /// <param name="targetRect">The spot.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="isShowHand">Points at the spot on arrival.</param>
    /// <param name="isSimulateClick">Counts as a press of the locate button.</param>
    /// <param name="onStartAction">Runs as the scroll sets out.</param>
    /// <param name="onEndAction">Runs on arrival.</param>
    /// <param name="is2D">Centres it vertically too; otherwise the view returns to the map's middle height.</param>
    public void DOScroll(Widget targetRect, float duration, bool isShowHand = false, bool isSimulateClick = false,
        Action? onStartAction = null, Action? onEndAction = null, bool is2D = false)
    {
        Log.Info($"DOSCroll to {targetRect.Name}");
        locateButtonIsClickedLastTime |= isSimulateClick;
        ToggleHand(false);
        Dialogue.isBusy = true;
        onStartAction?.Invoke();
        var place = scrollRect.PlaceOf(targetRect);
        scrollRect.ScrollTo(is2D ? place : place with { Y = 0 }, duration).OnComplete(() =>
        {
            if (isShowHand)
                PointAt(targetRect);
            Dialogue.isBusy = false;
            if (locateButtonIsClickedLastTime)
                Dialogue.OnClickLocateButton();
            locateButtonIsClickedLastTime = false;
            onEndAction?.Invoke();
        });
    }

    public void ScrollImmediatedlyToPosition(Widget targetRect) => scrollRect.Focus = scrollRect.PlaceOf(targetRect);

    public void ZoomInAtItem(Widget farmItemUI, bool isShowHand, Action? zoomEndAction = null) =>
        ZoomAt(farmItemUI, zoomIn: true, isShowHand, zoomEndAction);

    public void ZoomOutAtItem(Widget farmItemUI, bool isShowHand, Action? zoomEndAction = null) =>
        ZoomAt(farmItemUI, zoomIn: false, isShowHand, zoomEndAction);

    public void ZoomClicked() => ToggleZoom(currentFarmItem ?? dogItem, isShowHand: true);
    public void EndGameZoomClicked(Widget farmItem) => ToggleZoom(farmItem, isShowHand: false);

    public void ToggleHand(bool value) => hand.SetActive(value && !GameData.DisableHandInFarm);

    void ToggleZoom(Widget item, bool isShowHand)
    {
        ZoomAt(item, !isZoomIn, isShowHand);
        AllowClicksAfter(1);
    }

    void ZoomAt(Widget item, bool zoomIn, bool isShowHand, Action? zoomEndAction = null)
    {
        preventClickLayer.SetActive(true);
        SetZoomedIn(zoomIn);
        mapContain.KillTweens();
        float target = zoomIn ? ZoomedIn : ZoomedOut;
        mapContain.TweenValue(scrollRect.Zoom, target, ZoomSeconds, zoom =>
        {
            scrollRect.Zoom = zoom;
            // The last step lands on the target, and so draws the land as it rests.
            land.IsZooming = zoom != target;
        });
        DOScroll(item, ZoomSeconds, isShowHand, onEndAction: zoomEndAction, is2D: zoomIn);
    }

    void SetZoomedIn(bool zoomIn)
    {
        isZoomIn = scrollRect.Vertical = zoomIn;
        zoomIcon.Sprite = Sprite.Load(zoomIn ? "glyphs/zoom_out" : "glyphs/zoom_in");
    }

    void AllowClicksAfter(float seconds) => After(seconds, () => preventClickLayer.SetActive(false));

    void PointAt(Widget target)
    {
        hand.SetParent(target);
        hand.Scale = Vector2.Zero;
        hand.TweenScale(1, 0.1f);
        // Reva's own hand does the pointing while she talks.
        ToggleHand(!Dialogue.IsOpen);
    }
}
