/*
 * Runs the gameplay scene's daily reset and its rating prompt against a simulated player and
 * clock.
 */
using Quillmoor.Game.TemplateKit;
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class SkeletonSceneTests
{
    [Fact]
    public void TheGameplaySceneRollsTheDayOverOnceAndAsksForARatingAtSetLevels()
    {
        using var player = new Player();
        Scenes.Spawn(new GamePlayController());
        var first = UseProfile.LastTimeOnline;
        Assert.Equal((SceneType.GamePlay, player.Now.Date), (GameController.Instance.currentScene, first.Date));
        // Still the same date, 23.9 hours after midnight, so the reset leaves the stored time
        // alone.
        player.Now = first.Date.AddHours(23.9);
        GamePlayController.ResetDay();
        Assert.Equal(first, UseProfile.LastTimeOnline);

        // Of levels 1 to 50, just these four ask; the flag below silences even level 6.
        Assert.Equal([6, 12, 22, 32], Enumerable.Range(1, 50).Where(AsksAt));
        UseProfile.CanShowRate = false;
        Assert.False(AsksAt(6));

        static bool AsksAt(int level)
        {
            GameController.Instance.useProfile.CurrentLevelPlay = level;
            return GamePlayController.IsShowRate();
        }
    }
}
