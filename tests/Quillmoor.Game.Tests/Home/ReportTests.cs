/*
 * Uses boosters and paints pictures on the board, goes back home and reads the progress of the
 * daily quests and achievements. Begun keeps the goals above zero in the order given, so comparing
 * whole lists also proves that no other goal moved.
 */
namespace Quillmoor.Game.Tests.Home;

/// <summary>What the player does elsewhere in the game reaches the quests and achievements that ask for it.</summary>
public sealed class ReportTests
{
    static IEnumerable<string> Begun(IEnumerable<Goal> goals) =>
        goals.Where(goal => goal.Progress > 0).Select(goal => $"{goal.type} {goal.Progress}");

    [Fact]
    public void EachBoosterCountsForItsOwnGoals()
    {
        using var player = HomePlay.Undisturbed().Tap("#10008-1").Paint(1).BackHome().Tap("Daily").Tap("Paint");
        var board = player.Paint(1).Board().numberColoring;
        foreach (string booster in (string[])["#wand", "#bomb"])
        {
            // A booster needs a cell that is still unpainted. Of those, the one nearest to the
            // middle of the screen is tapped, away from the controls at the edges.
            var point = board.Disc(0, 0, 1000).Where(cell => board.IsUnpainted(cell.x, cell.y))
                .Select(cell => player.PointOf(cell.x, cell.y)).MinBy(point => Vector2.Distance(point, Screen.Center));
            player.Tap(booster).Tap(point).Wait(2);
        }
        player.Tap("#find").Wait(2).Tap("#pen").Wait(6).BackHome();

        Assert.Equal(["UseItemBomb 1", "UseItemStar 1", "UseItemFind 1"], Begun(DailyQuestController.instance!.Today));
        // Two pictures were begun, one of them from Daily, hence Artist 2 beside DailyWorking 1.
        Assert.Equal(
            ["DailyWorking 1", "Artist 2", "Pixels 1", "BoomPainter 1", "PixelFinder 1", "StarPainter 1", "PenPainter 1"],
            Begun(QuestAchievement.Shipped.questAchievement));
    }

    [Fact]
    public void APictureCountsForTheThemeOfItsPageOnlyWhenFirstStarted()
    {
        using var player = HomePlay.Undisturbed();
        // Relies on the order of TypeQuest: themes start at Food, and each title must match one
        // category name, whatever its case.
        foreach (var theme in QuestAchievement.Shipped.questAchievement.Where(goal => goal.type >= TypeQuest.Food))
        {
            var page = GameController.Instance.dataPic.categoryInfos
                .Single(category => category.displayName.Equals(theme.Title, StringComparison.OrdinalIgnoreCase));
            // The same picture is opened twice, and the second visit must leave Progress at 1.
            foreach (int percent in (int[])[1, 3])
            {
                PictureOpener.Open(page.PictureInfos[0]);
                player.Paint(percent).BackHome();
                // The type stands on both sides so that a failure names its theme.
                Assert.Equal((theme.type, 1), (theme.type, theme.Progress));
            }
        }
    }
}
