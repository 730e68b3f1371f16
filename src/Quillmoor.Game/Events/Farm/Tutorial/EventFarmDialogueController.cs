namespace Quillmoor.Game.Events;

/// <summary>The dialogue of the map, with the events that its lines can wait for.</summary>
public sealed class EventFarmDialogueController : FarmDialogue
{
    public EventFarmDialogueController() => background.Clicked = OnMainTutorialBackgroundClicked;

    public void OnMainTutorialBackgroundClicked() => Post(EventID.EVENT_FARM_GIRL_BACKGROUND_CLICKED);
    public void OnPan() => Post(EventID.EVENT_FARM_PAN_DETECTION);
    public void OnZoom() => Post(EventID.EVENT_FARM_ZOOM_DETECTION);
    public void OnClickLocateButton() => Post(EventID.EVENT_FARM_LOCATE_BUTTON_CLICKED);
    public void OnGuideMaskBackgroundClicked() => Post(EventID.EVENT_FARM_GUIDE_MASK_BACKGROUND_CLICKED);
}
