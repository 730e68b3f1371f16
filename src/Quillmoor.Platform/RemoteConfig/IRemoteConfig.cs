namespace Quillmoor.Platform;

public enum FetchStatus { Pending, Success, Failed, Throttled }

public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Values are fetched first and take effect only once activated. Active values outlive the run.</summary>
public interface IRemoteConfig
{
    /// <summary>Where the values come from, for messages about them.</summary>
    string Source { get; }

    IReadOnlyDictionary<string, string> Active { get; }

    /// <summary>Values younger than <paramref name="cacheExpiration"/> need not be downloaded again.</summary>
    Task<FetchInfo> Fetch(TimeSpan cacheExpiration);

    void Activate();
}
