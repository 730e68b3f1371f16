namespace Quillmoor.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record RunOptions(string DataFolder)
{
    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    /// <summary>Fixes the random numbers; null leaves them to chance.</summary>
    public int? Seed { get; init; }

    public FileSystem Files { get; init; } = new();
    public Action<LogLevel, string> LogOutput { get; init; } = (_, line) => Console.Error.WriteLine(line);

    /// <summary>
    /// Follows every frame's laying out and flattening that skipped what was not marked as changed with the whole of
    /// each, and throws where they differ. Twice the work: for tests.
    /// </summary>
    public bool ChecksSkippedPasses { get; init; }
}
