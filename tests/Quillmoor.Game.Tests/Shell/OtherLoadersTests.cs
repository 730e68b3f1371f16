/*
 * Exercises two other ways into the game: LoadAssetBundles, which reads zip files from a data
 * folder, and StartLoading, which goes to the game scene directly. The bundle tests write their
 * zips with WriteBundle after the Player exists and before they spawn the loader, then compare the
 * catalogue in GameController.Instance.dataPic with what was bundled or shipped. Loading is
 * awaited in real time, while scene changes follow the player's own clock.
 */
using System.IO.Compression;

namespace Quillmoor.Game.Tests.Shell;

public class OtherLoadersTests
{
    const string Catalogue = """[{ "displayName": "BUNDLED", "pictureFiles": ["one.csv"] }]""";

    [Fact]
    public void BundlesReplaceTheCatalogueAndTakeAReturningPlayerHome()
    {
        using var player = new Player();
        var picture = GameController.Instance.dataPic.categoryInfos[0].pictureFiles[0].Text;
        // Marks the player as returning, which is what makes the loader end in the home scene.
        GameController.Instance.useProfile.NewUser = false;
        // An archive without entries is enough to fill dataBundlesImage, which the wait below
        // needs.
        WriteBundle("dataimage");
        WriteBundle("datapicture", ("datapicture", Catalogue), ("one.csv", picture));

        var loader = Scenes.Spawn(new LoadAssetBundles());
        player.UntilInRealTime(() => loader is { dataBundlesImage: not null, dataBundlesPic: not null }).Wait(2);

        Assert.Equal(["BUNDLED"], GameController.Instance.dataPic.CategoryInfos.Keys);
        Assert.NotNull(GameData.GetPictureInforById(new PictureInformation(picture).Id));
        Assert.Equal(SceneName.HOME_SCENE, Scenes.Active.Name);
    }

    [Fact]
    public void ABundledPictureThatTheBoardCannotHoldIsLeftOutWithItsReason()
    {
        using var player = new Player();
        var picture = GameController.Instance.dataPic.categoryInfos[0].pictureFiles[0].Text;
        // A single line of MaxSide + 1 cells breaks the size limit by the smallest possible step.
        var wide = PictureFormat.Write("19000-2", "Test,", "Free", new PictureGrid([new short[PictureFormat.MaxSide + 1]], [Color.Red]));
        WriteBundle("datapicture",
            ("datapicture", """[{ "displayName": "BUNDLED", "pictureFiles": ["wide.csv", "one.csv", "cut.csv"] }]"""),
            ("one.csv", picture), ("wide.csv", wide), ("cut.csv", picture[..(picture.Length / 2)]));

        var loader = Scenes.Spawn(new LoadAssetBundles());
        player.UntilInRealTime(() => loader is { dataBundlesPic: not null }).Wait(1);

        // Each bad file drops out alone: wide.csv is too long and cut.csv ends halfway through its
        // text, yet one.csv between them is kept.
        Assert.Equal(["one.csv"], GameController.Instance.dataPic.categoryInfos[0].pictureFiles.Select(file => file.Path));
        Assert.True(player.HasLogged(line => line.Contains($"a side is not between 1 and {PictureFormat.MaxSide} cells")));
    }

    /// <summary>
    /// In turn: the catalogue is under the wrong entry name, it lists a one.csv that the bundle
    /// lacks, its category has no fields, and the text is not JSON.
    /// </summary>
    [Theory]
    [InlineData("other", Catalogue)]
    [InlineData("datapicture", Catalogue)]
    [InlineData("datapicture", "[{}]")]
    [InlineData("datapicture", "rubbish")]
    public void APictureBundleWithoutAWholeCatalogueLeavesTheShippedOne(string entry, string text)
    {
        using var player = new Player();
        var shipped = GameController.Instance.dataPic;
        WriteBundle("datapicture", (entry, text));

        Scenes.Spawn(new LoadAssetBundles());
        // An unchanged catalogue proves nothing until the loader has finished with the bundle, so
        // the test first waits for the problem it reports.
        player.UntilInRealTime(() => player.Problems.Exists(problem => problem.Contains("datapicture")));

        Assert.Same(shipped, GameController.Instance.dataPic);
    }

    [Fact]
    public void TheDirectLoaderStopsWaitingForAnAdAfter150Frames()
    {
        using var player = new Player().Tap(ConsentForm.Accept);
        // An empty canvas takes the place of the game scene, as only the moment of loading
        // matters.
        Scenes.Register(SceneName.GAME_PLAY, 2, () => new Canvas());
        Scenes.Spawn(new StartLoading());

        // The two checks fall at frames 145 and 155, on either side of the limit of 150.
        player.Step(145).Expect("LOADING ...");
        Assert.False(Scenes.IsLoaded(SceneName.GAME_PLAY));
        player.Step(10);
        Assert.True(Scenes.IsLoaded(SceneName.GAME_PLAY));
    }

    /// <summary>
    /// Create mode refuses a file that already exists, so a bundle name can be written once per
    /// data folder. Each writer must close before the next entry opens, because such an archive
    /// allows one open entry at a time.
    /// </summary>
    static void WriteBundle(string name, params (string Name, string Text)[] entries)
    {
        var folder = Directory.CreateDirectory(DataFolder.PathOf(LoadAssetBundles.Folder));
        using var zip = ZipFile.Open(Path.Combine(folder.FullName, name), ZipArchiveMode.Create);
        foreach (var entry in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(entry.Name).Open());
            writer.Write(entry.Text);
        }
    }
}
