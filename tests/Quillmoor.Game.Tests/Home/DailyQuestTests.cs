/*
 * Covers the daily quests from reported progress through banner, list and claim to the turnover of
 * the set, plus the shipped goal tables. Report feeds DailyQuestController directly, in place of
 * playing. Progress and claims are kept in Prefs under quest_ and claim_ keys, so Restart shows
 * what survives a new start. The home badge, the banner and the list all have to agree with those
 * values.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class DailyQuestTests
{
    static DailyQuestController Quests => DailyQuestController.instance!;
    static Widget HomeBadge => HomeController.instance!.notiDaily;

    [Theory]
    [InlineData("2026-03-15")]
    [InlineData("2026-04-30")]
    [InlineData("2028-02-28")]
    [InlineData("2028-02-29")]
    [InlineData("2026-12-31")]
    public void TheSetTurnsOverAtMidnightAndNotBefore(string day)
    {
        var midnight = DateTime.Parse(day).AddDays(1);
        using var player = new Player(new() { Now = midnight.AddMinutes(-2) }).Home();
        Report(TypeQuest.FinishPic);
        Report(TypeQuest.UseItemBomb);
        player.Tap("#questBanner").Tap("Finish a picture");
        // Serves as a marker: a start on the same day must keep it false, and the first start of
        // the next day sets it true.
        GameData.isShowHeadPhone = false;

        player.Restart().Home();
        Assert.Equal((0, true, 1), (GameData.NumberDailyQuest, Quests.Today[0].Claimed, Prefs.GetInt("quest_UseItemBomb")));
        Assert.False(GameData.isShowHeadPhone);

        // Exactly midnight already belongs to the new day, so the second set appears and the
        // claims and progress are wiped.
        player.Now = midnight;
        player.Restart().Home().Tap("Quests").Until("Finish 3 pictures");
        Assert.Equal((0, 0), (Prefs.GetInt("claim_FinishPic"), Prefs.GetInt("quest_UseItemBomb")));
        // Three starts on two dates count as two days.
        Assert.Equal(2, Prefs.GetInt("quest_achivementDailyWorking"));
        Assert.True(GameData.isShowHeadPhone);
    }

    [Fact]
    public void SetsTakeTurnsHoweverManyDaysPassButNotWhenTheClockGoesBack()
    {
        using var player = new Player().Home();
        GameData.NewUpdate = true;
        (int, int, bool)[] visits = [(9, 1, true), (-3, 1, true), (4, 2, false), (1, 0, false)];
        foreach (var (days, set, isNewUpdate) in visits)
        {
            player.Now = player.Now.AddDays(days);
            player.Restart().Home();
            Assert.Equal((set, isNewUpdate), (GameData.NumberDailyQuest, GameData.NewUpdate));
        }
    }

    [Fact]
    public void ACompletedQuestAnnouncesItselfOnceAndPaysOnce()
    {
        using var player = new Player().Home();
        Report(TypeQuest.UseItemBomb, times: 2);
        // Tapping an unfinished quest pays nothing: the bombs stay at 10.
        player.Tap("Quests").Tap("Use 3 bombs").Expect("2/3").Tap("#close");
        Assert.Equal((10, false), (GameData.ItemBomb, HomeBadge.ActiveSelf));

        Report(TypeQuest.UseItemBomb);
        Assert.True(HomeBadge.ActiveSelf);
        player.Tap("#questBanner").Wait(6).Expect("3/3");
        // A report beyond the goal must neither bring the banner back nor raise the count above 3.
        Report(TypeQuest.UseItemBomb);
        Assert.False(NotiClaimQuestDaily.instance!.ActiveSelf);

        player.Tap("Use 3 bombs");
        // Calls the claim directly after the tap has already paid, as the button may no longer
        // take a press. The total of 12 shows a single payment of two.
        Scenes.FindAll<QuestItem>().Single(row => row.Quest.type == TypeQuest.UseItemBomb).ClaimQuest();
        Assert.Equal("12", HomeController.instance!.txtBomb.Label.Text);
        Assert.Equal((12, 3), (GameData.ItemBomb, Prefs.GetInt("quest_UseItemBomb")));
        player.Tap("#close");
        Assert.False(HomeBadge.ActiveSelf || Quests.noti2.ActiveSelf);
    }

    [Fact]
    public void TheBadgeReturnsForAnUnclaimedQuestAndTheHandDoesNot()
    {
        using var player = new Player().Home();
        Report(TypeQuest.FinishPic);
        Report(TypeQuest.SavePic);
        player.Tap("#questBanner");
        // One hand for each of the two finished quests.
        Assert.Equal(2, Hands());

        player.Tap("Finish a picture");
        Assert.False(HomeBadge.ActiveSelf);
        player.Tap("#close");
        // The saved-picture quest is still unclaimed, so closing the list brings the badge back.
        Assert.True(HomeBadge.ActiveSelf);

        player.Restart().Home().Tap("Quests");
        Assert.True(Quests.noti2.ActiveInHierarchy);
        Assert.Equal(0, Hands());

        static int Hands() => PopupDailyQuest.instance!.FindAll<Widget>().Count(widget => widget.Name == "hand");
    }

    [Fact]
    public void TheBannerLeavesByItselfWithoutDisturbingThePopupThatOpenedAfterIt()
    {
        using var player = new Player().Home();
        Report(TypeQuest.FinishPic);
        // The second report arrives while the first banner is up. It must be showing at eight
        // seconds and gone by ten.
        player.Wait(4);
        Report(TypeQuest.SavePic);
        LuckySpin.Setup().Show();

        player.Wait(4).Expect("Save a finished picture").Wait(2);
        Assert.False(NotiClaimQuestDaily.instance!.ActiveSelf);
        BoxController.Instance.isLoadingShow = false;
        BoxController.Instance.ProcessBackBtn();
        // If the banner's own closing had removed the top of the stack, the back button would no
        // longer reach the wheel opened above it.
        Assert.False(LuckySpin.instance!.ActiveSelf);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    [Fact]
    public void NothingCountsInTheStory()
    {
        using var player = new Player().Home();
        // Both controllers are fetched before the load, so that the calls below reach them from
        // inside the story scene.
        var (quests, achievements) = (Quests, AchievementController.instance!);
        Scenes.Load(SceneName.STORY_GAMEPLAY);
        player.Step(2);

        quests.UpdateProgressQuest(TypeQuest.UseItemBomb);
        achievements.UpdateProgressQuest(TypeQuest.BoomPainter);
        Assert.Equal((0, 0), (Prefs.GetInt("quest_UseItemBomb"), Prefs.GetInt("quest_achivementBoomPainter")));
    }

    [Fact]
    public void NoListHasTwoGoalsOfOneKindAndEveryReportedKindHasItsAchievement()
    {
        using var run = new BareRun();
        var achievements = QuestAchievement.Shipped.questAchievement;
        IEnumerable<Goal>[] lists = [achievements, .. QuestDaily.Shipped.dailyQuests.Select(set => set.quests)];

        Assert.Equal(4, lists.Length);
        // Progress is stored by kind, so two goals of one kind in a list would share a counter.
        Assert.All(lists, list => Assert.Distinct(list.Select(goal => goal.type)));
        Assert.All(lists.SelectMany(list => list), goal => Assert.True(goal is { total: > 0, giftQuest.numberItem: > 0 }));
        // Both sides are in enum order. A kind added from DailyWorking upwards fails here until it
        // has an achievement; Creator is the exception.
        Assert.Equal(
            Enum.GetValues<TypeQuest>().Where(kind => kind is >= TypeQuest.DailyWorking and not TypeQuest.Creator),
            achievements.Select(achievement => achievement.type).Order());
        Assert.Distinct(achievements.Select(achievement => achievement.spArmorial));
    }

    static void Report(TypeQuest kind, int times = 1)
    {
        for (int i = 0; i < times; i++)
            Quests.UpdateProgressQuest(kind);
    }
}
