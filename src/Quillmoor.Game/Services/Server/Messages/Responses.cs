/*
 * Holds the shapes of the server's answers, covering account linking, remote settings, key lists,
 * changed data and login. They carry values only, and are fixed once initialised. Collections and
 * strings may be null, so a reader must check them before use.
 */
namespace Quillmoor.Game.Services;

/// <summary>
/// FirstLink is 0, so a LinkResponse whose LinkType was never set reads as FirstLink.
/// </summary>
public enum LinkFBType { FirstLink, LinkNewDevice, ReLogin }

public sealed class LinkResponse : MessageResponse
{
    public string? JolvaneId { get; init; }
    public LinkFBType LinkType { get; init; }
    public string? DisplayName { get; init; }
    public string? AvatarUrl { get; init; }
    public string? FacebookId { get; init; }
    public string? GoogleId { get; init; }
    public string? GameCenterId { get; init; }
    public string? AppleId { get; init; }
    public Dictionary<string, object?>? Data { get; init; }
    public bool UploadAll { get; init; }
    public int DataVersion { get; init; }
    public List<string>? ListKey { get; init; }
}

public sealed class RemoteConfigResponse : MessageResponse
{
    /// <summary>
    /// Values here are plain strings, unlike the mixed values in the other Data dictionaries.
    /// </summary>
    public Dictionary<string, string>? Data { get; init; }
}

public sealed class AllKeyResponse : MessageResponse
{
    public List<string>? ListKey { get; init; }
}

public sealed class DataChangedResponse : MessageResponse
{
    public int DataVersion { get; init; }
    public string? Message { get; init; }
    public Dictionary<string, object?>? Data { get; init; }
    public Dictionary<string, object?>? DataProtected { get; init; }
    public List<string>? ListKey { get; init; }
}

public sealed class OnUserLogin : MessageResponse
{
    public bool FirstLoginToDay { get; init; }
}
