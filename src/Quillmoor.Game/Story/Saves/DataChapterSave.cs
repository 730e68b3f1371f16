namespace Quillmoor.Game.Story;

/// <summary>The story's progress in the preference store: the wallet of jigsaw pieces, and where each chapter stands.</summary>
public static partial class DataChapterSave
{
    /// <summary>What the points display counts up to.</summary>
    public static int PointChapter;

    /// <summary>The wallet.</summary>
    public static int TotalJigsaw { get => Prefs.GetInt("Total_jigsaw", 2); set => Prefs.SetInt("Total_jigsaw", value); }

    /// <summary>Pieces earned by finished pictures that the home screen has yet to deliver.</summary>
    public static int CurrentJigsaw { get => Prefs.GetInt("Current_jigsaw"); set => Prefs.SetInt("Current_jigsaw", value); }

    public static bool IsFirstStory
    {
        get => Stored.InvertedFlag("First_story");
        set => Stored.SetInvertedFlag("First_story", value);
    }

    public static bool IsFirstMiniStoryDone
    {
        get => Prefs.GetBool("First_Mini_Story");
        set => Prefs.SetBool("First_Mini_Story", value);
    }

    /// <summary>Moves the earned pieces into the wallet, in one step so that none is paid twice. Returns how many.</summary>
    public static int CreditEarnedJigsaw()
    {
        int earned = CurrentJigsaw;
        (TotalJigsaw, CurrentJigsaw) = (TotalJigsaw + earned, 0);
        return earned;
    }

    /// <summary>Won, and not replayed since.</summary>
    public static bool IsLevelStoryComplete(int chapter) => Prefs.GetBool($"complete_story_{chapter}");
    public static void SetLevelStoryComplete(int chapter, bool value) => Prefs.SetBool($"complete_story_{chapter}", value);

    public static bool IsLevelStoryAnimComplete(int chapter) => Prefs.GetBool($"complete_anim_story_{chapter}", true);
    public static void SetLevelStoryAnimComplete(int chapter, bool value) =>
        Prefs.SetBool($"complete_anim_story_{chapter}", value);
}
