/*
 * Drives the picture lists on the home scene: turning pages, opening pictures behind videos, and
 * what is kept over a restart. The player field gives each test a fresh home scene, and Reach
 * brings a picture far down the CUTE page into view. Several tests set stale or damaged state
 * first, then check that the list clears it or copes with it. One of them edits a content file and
 * has to put it back.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class DiscoverTests : IDisposable
{
    const string TwoVideos = "10007-11", GemPicture = "10007-9";
    static readonly Vector2 InTheList = new(540, 600);

    readonly Player player = new Player().Home();

    public void Dispose() => player.Dispose();

    [Fact]
    public void SwipesAndTabsTurnThePagesAndStopAtTheEnds()
    {
        var sideways = new Vector2(300, 0);
        // Swiping right on the first page has nowhere to go. The next drag goes left but also 150
        // down, and must not turn the page either.
        player.Drag(InTheList, InTheList + sideways).Wait(1);
        player.Drag(InTheList, InTheList - sideways + new Vector2(0, 150)).Wait(1);
        Assert.True(player.CanTap("#10008-1"));

        player.Drag(InTheList, InTheList - sideways).Wait(1);
        Assert.True(player.CanTap("#10002-1"));

        player.Tap("FOOD").Wait(1);
        Assert.True(player.CanTap("#10001-1"));
        // After the jump to FOOD, the page and its two neighbours are the ones that exist.
        Assert.Equal(["ANIMAL", "FOOD", "CUTE"], Scenes.FindAll<CategoryItem>().Select(page => page.Name));
    }

    [Fact]
    public void APictureOpensOnlyWithItsLastVideo()
    {
        // Left over as if from the event; choosing a picture in the list must clear it.
        GameData.isSelectInEventFarm = true;
        Reach(TwoVideos).Tap("#" + TwoVideos).LeaveVideo().Wait(1).Expect("x2");
        Assert.False(GameData.isSelectInEventFarm);

        player.Tap("#" + TwoVideos).WatchVideo().Wait(1);
        // One of two videos is paid, so the badge has gone but the picture stays shut.
        Assert.False(Scenes.IsLoaded(SceneName.GAME_PLAY) || player.Sees("x2"));

        // The paid video must survive the restart, since one more then opens the picture.
        player.Restart().Home();
        Reach(TwoVideos).Tap("#" + TwoVideos).WatchVideo().Board();
        Assert.Equal(TwoVideos, GameData.picChoice?.Id);
    }

    [Fact]
    public void WithoutAVideoThePictureStaysShutAndTheHomeUsable()
    {
        // The settings are read at start, so the restart below is needed for the ads to run dry.
        File.WriteAllText(Path.Combine(player.Folder, "settings.json"),
            """{"ads": {"rewarded": "NoFill", "interstitial": "NoFill"}}""");
        player.Restart().Home();
        Reach(TwoVideos).Tap("#" + TwoVideos).Until("No Video Ads", 1).Tap("#" + GemPicture).Board();
        Assert.Equal((GemPicture, 0), (GameData.picChoice?.Id, GameData.Gem));
    }

    [Fact]
    public void VipTakesTheBadgesAndTheGateAway()
    {
        Reach(TwoVideos).Expect("x2");
        UseProfile.IsVip = true;
        // Sets off the refresh that a purchase would, as the flag was set directly.
        HomeController.instance!.PostEvent(EventID.BUY_VIP_SUB);
        Assert.False(player.Step().Sees("x2"));
        player.Tap("#" + TwoVideos).Wait(0.2);
        Assert.True(Scenes.IsLoaded(SceneName.GAME_PLAY));
    }

    [Fact]
    public void HalfPaintedPicturesSeedTheInProgressListOnce()
    {
        Assert.False(Prefs.HasKey("save_inprogress"));
        GameData.GetPictureInforById("10001-2")!.TotalPixelPainted = 4;
        player.Restart().Home();
        GameData.GetPictureInforById("10001-3")!.TotalPixelPainted = 4;
        player.Restart().Home();
        // The list is seeded while its key is missing. By the second restart it exists, so 10001-3
        // is not added.
        Assert.Equal("10001-2,", Prefs.GetString("save_inprogress"));
    }

    [Fact]
    public void AHeldPictureThatIsNoDrawingOpensAsAClickWhateverTheLastMode()
    {
        // A leftover drawing mode must not make the hold bring up the continue popup.
        GameData.isDrawPixel = true;
        player.Hold(player.Controls().First(control => control.Widget.Name == "10008-1").Point, 1).CloseAds();
        Assert.Equal(("10008-1", false), (player.Board().picture.Id, PopupContinueDrawPic.instance is { ActiveSelf: true }));
    }

    [Fact]
    public void TheAlbumButtonFollowsItsSwitchBothWays()
    {
        // Off comes first, then on, so the button has to disappear and return in one session.
        foreach (bool isOn in (bool[])[false, true])
        {
            GameController.Instance.isAlbum = isOn;
            HomeController.instance!.EnableHomeScene(false);
            HomeController.instance.EnableHomeScene(true);
            Assert.Equal(isOn, player.Step().CanTap("Album"));
        }
    }

    [Fact]
    public void AShippedPictureWhoseGridIsDamagedIsNotListed()
    {
        string file = Content.PathOf("pictures/discover/new/10008-2.csv");
        string text = File.ReadAllText(file);
        var written = File.GetLastWriteTimeUtc(file);
        try
        {
            // Its header and size read; only a row of its grid is cut short.
            var lines = text.Split('\n');
            lines[5] = lines[5][..9];
            File.WriteAllText(file, string.Join('\n', lines));
            // Older than the source, so that the next build puts it right if this test never ends.
            File.SetLastWriteTimeUtc(file, new DateTime(2000, 1, 1));

            player.Restart().Home();
            Assert.Equal((true, false), (player.CanTap("#10008-1"), player.CanTap("#10008-2")));
            // The game logs it when its diagnostics are on.
            Log.Enabled = true;
            // Parses the file again now that logging is on, because the restart above ran before
            // it was enabled.
            Assert.Empty(new CategoryInfo { pictureFiles = [new TextAsset("pictures/discover/new/10008-2.csv")] }.BuildPictures());
            Assert.True(player.HasLogged(line => line.EndsWith("Malformed file contents, could not parse color number.")));
        }
        finally
        {
            File.WriteAllText(file, text);
            // Must follow the write, which would otherwise stamp the file with the current time.
            File.SetLastWriteTimeUtc(file, written);
        }
        Assert.True(player.Restart().Home().CanTap("#10008-2"));
    }

    /// <summary>
    /// The last wait lets the list come to rest, so that the tap lands on the picture.
    /// </summary>
    Player Reach(string id) => player.Tap("CUTE").Wait(1).Wheel(InTheList, -30).Until(() => player.CanTap("#" + id)).Wait(1);
}
