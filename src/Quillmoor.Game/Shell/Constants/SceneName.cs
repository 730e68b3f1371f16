/*
 * Holds the names by which scenes are loaded, and a separate enum that has no member for
 * STORY_GAMEPLAY.
 */
namespace Quillmoor.Game.Shell;

public static class SceneName
{
    public const string LOADING_SCENE = "Loading";
    public const string HOME_SCENE = "Home";
    public const string GAME_PLAY = "GamePlay";
    public const string STORY_GAMEPLAY = "StoryGamePlay";
}

public enum SceneType { StartLoading, MainHome, GamePlay }
