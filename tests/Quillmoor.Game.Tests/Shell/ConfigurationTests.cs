using static Quillmoor.Game.Shell.RemoteConfigReader<Quillmoor.Game.Shell.RemoteConfigController>;

namespace Quillmoor.Game.Tests.Shell;

public class ConfigurationTests
{
    static Player StartWith(string file, string text) => new(new() { Prepare = () => DataFolder.Write(file, text) });

    [Fact]
    public void Remote_values_arrive_with_the_fetch_and_survive_an_offline_restart()
    {
        using var player = new Player();
        DataFolder.Write(LocalRemoteConfig.FileName, """{ "delay": 12.5, "count": " -3 ", "album": false, "day": "" }""");
        Assert.Equal(30, GetFloatConfig("delay", 30));

        player.Home();
        DataFolder.Delete(LocalRemoteConfig.FileName);
        player.Network(false).Restart();

        Assert.Equal((12.5f, -3, false), (GetFloatConfig("delay", 30), GetIntConfig("count", 1), GetBoolConfig("album", true)));
        Assert.Equal(("", "x"), (GetStringConfig("day", "x"), GetStringConfig("absent", "x")));
        Assert.Equal(30, GRemoteConfig.GetFloatConfig("delay", 30));

        player.Network(true).Wait(2);
        Assert.Equal(30, GetFloatConfig("delay", 30));
    }

    [Fact]
    public void A_remote_value_of_the_wrong_kind_gives_the_default_and_is_reported_once()
    {
        using var player = new Player().Config("odd", "perhaps");

        Assert.Equal((true, false), (GetBoolConfig("odd", true), GetBoolConfig("odd", false)));
        Assert.Equal((7, 7f, "perhaps"), (GetIntConfig("odd", 7), GetFloatConfig("odd", 7), GetStringConfig("odd", "")));
        Assert.False(GetJsonConfig<ForceUpdateConfig>("odd", out _));
        Assert.Matches("remote-config.json.*\"odd\"", Assert.Single(player.Problems));
    }

    [Fact]
    public void A_download_is_kept_for_six_hours_and_rubbish_does_not_replace_it()
    {
        using var site = new LoopbackSite("""{ "count": 1 }""");
        using var player = new Player(new() { Prepare = () => Phone.Settings.RemoteConfig = site.Address });
        player.UntilInRealTime(() => GetIntConfig("count", 0) == 1);

        site.Answer = "<html>";
        player.Restart(() => player.Now += TimeSpan.FromHours(5)).Wait(2);
        Assert.True(FetchData().IsCompleted);
        Assert.Equal(1, site.Requests);

        player.Restart(() => player.Now += TimeSpan.FromHours(2)).UntilInRealTime(() => player.Problems.Count > 0);
        Assert.Equal(1, GetIntConfig("count", 0));
    }

    [Theory]
    [InlineData(LocalRemoteConfig.FileName, """{ "enable_album": fals }""", "enable_album")]
    [InlineData(LocalRemoteConfig.FileName, "[1, 2]", "line 1")]
    [InlineData(Settings.FileName, """{ "offline": tru }""", "offline")]
    [InlineData(Settings.FileName, """{ "offline": "yes" }""", "offline")]
    [InlineData(Settings.FileName, """{ "ofline": true }""", "ofline")]
    [InlineData(Settings.FileName, """{ "links": { "store": "file:///etc/passwd" } }""", "links.store")]
    [InlineData(Settings.FileName, """{ "remoteConfig": "http://example.com/values" }""", "remoteConfig")]
    public void A_bad_file_is_reported_by_name_and_key_and_the_game_starts_on_defaults(string file, string text, string key)
    {
        using var player = StartWith(file, text).Home();

        Assert.Matches($"{file}.*{key}", Assert.Single(player.Problems));
        Assert.True(Phone.Settings is { Offline: false, StorePage: null, RemoteConfig: null });
        Assert.True(GetBoolConfig("enable_album", true));
    }

    [Fact]
    public void A_link_opens_its_page_and_one_without_a_page_shows_a_notice()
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
