namespace Quillmoor.Game.Events;

/// <summary>The board's share of the first tutorial: a player who has reached a farm picture has seen all of it.</summary>
public sealed class EventFarmGameplayGuide
{
    public void TryShowTutorial() => GameData.EventFarmTutorial_1_Done = true;
}
