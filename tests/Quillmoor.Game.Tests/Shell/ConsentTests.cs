namespace Quillmoor.Game.Tests.Shell;

public class ConsentTests
{
    [Theory]
    [InlineData(ConsentForm.Accept, true)]
    [InlineData(ConsentForm.Decline, false)]
    public void The_form_is_asked_once_and_its_answer_outlives_a_crash(string button, bool granted)
    {
        using var player = new Player().Tap(button);
        Assert.Equal(granted, UseProfile.IsTrackedPremission);

        player.Crash().Wait(1);
        Assert.False(player.CanTap(button));
        Assert.Equal(granted, UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void An_offline_first_start_assumes_no_consent_and_asks_next_time()
    {
        bool offline = true;
        using var player = new Player(new() { Prepare = () => Phone.Settings.Offline = offline }).Home();
        Assert.False(UseProfile.IsTrackedPremission);

        player.Restart(() => offline = false).Tap(ConsentForm.Accept);
        Assert.True(UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void The_privacy_options_change_the_stored_choice()
    {
        using var player = new Player().Home();
        TarvoUMP.ShowPrivacyOptionsForm();
        player.Tap(ConsentForm.Decline).Restart().Home();
        Assert.False(UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void A_form_that_cannot_be_shown_is_no_consent_and_the_game_goes_on()
    {
        using var player = new Player(new() { Prepare = () => Phone.Presenter = null }).Home();
        Assert.False(UseProfile.IsTrackedPremission || TarvoUMP.IsChooseCMP);
    }
}
