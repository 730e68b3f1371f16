/*
 * Checks the short-lived effects that MoneyEffectController draws above the game: toasts, rising
 * amounts and bursts of icons flying to a counter. Tests start an effect through Toast or the
 * controller, let the player pass some time, then look for active views beneath the controller.
 * Finished views become inactive rather than vanish, so searches with includeInactive reveal
 * whether they were reused.
 */
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Framework;

public sealed class EffectTests : IDisposable
{
    readonly Player player = new Player().Home();

    static MoneyEffectController Effects => GameController.Instance.moneyEffectController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ToastsOverlapRunToTheirEndWhileGameTimeIsStoppedAndAreReused()
    {
        Time.Scale = 0;
        Toast.Error("first", near: Scenes.Spawn(new Widget().At(Anchor.Top)));
        Toast.Success("second", quick: true);
        // Both toasts are visible together at 0.4 seconds and gone by 1.8, although game time
        // stands still.
        player.Wait(0.4).Expect("first").Expect("second").Wait(1.4);
        Assert.Empty(Effects.FindAll<MoneyEffect>());

        Toast.Info("third");
        player.Wait(1).Expect("third");
        // The third toast took over one of the two finished views; a count of three would mean
        // that a new one was built.
        Assert.Equal(2, Effects.FindAll<MoneyEffect>(includeInactive: true).Count());
    }

    [Fact]
    public void AToastFadesAllTheWayUpWhileANoticeWaitsToBeRead()
    {
        Toast.Error("No Video Ads");
        Toast.Notice("Drop an image file on this window");
        player.Wait(0.8);
        var views = Effects.FindAll<MoneyEffect>().ToList();
        // After 0.8 seconds the error is down to about a quarter of its opacity, while the notice
        // has not begun to fade.
        Assert.InRange(views[0].Alpha, 0.2, 0.3);
        Assert.Equal(1, views[1].Alpha);

        player.Wait(3);
        Assert.Empty(Effects.FindAll<MoneyEffect>());
    }

    /// <summary>
    /// Two opposite corners, then a point far off the right edge with a text twelve times as long,
    /// force the toast to be moved or wrapped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(5000, 1900, 12)]
    public void AToastStaysOnScreenAndLetsThePointerThrough(float x, float y, int sentences)
    {
        Effects.SpawnEffectText_FlyUp(new(x, y), string.Concat(Enumerable.Repeat("No Video Ads ", sentences)), Color.Red);
        var text = Effects.Find<Label>()!;
        // Checked at each step until the text is hidden, since it moves as it rises. Finding no
        // widget at all under it also passes.
        for (player.Wait(0.3); text.ActiveInHierarchy; player.Step())
        {
            Assert.True(Screen.Bounds.Contains(text.ScreenRect.Min) && Screen.Bounds.Contains(text.ScreenRect.Max));
            Assert.NotEqual(true, Stage.WidgetAt(text.Position)?.IsWithin(Effects));
        }
    }

    /// <summary>
    /// Only a bare number gains a plus; values that carry a sign, or are not plain numbers, are
    /// shown as given.
    /// </summary>
    [Theory]
    [InlineData("5", false, "+5")]
    [InlineData("+1", true, "+1")]
    [InlineData("-3", false, "-3")]
    [InlineData("2hours", true, "2hours")]
    public void RisingAmountsCarryTheirSign(string value, bool quick, string shown)
    {
        Effects.SpawnEffect_FlyUp(Screen.Center, Item.Bomb, value, Color.Black, quick);
        player.Wait(0.5);
        Assert.Contains(shown, player.Texts);
    }

    /// <summary>The caller picks the motion, whatever the amount reads as: the quick one is over in about a second.</summary>
    [Theory]
    [InlineData("5", false, true)]
    [InlineData("2hours", false, true)]
    [InlineData("5", true, false)]
    [InlineData("2hours", true, false)]
    public void ARisingAmountTakesTheMotionItWasAskedFor(string value, bool quick, bool stillRising)
    {
        Effects.SpawnEffect_FlyUp(Screen.Center, Item.Bomb, value, Color.Black, quick);
        var view = player.Step().Await<MoneyEffect>();
        // One and a half seconds lies between the two motions: the quick one has ended, the other
        // is still running.
        player.Wait(1.5);
        Assert.Equal(stillRising, view.ActiveSelf);
    }

    [Fact]
    public void EachIconOfABurstReachesTheCounterAndReportsIt()
    {
        var counter = new Vector2(900, 1800);
        int each = 0, first = 0;
        Time.Scale = 0;
        // A burst of zero sends nothing. Had its callback run, the count below could not come out
        // as 5.
        Effects.SpawnEffect_GoDestination(Screen.Center, Item.Gem, 0, () => each = 100, counter);
        Effects.SpawnEffect_GoDestination(Screen.Center, Item.Gem, 5, () => each++, counter);
        Effects.SpawnEffect_GoDestination2(Screen.Center, Item.Pen, 4, () => first++, counter);
        var icons = player.Wait(1).Await<MoneyEffectController>().FindAll<Image>().ToList();
        Assert.Equal((9, 0), (icons.Count, each));

        player.Wait(0.6);
        // SpawnEffect_GoDestination reports each of its five icons, SpawnEffect_GoDestination2
        // just once for its four.
        Assert.Equal((5, 1), (each, first));
        Assert.All(icons, icon => Assert.True(Vector2.Distance(counter, icon.Position) < 1));
    }

    [Fact]
    public void AnEffectFollowsAnObjectUntilItIsDestroyed()
    {
        var leader = Scenes.Spawn(new SceneObject());
        Effects.SpawnEffect_FlyUp(Screen.Center, Item.Gem, "1", Color.White, objectFollow: leader);
        leader.Position = new Vector2(100, 0);
        player.Step();
        leader.DestroyNow();
        // Moving the destroyed leader back must not pull the effect along; it stays at the last
        // place it followed to, 100 to the right.
        leader.Position = default;
        Assert.Equal(Screen.Center + new Vector2(100, 0), player.Step().Await<MoneyEffect>().Position);
    }
}
