/*
 * Plays one long session in the constructor and keeps the files it leaves in memory, as bytes
 * keyed by relative path. Launch starts a separate player, hands the caller a copy of that
 * dictionary to add, drop or replace entries, and writes the result into the new player's folder
 * during a restart. The copy is shallow, so the byte arrays are shared with Files: a change must
 * put a new array in place and not edit one.
 */
namespace Quillmoor.Game.Tests.Durability;

/// <summary>A data folder with every kind of file in it, made once by playing. Each test gets a copy.</summary>
public sealed class WellUsedFolder
{
    public const string Finished = "10008-1", Begun = "10008-2", Drawing = "1000-10000", Photo = "0-9999";

    public WellUsedFolder()
    {
        using var player = HomePlay.Undisturbed(prepare: Quiet);
        player.Config(FirebaseConfig.CHECK_INTERNET, true).Tap("Shop").Tap("#buy:gems_700").AnswerStore(buy: true).Tap("#back");
        player.Tap("#" + Finished).FinishPicture().Tap("Decorate").Tap("#frame2").Tap("Backdrops").Tap("#background3")
            .Tap("Stickers").Tap("#star").Tap("Save to album").Wait(1.1).BackHome();
        player.Tap("#" + Begun).Paint(20).BackHome().Tap("Areas").Tap("#area1").Tap("#1-1").Paint(5).BackHome();

        player.Tap("Create").Tap("Draw pixels").Tap("New canvas").Tap("16 x 16").Board();
        player.Drag(player.PointOf(3, 5), player.PointOf(9, 5)).BackHome();
        DataFolder.Write("photo.png", Texture.Generate(8, 8, (x, _) => x < 4 ? Color.Red : Color.Green).EncodePng());
        player.Drop(DataFolder.PathOf("photo.png")).Tap("Use").WatchVideo().Paint(5).BackHome();
        // The source picture goes once it has been imported, so that it is not among the files
        // read below.
        DataFolder.Delete("photo.png");

        DataFolder.Write(Settings.FileName, """{ "offline": false, "ads": { "banner": "Fill" } }""");
        Assert.NotEmpty(DeviceIdentity.Id);
        (GameData.CountPicComplete, GameData.CurrentGiftHalloween) = (5, 0);
        DataChapterSave.SetSaveChapter(1, "0_2,");
        GameController.Instance.saveController.SetLevelComplete(5002, isSave: true);
        GameData.EventFarmBuilding_ProgressData = new();
        Tour.Everything(player.Relaunch());
        // Taken after the tour, whose visits may change the balance, and just before the files are
        // read, so that the number belongs to the same state as they do.
        Gems = GameData.Gem;
        player.Restart(() => Files = Read(player.Folder));
    }

    /// <summary>By path, with forward slashes.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; private set; } = new Dictionary<string, byte[]>();

    public int Gems { get; }

    /// <summary>
    /// A file named lock is left out at any depth, so a copy does not bring one along.
    /// </summary>
    public static Dictionary<string, byte[]> Read(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != "lock")
        .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllBytes);

    /// <summary>A player who is launching the game on a copy, in which <paramref name="change"/> has had its way.</summary>
    public Player Launch(Action<Dictionary<string, byte[]>> change)
    {
        var player = new Player(new PlayerOptions { Prepare = Quiet });
        var files = Files.ToDictionary();
        change(files);
        return player.Restart(() =>
        {
            foreach (var (name, bytes) in files)
            {
                string path = Path.Combine(player.Folder, name);
                // Names may hold subfolders, which a new player's folder need not have yet.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
            }
        });
    }

    static void Quiet()
    {
        Phone.Settings.Ads[AdFormat.Interstitial] = Phone.Settings.Ads[AdFormat.AppOpen] = AdSupply.NoFill;
        GameData.TutHandBlink = false;
    }
}
