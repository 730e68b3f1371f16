namespace Quillmoor.Game.Home;

/// <summary>The profile page: the player's name and boosters, the badge shelf and the achievements.</summary>
/// <param name="onClose">What its back button does.</param>
public sealed partial class MyProfileController(Action onClose) : Widget
{
    public static MyProfileController? instance { get => field.Alive(); private set; }

    static IReadOnlyList<Achivement> Achievements => AchievementController.instance?.quests.questAchievement ?? [];

    public void InitAchievement()
    {
        content.DestroyChildren();
        content.With(Achievements.Select(achievement => new ElementAchievement(achievement)));
    }

    /// <summary>Earned badges first, then a placeholder for each still to earn.</summary>
    public void InitArmorial()
    {
        contentArmorial.DestroyChildren();
        contentArmorial.With(Achievements.OrderBy(achievement => achievement.Claimed == 0).Select(ArmorialIcon));
    }

    public void ShowItem()
    {
        foreach (var (item, count) in counts)
            count.Text = $"x{GameData.CountOf(item)}";
    }

    public void Rename() => PopupRename.Setup().Show();

    /// <summary>Where a claimed booster flies to; null for an item that the page does not count.</summary>
    public Label? CounterOf(Item item) => counts.GetValueOrDefault(item);

    protected override void OnCreate()
    {
        instance ??= this;
        if (AchievementController.instance is { } achievements)
            listHeading.Add(achievements.notiMyProfile3.CenteredAt(Anchor.Right, 32));
    }

    protected override void OnShow()
    {
        InitAchievement();
        InitArmorial();
        ShowItem();
        txtName.Text = GameData.UserName;
        // The trail of dots that led here would otherwise end far above the row that it is about.
        if (content.FindAll<ElementAchievement>().FirstOrDefault(row => row.Achivement.IsClaimable) is { } ready)
            list.GlideTo(list.OffsetToCenter(ready));
    }
}
