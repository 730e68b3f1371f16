using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Framework;

public sealed class EffectTests : IDisposable
{
    readonly Player player = new Player().Home();

    static MoneyEffectController Effects => GameController.Instance.moneyEffectController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Toasts_overlap_run_to_their_end_while_game_time_is_stopped_and_are_reused()
    {
        Time.Scale = 0;
        Toast.Error("first", near: Scenes.Spawn(new Widget().At(Anchor.Top)));
        Toast.Success("second", quick: true);
        player.Wait(0.4).Expect("first").Expect("second").Wait(1.4);
        Assert.Empty(Effects.FindAll<MoneyEffect>());

        Toast.Info("third");
        player.Wait(1).Expect("third");
        Assert.Equal(2, Effects.FindAll<MoneyEffect>(includeInactive: true).Count());
    }

    [Fact]
    public void A_toast_fades_all_the_way_up_while_a_notice_waits_to_be_read()
    {
        Toast.Error("No Video Ads");
        Toast.Notice("Drop an image file on this window");
        player.Wait(0.8);
        var views = Effects.FindAll<MoneyEffect>().ToList();
        Assert.InRange(views[0].Alpha, 0.2, 0.3);
        Assert.Equal(1, views[1].Alpha);

        player.Wait(3);
        Assert.Empty(Effects.FindAll<MoneyEffect>());
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(5000, 1900, 12)]
    public void A_toast_stays_on_screen_and_lets_the_pointer_through(float x, float y, int sentences)
    {
        Effects.SpawnEffectText_FlyUp(new(x, y), string.Concat(Enumerable.Repeat("No Video Ads ", sentences)), Color.Red);
        var text = Effects.Find<Label>()!;
        for (player.Wait(0.3); text.ActiveInHierarchy; player.Step())
        {
            Assert.True(Screen.Bounds.Contains(text.ScreenRect.Min) && Screen.Bounds.Contains(text.ScreenRect.Max));
            Assert.NotEqual(true, Stage.WidgetAt(text.Position)?.IsWithin(Effects));
        }
    }

    [Theory]
    [InlineData("5", false, "+5")]
    [InlineData("+1", true, "+1")]
    [InlineData("-3", false, "-3")]
    [InlineData("2hours", true, "2hours")]
    public void Rising_amounts_carry_their_sign(string value, bool quick, string shown)
    {
        Effects.SpawnEffect_FlyUp(Screen.Center, Item.Bomb, value, Color.Black, quick);
        player.Wait(0.5);
        Assert.Contains(shown, player.Texts);
    }

    [Fact]
    public void Each_icon_of_a_burst_reaches_the_counter_and_reports_it()
    {
        var counter = new Vector2(900, 1800);
        int each = 0, first = 0;
        Time.Scale = 0;
        Effects.SpawnEffect_GoDestination(Screen.Center, Item.Gem, 0, () => each = 100, counter);
        Effects.SpawnEffect_GoDestination(Screen.Center, Item.Gem, 5, () => each++, counter);
        Effects.SpawnEffect_GoDestination2(Screen.Center, Item.Pen, 4, () => first++, counter);
        var icons = player.Wait(1).Await<MoneyEffectController>().FindAll<Image>().ToList();
        Assert.Equal((9, 0), (icons.Count, each));

        player.Wait(0.6);
        Assert.Equal((5, 1), (each, first));
        Assert.All(icons, icon => Assert.True(Vector2.Distance(counter, icon.Position) < 1));
    }

    [Fact]
    public void An_effect_follows_an_object_until_it_is_destroyed()
    {
        var leader = Scenes.Spawn(new SceneObject());
        Effects.SpawnEffect_FlyUp(Screen.Center, Item.Gem, "1", Color.White, objectFollow: leader);
        leader.Position = new Vector2(100, 0);
        player.Step();
        leader.DestroyNow();
        leader.Position = default;
        Assert.Equal(Screen.Center + new Vector2(100, 0), player.Step().Await<MoneyEffect>().Position);
    }
}
