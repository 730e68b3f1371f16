namespace Quillmoor.Game.Home;

/// <summary>Counts towards the achievements, and lights the way to the profile when one can be claimed.</summary>
public sealed class AchievementController : SceneObject
{
    public readonly QuestAchievement quests = QuestAchievement.Shipped;

    /// <summary>A trail of dots: on the my-work tab, on its profile button and by the list in the profile.</summary>
    public readonly Widget notiMyProfile = Look.Dot().Hidden(), notiMyProfile2 = Look.Dot().Hidden(),
        notiMyProfile3 = Look.Dot().Hidden();

    public static AchievementController? instance { get => field.Alive(); private set; }

    public void UpdateProgressQuest(TypeQuest type)
    {
        foreach (var achievement in quests.questAchievement)
        {
            if (achievement.Advance(type))
                ShowNoti();
        }
    }

    public void ShowNoti() => Light(true);

    /// <summary>Puts the badges out, unless another achievement is waiting.</summary>
    public void CloseNoti() => Light(quests.questAchievement.Any(achievement => achievement.IsClaimable));

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart() => CloseNoti();

    void Light(bool isLit)
    {
        notiMyProfile.ActiveSelf = notiMyProfile2.ActiveSelf = notiMyProfile3.ActiveSelf = isLit;
        TutorialHand.instance?.handAchiviement.SetActive(isLit && !TutorialHand.FinishTutAchiviement);
    }
}
