/*
 * Checks the profile panel reached from My work: claiming achievements, the badge shelf, the
 * player's name, and progress reported from the board while home is hidden. Report feeds
 * achievements straight into the controller, and OpenProfile then shows them as the player would
 * see them. A restart inside a test tells what was stored from what was merely on screen.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class ProfileTests
{
    static AchievementController Achievements => AchievementController.instance!;

    [Fact]
    public void AnAchievementStopsAtItsTargetPaysAndCanBeEarnedAgain()
    {
        using var player = new Player().Home();
        var wands = Achievements.quests.questAchievement.Single(achievement => achievement.type == TypeQuest.StarPainter);
        for (int claims = 1; claims <= 2; claims++)
        {
            // One report short of the target must not light the notification. Three more overshoot
            // it by two, and Progress has to stop at total.
            Report(wands.type, wands.total - 1);
            Assert.False(Achievements.notiMyProfile.ActiveSelf);
            Report(wands.type, 3);
            Assert.Equal((wands.total, true), (wands.Progress, Achievements.notiMyProfile.ActiveInHierarchy));
            // The tutorial hand belongs to the first claim; the second round must do without it.
            Assert.Equal(claims == 1, TutorialHand.instance!.handAchiviement.ActiveSelf);

            var row = OpenProfile(player).FindAll<ElementAchievement>().Single(row => row.Achivement == wands);
            player.Expect("Star Painter").Tap("Claim");
            // Claims the same row once more after the tap. Progress is already back at 0, so the
            // stars must stay at 5 plus one gift per round.
            row.ClaimQuest();
            int owned = 5 + claims * wands.giftQuest.numberItem;
            Assert.Equal((owned, 0, claims), (GameData.ItemStar, wands.Progress, Prefs.GetInt("claim_achievementStarPainter")));
            Assert.Equal($"{owned}", HomeController.instance!.txtStar.Label.Text);
            Assert.False(player.CanTap("Claim") || Achievements.notiMyProfile.ActiveSelf);
            player.Until($"x{owned}", seconds: 3).Restart().Home();
        }

        var shelf = OpenProfile(player).Find<Grid>()!.Children.Cast<Image>().ToList();
        Assert.Equal((wands.spArmorial, "x2"), (shelf[0].Sprite, shelf[0].Find<Label>()!.Text));
        // The shelf holds 15 badges: the one earned twice comes first, and the other 14 stay
        // locked.
        Assert.Equal(Enumerable.Repeat(Sprite.Load("badges/locked"), 14), shelf.Skip(1).Select(badge => badge.Sprite));
    }

    [Fact]
    public void ANameNeedsFourCharactersAndIsKept()
    {
        using var player = new Player().Home();
        OpenProfile(player);
        player.Tap("#edit").Type("Ida").Tap("Save").Until("Enter a name with more than 3 characters", seconds: 1);
        Assert.Equal("Zuvido", GameData.UserName);

        // The refused "Ida" is still in the field, so one more letter makes the four that are
        // needed.
        player.Type("n").Tap("Save").Expect("Idan").Restart().Home();
        Assert.Equal("Idan", OpenProfile(player).txtName.Text);
    }

    [Fact]
    public void PaintingOnTheBoardReachesTheHiddenHomesQuestsAndAchievements()
    {
        using var player = new Player().Home().Tap("#10008-1").Paint(100).Until("Quest complete!", seconds: 3);
        Assert.Equal(1, Prefs.GetInt("quest_FinishPic"));

        player.Restart().Home();
        Assert.Equal(1, Prefs.GetInt("quest_achivementArtist"));
    }

    /// <summary>
    /// Interstitials are not starved here as they are in HomePlay, so ads are closed before the
    /// panel gets its 0.6 seconds to slide in.
    /// </summary>
    static MyProfileController OpenProfile(Player player) =>
        player.Tap("My work").Tap("#profile").CloseAds().Wait(0.6).Await<MyProfileController>();

    static void Report(TypeQuest kind, int times)
    {
        for (int i = 0; i < times; i++)
            Achievements.UpdateProgressQuest(kind);
    }
}
