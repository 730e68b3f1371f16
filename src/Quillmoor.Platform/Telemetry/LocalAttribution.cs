/*
 * Implements attribution by journaling launches and ad revenue as events, one JSON line each, in a
 * file of its own.
 */
namespace Quillmoor.Platform;

/// <summary>Keeps revenue reports in the data folder. Keys and tokens are accepted and never written down.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    readonly Journal journal = new(DataFolder.PathOf(FileName));

    public void Start(string devKey, string appId, bool isDebug, IConversionListener? listener) =>
        journal.Write("event", "launch", [new("app_id", appId)]);

    public void SetUninstallToken(string token) { }

    /// <summary>
    /// The extras come last and Journal keys values by name, so an extra named like one of the four
    /// before it replaces that value.
    /// </summary>
    public void LogAdRevenue(
        string network, MediationKind mediation, double value, string currency, IReadOnlyList<Parameter> extras) =>
        journal.Write("event", "ad_revenue",
        [
            new("network", network), new("mediation", (int)mediation),
            new(Parameter.ValueName, value), new(Parameter.CurrencyName, currency), .. extras,
        ]);
}
