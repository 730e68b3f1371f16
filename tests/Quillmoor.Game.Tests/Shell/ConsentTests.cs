/*
 * Plays the start of the game up to and past the consent form and reads the outcome from
 * UseProfile.IsTrackedPremission. Each case builds a Player, sometimes with phone settings changed
 * in Prepare, answers or misses the form, and then restarts or crashes the game to tell a stored
 * choice from one held in memory.
 */
namespace Quillmoor.Game.Tests.Shell;

public class ConsentTests
{
    [Theory]
    [InlineData(ConsentForm.Accept, true)]
    [InlineData(ConsentForm.Decline, false)]
    public void TheFormIsAskedOnceAndItsAnswerOutlivesACrash(string button, bool granted)
    {
        using var player = new Player().Tap(button);
        Assert.Equal(granted, UseProfile.IsTrackedPremission);

        // The wait gives a form that came back by mistake time to appear before CanTap looks for
        // it.
        player.Crash().Wait(1);
        Assert.False(player.CanTap(button));
        Assert.Equal(granted, UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void AnOfflineFirstStartAssumesNoConsentAndAsksNextTime()
    {
        // Prepare captures the variable and not its value, so the assignment in Restart reaches
        // the settings when Prepare runs again.
        bool offline = true;
        using var player = new Player(new() { Prepare = () => Phone.Settings.Offline = offline }).Home();
        Assert.False(UseProfile.IsTrackedPremission);

        player.Restart(() => offline = false).Tap(ConsentForm.Accept);
        Assert.True(UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void ThePrivacyOptionsChangeTheStoredChoice()
    {
        using var player = new Player().Home();
        TarvoUMP.ShowPrivacyOptionsForm();
        player.Tap(ConsentForm.Decline).Restart().Home();
        Assert.False(UseProfile.IsTrackedPremission);
    }

    [Fact]
    public void AFormThatCannotBeShownIsNoConsentAndTheGameGoesOn()
    {
        using var player = new Player(new() { Prepare = () => Phone.Presenter = null }).Home();
        Assert.False(UseProfile.IsTrackedPremission || TarvoUMP.IsChooseCMP);
    }
}
