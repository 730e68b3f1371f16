/*
 * Checks where configuration values come from and what survives when a source is missing or
 * broken. Tests write a remote-config or settings file, start or restart the player, and read the
 * values back through the typed getters. Text passed to StartWith is in place before the game
 * starts, and changes made inside a Restart callback fall between two runs. Problems collects what
 * the game reported, so a single entry also shows that nothing was reported twice.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Quillmoor.Game.Shell.RemoteConfigReader<Quillmoor.Game.Shell.RemoteConfigController>;

namespace Quillmoor.Game.Tests.Shell;

public class ConfigurationTests
{
    static Player StartWith(string file, string text) => new(new() { Prepare = () => DataFolder.Write(file, text) });

    /// <summary>
    /// The file is written before Home, yet its values don't count until the fetch, so the first
    /// read still gives 30. The restart is offline and the file is gone, so the values read then
    /// were kept from the run before.
    /// </summary>
    [Fact]
    public void RemoteValuesArriveWithTheFetchAndSurviveAnOfflineRestart()
    {
        using var player = new Player();
        DataFolder.Write(LocalRemoteConfig.FileName, """{ "delay": 12.5, "count": " -3 ", "album": false, "day": "" }""");
        Assert.Equal(30, GetFloatConfig("delay", 30));

        player.Home();
        DataFolder.Delete(LocalRemoteConfig.FileName);
        player.Network(false).Restart();

        // The string " -3 " is read as the number -3. An empty string counts as a value, so "day"
        // gives "" while the absent key gives the default "x".
        Assert.Equal((12.5f, -3, false), (GetFloatConfig("delay", 30), GetIntConfig("count", 1), GetBoolConfig("album", true)));
        Assert.Equal(("", "x"), (GetStringConfig("day", "x"), GetStringConfig("absent", "x")));
        Assert.Equal(30, GRemoteConfig.GetFloatConfig("delay", 30));

        // With the network back, the fetch finds no file and drops the kept values, so the default
        // returns.
        player.Network(true).Wait(2);
        Assert.Equal(30, GetFloatConfig("delay", 30));
    }

    /// <summary>
    /// "perhaps" is a fine string but not a bool, number or object. Each typed read falls back to
    /// the caller's default, and the five failed reads together produce one report.
    /// </summary>
    [Fact]
    public void ARemoteValueOfTheWrongKindGivesTheDefaultAndIsReportedOnce()
    {
        using var player = new Player().Config("odd", "perhaps");

        Assert.Equal((true, false), (GetBoolConfig("odd", true), GetBoolConfig("odd", false)));
        Assert.Equal((7, 7f, "perhaps"), (GetIntConfig("odd", 7), GetFloatConfig("odd", 7), GetStringConfig("odd", "")));
        Assert.False(GetJsonConfig<ForceUpdateConfig>("odd", out _));
        Assert.Matches("remote-config.json.*\"odd\"", Assert.Single(player.Problems));
    }

    [Fact]
    public void ADownloadIsKeptForSixHoursAndRubbishDoesNotReplaceIt()
    {
        using var site = new LoopbackSite("""{ "count": 1 }""");
        using var player = new Player(new() { Prepare = () => Phone.Settings.RemoteConfig = site.Address });
        player.UntilInRealTime(() => GetIntConfig("count", 0) == 1);

        // The answer is spoilt before the restart, so any early fetch would show. After 5 hours
        // the first download still counts and the site has had one request.
        site.Answer = "<html>";
        player.Restart(() => player.Now += TimeSpan.FromHours(5)).Wait(2);
        Assert.True(FetchData().IsCompleted);
        Assert.Equal(1, site.Requests);

        // Two more hours make 7, past the limit, so the game asks again. The answer isn't JSON,
        // which is reported, and the count of 1 stays.
        player.Restart(() => player.Now += TimeSpan.FromHours(2)).UntilInRealTime(() => player.Problems.Count > 0);
        Assert.Equal(1, GetIntConfig("count", 0));
    }

    /// <summary>
    /// Covers a syntax error, a list, a null and an empty file. Each is reported once and leaves
    /// the 12.5 of the earlier run in use, also after a further restart without a network.
    /// </summary>
    [Theory]
    [InlineData("""{ "delay": fals }""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    public void ABrokenFileIsAFailedFetchAndTheValuesOfTheRunBeforeStay(string broken)
    {
        using var player = new Player().Home().Config("delay", 12.5);
        player.Restart(() => File.WriteAllText(Path.Combine(player.Folder, LocalRemoteConfig.FileName), broken)).Wait(2);

        Assert.Equal(12.5f, GetFloatConfig("delay", 30));
        Assert.Matches("remote-config.json: .*; the earlier values stay in use", Assert.Single(player.Problems));
        player.Network(false).Restart();
        Assert.Equal(12.5f, GetFloatConfig("delay", 30));
    }

    /// <summary>
    /// 40,000 values of 90 characters come to 3.6 million before keys and quotes, hence the lower
    /// limit on the file's size. The values must survive an offline restart while both preference
    /// files stay within 64 KB.
    /// </summary>
    [Fact]
    public void AHugeAnswerIsKeptOutOfThePreferences()
    {
        using var player = new Player().Home();
        var values = Enumerable.Range(0, 40_000).ToDictionary(i => $"key_{i}", i => new string('x', 90));
        DataFolder.Write(LocalRemoteConfig.FileName, JsonSerializer.Serialize(values));
        player.Config("delay", 12.5).Wait(2);

        player.Network(false).Restart();

        Assert.Equal((12.5f, values["key_39999"]), (GetFloatConfig("delay", 30), GetStringConfig("key_39999", "")));
        Assert.True(new FileInfo(DataFolder.PathOf(LocalRemoteConfig.FileName)).Length > 3_900_000);
        foreach (string name in (string[])["preferences.json", "preferences.spare.json"])
            Assert.InRange(new FileInfo(DataFolder.PathOf(name)).Length, 1, 64 << 10);
    }

    /// <summary>
    /// Recreates the older layout between two runs by deleting the active file and planting the
    /// values in the preferences. The planted 7 differs from the 12.5 set before, so the result
    /// shows which store was read.
    /// </summary>
    [Fact]
    public void ValuesKeptInThePreferencesByAnEarlierVersionMoveOut()
    {
        using var player = new Player().Home().Config("delay", 12.5).Network(false);
        player.Restart(() =>
        {
            File.Delete(Path.Combine(player.Folder, LocalRemoteConfig.ActiveFileName));
            string path = Path.Combine(player.Folder, "preferences.json");
            var store = JsonNode.Parse(File.ReadAllText(path))!;
            store["strings"]!["remote_config_active"] =
                """{"Source":"","FetchTime":"2026-03-14T12:00:00","Values":{"delay":"7"}}""";
            File.WriteAllText(path, store.ToJsonString());
        });
        Assert.Equal(7, GetFloatConfig("delay", 30));

        // The second restart shows that the value now lives outside the preferences, since the old
        // key is gone and 7 is still read.
        player.Restart();
        Assert.Equal(7, GetFloatConfig("delay", 30));
        Assert.False(Prefs.HasKey("remote_config_active"));
    }

    /// <summary>
    /// The last column is text the single report must contain after the file's name, usually the
    /// key at fault. A misspelt key, a file link for the store page and a plain http address for
    /// the remote values are all reported, and the settings keep their defaults.
    /// </summary>
    [Theory]
    [InlineData(LocalRemoteConfig.FileName, """{ "enable_album": fals }""", "enable_album")]
    [InlineData(LocalRemoteConfig.FileName, "[1, 2]", "line 1")]
    [InlineData(Settings.FileName, """{ "offline": tru }""", "offline")]
    [InlineData(Settings.FileName, """{ "offline": "yes" }""", "offline")]
    [InlineData(Settings.FileName, """{ "ofline": true }""", "ofline")]
    [InlineData(Settings.FileName, """{ "links": { "store": "file:///etc/passwd" } }""", "links.store")]
    [InlineData(Settings.FileName, """{ "remoteConfig": "http://example.com/values" }""", "remoteConfig")]
    public void ABadFileIsReportedByNameAndKeyAndTheGameStartsOnDefaults(string file, string text, string key)
    {
        using var player = StartWith(file, text).Home();

        Assert.Matches($"{file}.*{key}", Assert.Single(player.Problems));
        Assert.True(Phone.Settings is { Offline: false, StorePage: null, RemoteConfig: null });
        Assert.True(GetBoolConfig("enable_album", true));
    }

    /// <summary>
    /// The settings give a page for the terms but none for the policy. The replaced browser records
    /// what it's asked to open, so the list shows that the second link led to a notice and not to a
    /// page.
    /// </summary>
    [Fact]
    public void ALinkOpensItsPageAndOneWithoutAPageShowsANotice()
    {
        using var player = StartWith(Settings.FileName, """{ "links": { "terms": "https://example.com/terms" } }""").Home();
        var opened = new List<string>();
        Phone.Browser = page =>
        {
            opened.Add(page.AbsoluteUri);
            return true;
        };

        Phone.Links.Open(Config.LinkTerm);
        Phone.Links.Open(Config.LinkPolicy);

        player.Until("isn't available", seconds: 1);
        Assert.Equal(["https://example.com/terms"], opened);
    }
}
