/*
 * Damages the files of a much used data folder and checks that the game still runs and that the
 * other pictures keep their bytes. The fixture holds the content of the files, and Launch starts a
 * player on them after the test has changed some. Readers says which visit makes the game read
 * which file, so that damage is met in play and not just at launch. AssertPicturesAreIntact runs
 * inside Restart, between the quit and the next launch.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Quillmoor.Game.Tests.Durability.WellUsedFolder;

namespace Quillmoor.Game.Tests.Durability;

public sealed class DamagedFileTests(WellUsedFolder folder) : IClassFixture<WellUsedFolder>
{
    const string Preferences = "preferences.json", Spare = "preferences.spare.json";
    const string LostProgress = "progress could not be read";

    /// <summary>Each file, with the visits that read it.</summary>
    static readonly Dictionary<string, Action<Player>> Readers = new()
    {
        [Preferences] = player => player.Picture(Begun),
        [Spare] = player => player.Visit(),
        [$"histories/{Finished}.bin"] = player => player.Picture(Finished),
        [$"histories/{Begun}.bin"] = player => player.Picture(Begun),
        ["histories/1-1.bin"] = player => player.Visit("Areas", "#area1", "#1-1"),
        [$"histories/{Drawing}.bin"] = player => player.Made(Drawing),
        [$"histories/{Photo}.bin"] = player => player.Made(Photo),
        [$"draw/{Drawing}.csv"] = player => player.Made(Drawing).Visit("My work"),
        [$"create/{Photo}.csv"] = player => player.Made(Photo).Visit("My work"),
        [$"{Finished}_sticker.bin"] = Decorate,
        [$"{Finished}_bg.bin"] = Decorate,
        [$"{Finished}_frame.bin"] = Decorate,
        ["settings.json"] = player => player.Visit("#gear"),
        ["remote-config.json"] = player => player.Visit("#shop"),
        ["remote-config.active.json"] = player => player.Visit("#shop"),
        ["device-id"] = _ => Assert.Matches("^[0-9a-f]{32}$", DeviceIdentity.Id),
        ["analytics.jsonl"] = player => player.Visit("#shop"),
        ["attribution.jsonl"] = player => player.Visit("#shop"),
    };

    public static TheoryData<string> FileNames => [.. Readers.Keys];

    /// <summary>
    /// A new kind of file in the folder fails this test until Readers has a visit for it, which
    /// also puts it among the names to be damaged.
    /// </summary>
    [Fact]
    public void EveryFileThatTheGameWritesIsTried() => Assert.Equal(folder.Files.Keys.Order(), Readers.Keys.Order());

    [Theory]
    [MemberData(nameof(FileNames))]
    public void ADamagedFileCostsNoMoreThanItself(string name)
    {
        byte[] whole = folder.Files[name], noise = new byte[1001];
        new Random(1).NextBytes(noise);
        // Four kinds of damage: empty, cut off half way, random bytes from a fixed seed, and the
        // right form with wrong values. Each gets a launch of its own.
        foreach (byte[] damaged in new[] { [], whole[..(whole.Length / 2)], noise, Nonsense(name, whole) })
        {
            using var player = folder.Launch(files => files[name] = damaged).Home();
            // The notice is due only when both copies of the preferences are unreadable, and here
            // at most one is.
            Assert.False(player.Sees(LostProgress));
            Readers[name](player);
            Assert.Equal(folder.Gems, GameData.Gem);
            player.Restart(() => AssertPicturesAreIntact(player, except: name));
        }
    }

    [Fact]
    public void WithBothCopiesOfThePreferencesGoneThePlayerIsToldOnceAndThePaintingIsStillThere()
    {
        using var player = folder.Launch(files => (files[Preferences], files[Spare]) = ([1, 2, 3], [4, 5])).Home();
        player.Until(LostProgress, 1).Tap("OK");
        // The share painted comes from the picture's own history, so it outlasts the preferences.
        Assert.InRange(player.Tap("#" + Begun).Board().percent, 20, 25);
        player.Visit().Tap("Create").Tap("Draw pixels").Tap("New canvas").Tap("16 x 16").Board();
        // An empty board shows that the new canvas did not take over the id of an earlier drawing,
        // though the preferences are gone.
        Assert.Equal(0, player.PaintedCells);
        player.Restart(() => AssertPicturesAreIntact(player)).Home().Wait(1);
        Assert.False(player.Sees(LostProgress));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(DataFolder.PathOf(Preferences + ".damaged")));
        Assert.Equal([4, 5], File.ReadAllBytes(DataFolder.PathOf(Spare + ".damaged")));
    }

    [Theory]
    [InlineData(-7, "")]
    [InlineData(9999, "9999,-1,,x,9999_2,-1_1,10008-99,")]
    [InlineData(int.MaxValue, "3155378975999999999")]
    [InlineData(int.MinValue, """{"zone":99,"currentPic":-4,"completedLevel":[-1],"Values":{"x":null}}""")]
    public void NonsenseInEveryPreferenceOpensEveryScreen(int number, string text)
    {
        var store = JsonNode.Parse(folder.Files[Preferences])!;
        foreach (var (section, value) in new (string, JsonNode)[] { ("ints", number), ("floats", "NaN"), ("strings", text) })
        {
            // ToList is needed because replacing an entry changes the object being walked, and
            // DeepClone because a JSON node can have only one parent.
            foreach (var entry in store[section]!.AsObject().Select(entry => entry.Value!).ToList())
                entry.ReplaceWith(value.DeepClone());
        }
        using var player = folder.Launch(files => files[Preferences] = Encoding.UTF8.GetBytes(store.ToJsonString())).Home();
        Tour.Everything(player);
        player.Tap("Create").Tap("#back").Tap("Draw pixels").Tap("New canvas").Tap("16 x 16").Board();
        player.Restart(() => AssertPicturesAreIntact(player));
        // The folder came with one drawing, and the canvas just made is the second.
        Assert.Equal(2, MadePictures.Drawings.Count());
    }

    static void Decorate(Player player) => player.Picture(Finished).Visit("#" + Finished, "Decorate", "Stickers", "Cancel");

    /// <summary>Of the right form, with values that the game never writes.</summary>
    static byte[] Nonsense(string name, byte[] whole) => Path.GetExtension(name) switch
    {
        ".bin" => whole.Length > 1 ? [.. whole, .. whole, .. Enumerable.Repeat(byte.MaxValue, 70)] : [byte.MaxValue],
        ".csv" => Encoding.UTF8.GetBytes($"2\n{Path.GetFileNameWithoutExtension(name)}\nx\nAds,-5\n2,1\n-1,-1\n9e9,-4,0.5"),
        _ => """{ "offline": 7, "ads": { "banner": 99 }, "delay_show_initi_ads": -1e99, "enable_album": [] }"""u8.ToArray(),
    };

    /// <summary>
    /// Compares the folder on disk with the fixture byte by byte. Names with .json in them, .jsonl
    /// included, are left out, since preferences, for one, change with play; except names the file
    /// that was damaged on purpose.
    /// </summary>
    void AssertPicturesAreIntact(Player player, string? except = null)
    {
        var now = Read(player.Folder);
        foreach (var (name, bytes) in folder.Files.Where(file => file.Key != except && !file.Key.Contains(".json")))
            Assert.Equal(bytes, now[name]);
    }
}
