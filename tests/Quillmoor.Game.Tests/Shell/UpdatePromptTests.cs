/*
 * Drives the update prompt from a remote rule, a country lookup and the installed version. A
 * LoopbackSite plays the lookup service, Launch points the phone at it, and AtHome adds the rule,
 * goes home and waits until the country is known. That wait matters most where no prompt is
 * expected, since before the country arrives its absence would prove nothing. A newer
 * target_version_and forces the update, while a newer min_version_and only offers it.
 */
namespace Quillmoor.Game.Tests.Shell;

public sealed class UpdatePromptTests : IDisposable
{
    const string Forced = "You need to update", Optional = "New version is available";
    const int Newer = Config.versionCode + 1, Day = 86400;

    readonly LoopbackSite site = new("""{ "country": "NZ", "city": "Nelson" }""");

    public void Dispose() => site.Dispose();

    [Fact]
    public void TheForcedPromptOnlyLeadsToTheStore()
    {
        using var player = AtHome(new() { isOn = true, target_version_and = Newer, countrys = ["ALL"] }).Until(Forced);
        Uri? opened = null;
        Phone.Settings.StorePage = new Uri("https://example.com/store");
        // The assignment yields the page, so the browser reports success and the test keeps the
        // address.
        Phone.Browser = page => (opened = page) is not null;

        player.Tap("Update").Wait(1).Expect(Forced);

        Assert.Equal(Phone.Settings.StorePage, opened);
        // No control but "Update" may exist, or the player could get past the prompt.
        Assert.All(player.Controls(), control => Assert.Equal(["Update"], control.Captions));
    }

    [Fact]
    public void TheOptionalPromptComesBackOnlyAfterItsDelay()
    {
        using var player = AtHome(new() { isOn = true, min_version_and = Newer, time_delay_show = Day, countrys = ["US", "NZ"] });
        player.Until(Optional).Tap("No thanks");
        Assert.False(player.Sees(Optional));

        // The delay is in seconds, so 86400 is one day: nothing shows after 23 hours, and one more
        // hour makes the prompt due again.
        AwaitCountry(player.Restart(() => player.Now += TimeSpan.FromHours(23)).Home());
        Assert.False(player.Sees(Optional));

        AwaitCountry(player.Restart(() => player.Now += TimeSpan.FromHours(1)).Home()).Expect(Optional);
    }

    /// <summary>
    /// Each case breaks one condition: the rule is off, the country differs in letter case, there
    /// is no country list, or the installed version is already the one named.
    /// </summary>
    [Theory]
    [InlineData(false, Newer, "NZ")]
    [InlineData(true, Newer, "nz")]
    [InlineData(true, Newer, null)]
    [InlineData(true, Config.versionCode, "ALL")]
    public void ARuleThatDoesNotApplyShowsNothing(bool isOn, int version, string? country)
    {
        using var player = AtHome(new()
        {
            isOn = isOn,
            target_version_and = version,
            min_version_and = version,
            countrys = country is null ? null : [country],
        });
        Assert.Null(ForceUpdateBox.instance);
    }

    /// <summary>
    /// Null leaves the request hanging, "&lt;html&gt;" is not JSON, and "{}" is JSON without a
    /// country.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("{}")]
    public void ALookupThatHangsOrAnswersRubbishDelaysNothing(string? answer)
    {
        site.Answer = answer;
        using var player = Launch().Home();
        // Home arrives in the usual five to six seconds, so start-up did not wait for the lookup.
        Assert.InRange(Time.Now, 5, 6);

        player.UntilInRealTime(() => site.Requests > 0).Wait(1);
        Assert.True(string.IsNullOrEmpty(ForceUpdateController.country));
    }

    static Player AwaitCountry(Player player) => player.UntilInRealTime(() => ForceUpdateController.country == "NZ").Wait(1);

    Player Launch() =>
        new(new() { Prepare = () => (Phone.Settings.CountryLookup, UseProfile.IsRemoveAds) = (site.Address, true) });

    Player AtHome(ForceUpdateConfig rule) => AwaitCountry(Launch().Config("force_update_config", rule).Home());
}
