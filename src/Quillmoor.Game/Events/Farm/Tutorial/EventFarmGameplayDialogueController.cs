namespace Quillmoor.Game.Events;

/// <summary>The dialogue for the colouring board. No script uses it.</summary>
public sealed class EventFarmGameplayDialogueController : FarmDialogue
{
    public void OnGameplayGuideMaskBackgroundClicked() => Post(EventID.EVENT_FARM_GAMEPLAY_GUIDE_MASK_BACKGROUND_CLICKED);
}
