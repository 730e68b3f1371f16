/*
 * Follows the game from launch to the home scene and checks what start-up leaves behind: default
 * values, day counters, running services and the active scene. Time passes only as the tests ask
 * for it through the Player, so delays are checked just before and just after they end. Two
 * further tests start from home and cover the message for a failed save and the fade between
 * scenes.
 */
using R3;

namespace Quillmoor.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void AFreshInstallStartsWithItsGiftsAndDefaults()
    {
        using var player = new Player().Home();
        var profile = GameController.Instance.useProfile;

        Assert.Equal([0, 5, 10, 10, 5], new[] { Item.Gem, Item.Star, Item.Bomb, Item.Find, Item.Pen }.Select(GameData.CountOf));
        Assert.Equal(("Zuvido", -10000, 1), (GameData.UserName, GameData.IdPicCreate, GameData.PaintingAreas));
        Assert.Equal((1, 0, 1), (UseProfile.DaysPlayed, UseProfile.RetentionD, UseProfile.CurrentLevel));
        Assert.True(profile is { OnMusic: true, OnSound: true, OnVibration: true, NewUser: true });
        Assert.True(GameData.TutHandBlink && GameData.isShowHeadPhone && UseProfile.CanShowRate);
        Assert.False(UseProfile.IsVip || UseProfile.IsRemoveAds || UseProfile.IsFirstTimeInstall || GameData.IsShowIP);
        Assert.Empty(player.Problems);
    }

    [Fact]
    public void TheBarFillsWhileConsentWaitsAndHomeFollowsFiveSecondsAfterTheAnswer()
    {
        using var player = new Player(new() { Prepare = () => UseProfile.IsRemoveAds = true });
        // The eight seconds without an answer fill the bar but do not count towards the delay.
        // Home is still absent 4.8 seconds after the tap and present at 5.1.
        player.Wait(8).Tap(ConsentForm.Accept).Expect("100%").Wait(4.8);
        Assert.Equal(SceneName.LOADING_SCENE, Scenes.Active.Name);
        player.Wait(0.3);
        Assert.Equal(SceneName.HOME_SCENE, Scenes.Active.Name);
    }

    [Fact]
    public void DaysPlayedCountCalendarDaysAndRetentionCountsWholeDays()
    {
        // With an install at 23:00, a launch 2 hours later falls on a second calendar day although
        // no whole day has passed. After 9 days and 23 hours it is the 25th at 22:00, giving 3
        // days played and retention 9. Just over an hour later the date is unchanged but retention
        // becomes 10. A clock set back by 48 hours keeps the 3 and gives retention 0.
        var installed = new DateTime(2026, 3, 15, 23, 0, 0);
        using var player = new Player(new() { Now = installed }).Home();
        (double Hours, int DaysPlayed, int Retention)[] launches =
            [(0.5, 1, 0), (2, 2, 0), (5, 2, 0), (9 * 24 + 23, 3, 9), (10 * 24 + 0.1, 3, 10), (-48, 3, 0)];

        foreach (var launch in launches)
        {
            // The clock is moved inside Restart so that the new launch already sees the new time.
            player.Restart(() => player.Now = installed.AddHours(launch.Hours)).Wait(2);
            Assert.Equal(launch, (launch.Hours, UseProfile.DaysPlayed, UseProfile.RetentionD));
        }
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(61, false)]
    public void ServicesStartOnlyIfTheNetworkComesWithinAMinute(int offlineSeconds, bool started)
    {
        using var player = new Player().Network(false);
        var changes = new List<bool>();
        GameServices.InternetSubject.Subscribe(changes.Add);

        player.Wait(offlineSeconds).Network(true).Wait(3);

        Assert.Equal(started, AnalyticsController.firebaseInitialized);
        Assert.Equal(started, !UseProfile.IsFirstTimeInstall);
        // The return of the network is published even after the minute has run out; only the
        // services stay off.
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void ThePlayerIsToldWhenSavingFails()
    {
        using var player = new Player().Home();
        // A folder that already has the file's name makes the write fail.
        Directory.CreateDirectory(DataFolder.PathOf("in the way"));
        Assert.False(DataFolder.Write("in the way", "text"));
        player.Until("Couldn't save", seconds: 1);
    }

    [Fact]
    public void AFadeBlocksThePointerAndIgnoresASecondRequest()
    {
        using var player = new Player().Home();
        var loaded = new List<string>();
        Scenes.Register("Elsewhere", 99, () => new Canvas());
        Scenes.Loaded += scene => loaded.Add(scene.Name);

        GameController.Instance.LoadScene("Elsewhere");
        player.Wait(0.7);
        // At 0.7 seconds the fade is still running and nothing has loaded. This request must be
        // dropped and not queued, so the list later holds "Elsewhere" alone.
        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
        Assert.Empty(loaded);
        Assert.IsType<SceneFade>(Stage.WidgetAt(Screen.Center));

        player.Wait(1.2);
        Assert.Equal(["Elsewhere"], loaded);
        Assert.Null(Scenes.Find<SceneFade>());
    }
}
