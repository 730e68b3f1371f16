namespace Quillmoor.Game.Story;

/// <summary>The story borrows the board and a chest, which then leave the rest of the game's progress alone.</summary>
public static class StoryMode
{
    public static bool IsOn => Scenes.Active.Name == SceneName.STORY_GAMEPLAY;
}
