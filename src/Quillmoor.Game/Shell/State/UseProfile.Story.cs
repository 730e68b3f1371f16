namespace Quillmoor.Game.Shell;

// Where the player is in story mode.
public sealed partial class UseProfile
{
    /// <summary>The story step whose mini picture is on the board, or -1.</summary>
    public static int miniStoryPlaying = -1;
    /// <summary>A finished picture has earned jigsaw pieces, and home has yet to show them.</summary>
    public static bool isReciveJigsaw;
    /// <summary>Home should open on its story tab.</summary>
    public static bool BackFromStoryToHome;

    /// <summary>The chapter's number, from 1.</summary>
    public static int CurrentNewGamePlayLevel
    {
        get => Prefs.GetInt("NEWGAMEPLAY_CURRENT_LEVEL", 1);
        set => Stored.Save("NEWGAMEPLAY_CURRENT_LEVEL", value);
    }

    /// <summary>The chapter's place in the list, from 0.</summary>
    public static int CurrentChapter { get => Prefs.GetInt("CURRENT_CHAPTER", 0); set => Stored.Save("CURRENT_CHAPTER", value); }

    /// <summary>The step reached in the first-play introduction.</summary>
    public static int IsFirstPlayIndex
    {
        get => Prefs.GetInt("FIRST_PLAY_INDEX", 0);
        set => Stored.Save("FIRST_PLAY_INDEX", value);
    }

    public static bool IsInFirtLevel { get => Prefs.GetBool("IN_LEVEL_1"); set => Stored.Save("IN_LEVEL_1", value); }

    /// <summary>Jigsaw pieces that the next step needs.</summary>
    public static int MinJigsawHelpNeed
    {
        get => Prefs.GetInt("MIN_JIGSAW_HELP_NEED", 3);
        set => Stored.Save("MIN_JIGSAW_HELP_NEED", value);
    }

    public static int LevelUnlockStory
    {
        get => Prefs.GetInt("level_unlock_story", 5001);
        set => Prefs.SetInt("level_unlock_story", value);
    }

    public static bool BackFromStoryOpenPopUpComplete
    {
        get => Prefs.GetBool("IS_OPEN_POPUPCOMPLETE");
        set => Stored.Save("IS_OPEN_POPUPCOMPLETE", value);
    }

    /// <summary>Counts story wins.</summary>
    public int CurrentTodayCompletedLevelsEditorChoice
    {
        get => Prefs.GetInt("current_today_completed_levels_editor", 0);
        set => Stored.Save("current_today_completed_levels_editor", value);
    }

    public static bool GetReplayChapter(int chapter) => Prefs.GetBool($"replay_chapter_{chapter}");
}
