/*
 * Implements analytics by handing events and user properties to one Journal, which appends each as
 * a JSON line.
 */
namespace Quillmoor.Platform;

/// <summary>Keeps events in the data folder; nothing leaves the machine.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly Journal journal = new(DataFolder.PathOf(FileName));

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => journal.Write("event", name, parameters);

    /// <summary>
    /// Stored as a single parameter, so property lines have the same shape as event lines.
    /// </summary>
    public void SetUserProperty(string name, string value) => journal.Write("property", name, [new(Parameter.ValueName, value)]);
}
