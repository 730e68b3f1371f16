/*
 * Writes a small diary through the save manager, restarts, and checks what is read back or left on
 * disk. Open sets the scramble key, then spawns the manager, then the diary, which loads its text
 * from it while initialising. A diary without usable saved data reads "new", whereas one that was
 * not loaded would be empty.
 */
using System.Text.Json.Nodes;
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class SaveManagerTests : BareEngineTest
{
    /// <summary>
    /// Holds characters that JSON escapes and an emoji that takes two UTF-16 units, so a careless
    /// round trip would change it.
    /// </summary>
    const string Awkward = "a \"quoted\" \\ line\nof 😀 and é";

    static string FilePath => SaveManager.GetSaveFilePath("diary");

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0x5171)]
    [InlineData(true, 0xD800)] // Turns every letter into half a surrogate pair.
    public void StateSurvivesARestart(bool scrambled, int key)
    {
        var diary = Open(scrambled, key);
        Assert.Equal("new", diary.Text);
        diary.Text = Awkward;
        Restart();

        Assert.Equal(!scrambled, File.ReadAllText(FilePath).StartsWith("{\"text\":\"a \\\"quoted"));
        Assert.Equal(Awkward, Open(scrambled, key).Text);
    }

    /// <summary>
    /// The cases are a plain file read as scrambled, a scrambled one read as plain, and a wrong
    /// key; the old text must not come through.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0xD800)]
    public void AFileThatCannotBeUnscrambledGivesTheDefaults(bool wasScrambled, bool isScrambled, int newKey)
    {
        Open(wasScrambled, key: 1).Text = "old";
        Restart();
        Assert.Equal("new", Open(isScrambled, newKey).Text);
    }

    [Fact]
    public void SavesComeAtTheIntervalAndOnPause()
    {
        var diary = Open(interval: 30);
        Step(2);
        Assert.False(File.Exists(FilePath));
        // Thirty seconds pass on the clock in one go, and the next frame saves; the pause below
        // saves at once, without a frame.
        Run.Now = Run.Now.AddSeconds(30);
        Step();
        Assert.Equal("{\"text\":\"new\"}", File.ReadAllText(FilePath));

        diary.Text = "paused";
        Runtime.SetPaused(true);
        Assert.Equal("{\"text\":\"paused\"}", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileAndTheOthersAreStillWritten()
    {
        var diary = Open();
        var service = SaveManager.Instance!;
        service.Save();
        service.Register(new Diary { Id = "../outside" });
        service.Register(new Diary { Id = "last" });
        diary.Text = "lost";
        // A folder in the place of the temporary file makes the diary's save fail before the old
        // file is touched. The others are registered after it, so finding "last" on disk proves
        // that saving goes on past a failure.
        Directory.CreateDirectory(FilePath + ".tmp");
        service.Save();

        Assert.Equal("{\"text\":\"new\"}", File.ReadAllText(FilePath));
        Assert.Contains("An exception occured while saving diary", Logged);
        Assert.Contains("An exception occured while saving ../outside", Logged);
        Assert.True(service.HasSaveData("last"));
        Restart();
        Assert.All(Run.Exceptions, line => Assert.Contains("cannot name a save file", line));
        Run.Exceptions.Clear();
    }

    [Fact]
    public void DeletedDataDoesNotComeBackAsTheAppQuits()
    {
        var service = Scenes.Persistent.Add(new SaveManager());
        Scenes.Spawn(new Diary());
        service.Save();
        // Deleting also quits the app with code 0, and quitting must not write the diary again.
        service.DeleteSaveData([]);
        Assert.Equal(0, Runtime.ExitCode);
        Restart();
        Assert.False(File.Exists(FilePath));
    }

    static Diary Open(bool scrambled = false, int key = 0, float interval = 0)
    {
        Phone.Settings.KitSaveKey = key;
        Scenes.Spawn(new SaveManager { enableEncryption = scrambled, saveInterval = interval });
        return Scenes.Spawn(new Diary());
    }

    sealed class Diary : SaveableManager<Diary>
    {
        public string Id { get; init; } = "diary";
        public string Text { get; set; } = "";

        public override string SaveId => Id;

        public override Dictionary<string, object> Save() => new() { ["text"] = Text };

        protected override void LoadSaveData(bool exists, JsonNode? saveData) => Text = (string?)saveData?["text"] ?? "new";

        protected override void OnInitialize() => InitSave();
    }
}
