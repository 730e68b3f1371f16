namespace Quillmoor.Game.Home;

/// <summary>Which first-time hints the player has been through, and the one hand that belongs to the home.</summary>
public sealed class TutorialHand : SceneObject
{
    /// <summary>Points the way to the profile. The my-work tab places it.</summary>
    public readonly Widget handAchiviement = Look.Hand().Hidden();

    public static TutorialHand? instance { get => field.Alive(); private set; }

    public static bool FinishTutDailyQuest
    {
        get => Prefs.GetBool("finish_tut_daily_quest");
        set => Prefs.SetBool("finish_tut_daily_quest", value);
    }

    public static bool FinishTutAchiviement
    {
        get => Prefs.GetBool("finish_tut_achiviement");
        set => Prefs.SetBool("finish_tut_achiviement", value);
    }

    public static bool FinishTutItem { get => Prefs.GetBool("finish_tut_item"); set => Prefs.SetBool("finish_tut_item", value); }

    protected override void OnCreate() => instance ??= this;
}
