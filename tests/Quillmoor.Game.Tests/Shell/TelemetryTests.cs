/*
 * Reads back the journals that the local analytics and attribution services write, one JSON object
 * per line. Events and user properties share the analytics journal and are told apart by their
 * "event" and "property" keys. Tests log through the game's own classes, or straight to
 * Phone.Analytics, and then compare the lines.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Game.Tests.Shell;

public class TelemetryTests
{
    static List<JsonNode> Lines(string path) => [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)];

    /// <summary>
    /// Lines without an "event" key, such as user properties, are skipped. The rest become the
    /// name, a space and the parameters as JSON.
    /// </summary>
    static IEnumerable<string> Events(string file) => Lines(DataFolder.PathOf(file))
        .Where(line => line["event"] is not null)
        .Select(line => $"{line["event"]} {line["parameters"]!.ToJsonString()}");

    [Fact]
    public void EventsBeforeTheGateAreDroppedUnlessTheyWereQueued()
    {
        using var run = new BareRun();
        AnalyticsController.LogBuyInapp("gems", "1");
        AnalyticsController.LogEventFirebase("queued");
        AnalyticsController.firebaseInitialized = true;
        // Opening the gate a second time must not send the queued event again.
        AnalyticsController.firebaseInitialized = true;
        AnalyticsController.LogUseItem(Item.Bomb, "1-2");

        // The purchase logged before the gate is gone, and one use of an item gives two events,
        // the second named after the item.
        Assert.Equal(["queued {}", """use_item {"item":"Bomb","pic_id":"1-2"}""", "Bomb {}"], Events(LocalAnalytics.FileName));
    }

    [Fact]
    public void UserPropertiesAreSentAtStartAndAgainAtQuit()
    {
        using var player = new Player().Wait(2).Restart();
        // The wait lets the first launch send its properties, and Restart quits that launch, which
        // adds the second line.
        Assert.Equal(2, Lines(DataFolder.PathOf(LocalAnalytics.FileName)).Count(line => $"{line["property"]}" == "days_played"));
    }

    /// <summary>
    /// When a name holds both words, AdMob wins over MAX; a name with neither gets 12.
    /// </summary>
    [Theory]
    [InlineData("AdMob via MAX", 1)]
    [InlineData("House MAX", 3)]
    [InlineData("House", 12)]
    public void RevenueIsReportedWithTheMediationThatTheNetworkNames(string network, int mediation)
    {
        using var run = new BareRun();
        AppFlyerTarvo.LogRevenue("home", network, "unit", "banner", 0.25, "USD");
        var report = Events(LocalAttribution.FileName).Single();
        Assert.Contains($"\"network\":\"{network}\",\"mediation\":{mediation},\"value\":0.25", report);
    }

    [Fact]
    public void TheJournalStaysUnderItsCapAndKeepsTheLatestEvents()
    {
        using var run = new BareRun();
        for (int i = 0; i < 300; i++)
            Phone.Analytics.LogEvent($"event{i}", [new("padding", new string('x', 10_000))]);

        // About 3 MB is logged, so old events must go. The sum covers all files of the journal,
        // and the lower bound shows that trimming does not throw everything away.
        Assert.InRange(Directory.GetFiles(run.Folder, "analytics.*").Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
        Assert.StartsWith("event299 ", Events(LocalAnalytics.FileName).Last());
    }
}
