/*
 * Checks the settings popup behind the gear, the full panel behind its More settings button, and
 * the popups for a lost network and barred permissions. OpenPanel takes a player from home to the
 * panel. Tests change something in one place, such as a switch, the store's answer or the network,
 * and look for the effect in another. Restart and Crash show what has been stored.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class SettingsScreenTests
{
    static UseProfile Profile => GameController.Instance.useProfile;

    [Fact]
    public void ThePopupAndThePanelShowEachOthersChanges()
    {
        using var player = OpenPanel(new Player().Home()).Tap("#vibration").Tap("#back");
        player.Tap("#gear").Tap("#music");
        // Vibration went off in the panel and music in the popup, which leaves sound.
        Assert.Equal(["sound"], SwitchesOn());
        Assert.Equal(0, GameController.Instance.musicManager.musicSource.Volume);

        // Sound goes off and vibration comes back. Music was not touched here, so the panel must
        // have taken its state from the popup.
        player.Tap("More settings").Tap("#sound").Tap("#vibration");
        Assert.Equal(["vibration"], SwitchesOn());

        player.Restart().Home();
        Assert.Equal((false, false, true), (Profile.OnMusic, Profile.OnSound, Profile.OnVibration));

        static IEnumerable<string> SwitchesOn() =>
            Scenes.FindAll<Switch>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Name);
    }

    [Fact]
    public void ThePopupLastsForOneOpening()
    {
        using var player = new Player().Home().Tap("#gear").Tap("#close").Wait(0.5);
        Assert.Null(SettingPopUp.Instance);

        player.Tap("#gear");
        // Hiding the home scene has to take the popup with it, within one step.
        HomeController.instance!.EnableHomeScene(false);
        player.Step();
        Assert.Null(SettingPopUp.Instance);
    }

    [Fact]
    public void BuyingRemoveAdsTakesTheBannerAwayForGood()
    {
        using var player = OpenPanel(new Player().Home()).Tap("#buy:remove_ads").AnswerStore(buy: false);
        Assert.NotNull(player.Banner);

        player.Tap("#buy:remove_ads").AnswerStore(buy: true).Expect("Removed");
        Assert.Null(player.Banner);
        // The banner must not creep back within 40 seconds. The crash afterwards shows that the
        // purchase was stored before the game ended.
        Assert.Null(player.Wait(40).Banner);
        OpenPanel(player.Crash().Home()).Expect("Removed");
    }

    [Fact]
    public void VipCountsAsAdsRemoved()
    {
        using var player = new Player(new() { Prepare = () => UseProfile.IsVip = true }).Home();
        OpenPanel(player).Expect("Removed");
        // VIP alone makes the panel say Removed while the flag for removed ads stays false; the
        // purchase event is what sets it.
        Assert.False(UseProfile.IsRemoveAds);

        EventBus.Instance.PostEvent(EventID.BUY_VIP_SUB);
        Assert.True(UseProfile.IsRemoveAds);
    }

    [Fact]
    public void PrivacyOptionsNeedTheNetwork()
    {
        using var player = OpenPanel(new Player().Home());
        player.Network(on: false).Tap("Privacy options").Until("NO INTERNET, PLEASE TRY AGAIN!", seconds: 1);
        Assert.Null(Scenes.Find<ConsentForm>());
        player.Network(on: true).Tap("Privacy options").Await<ConsentForm>(seconds: 1);
    }

    [Fact]
    public void TheOfflinePopupOpensOnlyOfflineAndOnlyOnce()
    {
        using var player = new Player().Home();
        Assert.False(Opens());

        player.Network(on: false);
        // Showing the popup twice must still leave one box: a single tap on its button has to
        // empty the stack.
        Assert.True(Opens() && Opens());
        player.Tap("Network settings");
        Assert.True(BoxController.Instance.IsEmptyStackBox());

        // The network comes back before the check is switched off, so the last call tests a fresh
        // loss of connection.
        player.Network(on: true).Config(FirebaseConfig.CHECK_INTERNET, false).Network(on: false);
        Assert.False(Opens());

        // Show is called whatever the network does; whether it took effect is read from the
        // popup's own state.
        static bool Opens()
        {
            PopupNoInternet.Setup().Show();
            return PopupNoInternet.instance!.ActiveSelf;
        }
    }

    /// <summary>
    /// Permission 0 must name the camera and 1 the photos, and neither text may mention the other.
    /// </summary>
    [Theory]
    [InlineData(0, "camera", "photos")]
    [InlineData(1, "photos", "camera")]
    public void ThePermissionPopupNamesWhatIsBarred(int permission, string named, string notNamed)
    {
        using var player = new Player().Home();
        GameController.Instance.ShowPanelPermissionSetting(permission);
        Assert.False(player.Until($"{named}.").Sees($"{notNamed}."));
    }

    [Fact]
    public void TheRowsKeepTheirLeftEdgeInLineUnderThePointer()
    {
        string[] rows = ["Rate us", "Privacy options", "Privacy policy", "Terms of use", "Credits and licenses"];
        using var player = OpenPanel(new Player().Home());
        // Remove ads is hovered too, though its own edge is not among those compared.
        foreach (string hovered in rows.Prepend("Remove ads"))
        {
            // The pointer goes 200 units right of the caption's edge, and half a second lets any
            // hover movement finish before the edges are measured.
            InputQueue.Move(Left(hovered) + new Vector2(200, 0));
            player.Wait(0.5);
            Assert.All(rows, row => Assert.Equal(Left(rows[0]).X, Left(row).X, tolerance: 0.5));
        }

        // Single throws on a second match, so the search is limited to labels inside the settings
        // panel.
        static Vector2 Left(string caption) => Stage.Widgets.ToArray()
            .Single(placed => placed.Widget is Label label && label.PlainText == caption
                && label.IsWithin(Scenes.Find<SettingController>()!)).VisibleRect.Min;
    }

    static Player OpenPanel(Player player) => player.Tap("#gear").Tap("More settings");
}
