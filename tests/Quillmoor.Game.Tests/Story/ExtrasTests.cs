/*
 * Covers small story pieces one at a time: dialogue, gift, points, hearts, glow, reward cells,
 * camera shake and the way home after a loss. Most tests spawn the piece on top of a running home
 * scene, let the Player advance time, and check it in the middle and at the end of its animation.
 */
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Story;

public sealed class ExtrasTests : IDisposable
{
    readonly Player player = new Player().Home();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// After 2.1 seconds a line is fully typed, so each of the three lines takes one tap. After 0.1
    /// it is still typing, so each takes two: one to finish it and one to go on, 6 in all.
    /// </summary>
    [Theory]
    [InlineData(2.1, 3)]
    [InlineData(0.1, 6)]
    public void ATapOnTheDialogueFinishesALineThatIsTypingAndOtherwiseGoesOn(double pause, int taps)
    {
        Scenes.Spawn(new GenText(new TextList(new string('a', 40), new string('b', 40), new string('c', 40)))).StartShowText(0);
        player.Wait(0.7);
        for (int tap = 1; tap < taps; tap++)
            player.Wait(pause).Tap("#skipText");
        player.Wait(pause).Expect("ccc").Tap("#skipText").Wait(0.6);
        Assert.False(player.CanTap("#skipText") || player.Sees("ccc"));
    }

    [Fact]
    public void TheGiftOpensAndThenShrinksAway()
    {
        var gift = Scenes.Spawn(new GiftPopUpControl());
        gift.Show();
        gift.Init();
        player.Wait(1);
        gift.StartRoutine(gift.IE_OpenGiftAnim());
        player.Wait(1.7);
        Assert.Equal("idle_opened", gift.Find<Skeleton>()?.Current(0)?.Clip.Name);
        // At 1.7 seconds the gift rests open, and by 2.1 it has shrunk and switched itself off.
        player.Wait(0.4);
        Assert.False(gift.ActiveSelf);
    }

    [Fact]
    public void ThePointsDisplayEndsOnTheTotalEvenWhenItIsOdd()
    {
        DataLevelSave.PointLevel = 5;
        var points = Scenes.Spawn(new AnimPointUI());
        var counting = points.StartRoutine(points.UpdatePointUI(25));
        // Counting starts at the total less the level's points, 25 - 5 = 20, and must land exactly
        // on 25.
        Assert.Equal("20", points.txtPoint.Text);
        player.Until(() => counting.IsDone);
        Assert.Equal("25", points.txtPoint.Text);
    }

    [Fact]
    public void ALostChapterLeadsHome()
    {
        player.Tap("#helpStory").CloseAds().Until("Tap my cottage");
        GamePlayStoryCtrl.Instance!.InLose();
        player.Until("Not this time").Tap("Home").CloseAds().Until("Discover", seconds: 5);
    }

    [Fact]
    public void ALostLifeFadesItsHeartAway()
    {
        var heart = Scenes.Spawn(Look.Icon("star"));
        // Destroying the LifeChance starts the fade, but the heart is a separate object and must
        // outlast it until the fade ends.
        Scenes.Spawn(new LifeChance(heart)).Destroy();
        player.Wait(0.3);
        Assert.True(heart is { ActiveSelf: true, Color.A: < 1 });
        player.Wait(0.3);
        Assert.False(heart.ActiveSelf);
    }

    [Fact]
    public void AGlowThatIsStartedAgainSweepsFromItsFirstPlace()
    {
        var glow = Scenes.Spawn(new GlowTag(duration: 2, isRotate: false, moveValue: 100).At(Anchor.Left, 40));
        for (int start = 0; start < 2; start++)
        {
            glow.Init();
            player.Wait(1);
            // Halfway through a two-second sweep of 100 the glow is at 40 + 50 = 90. If the second
            // start began from there, it would reach about 140.
            Assert.InRange(glow.AnchoredPosition.X, 88, 92);
        }
    }

    [Fact]
    public void ARewardCellThatWasHiddenWithItsScreenStaysHiddenUntilItIsFilledAgain()
    {
        var cell = new ItemDailyReward();
        var screen = Scenes.Spawn(new Canvas().With(cell));
        // Hiding the screen also clears the cell's own active flag, so showing the screen again
        // does not bring the cell back; only Init does.
        screen.SetActive(false);
        screen.SetActive(true);
        Assert.False(cell.ActiveSelf);
        cell.Init(Item.Bomb, 3);
        Assert.True(cell.ActiveInHierarchy);
    }

    [Fact]
    public void AShakePutsTheCameraBackEvenWhenASecondOneInterruptsIt()
    {
        var camera = new SceneObject { LocalPosition = Vector2.One };
        var shake = Scenes.Spawn(new StandShake(camera));
        shake.Vibrate(1);
        player.Wait(0.2);
        Assert.NotEqual(Vector2.One, camera.LocalPosition);
        // The camera is off its place when this shake begins. Taking that position as the one to
        // return to would leave the camera displaced for good.
        shake.Vibrate(1);
        player.Wait(0.6);
        Assert.Equal(Vector2.One, camera.LocalPosition);
    }
}
