namespace Quillmoor.Game.Services;

public enum GErrorCode
{
    ServerDown = -1,
    Success = 0,
    Unknown = 1,
    UnknownSource = 2,
    InvalidBuild = 1001,
    AccountBanned = 1002,
    MultiDeviceOnline = 1003,
    FACEBOOK_ALREADY_LINK = 1004,
    CheckInternet = 1005,
    Logining = 1006,
    NotLogin = 1007,
    UpdateRequire = 1008,
}

/// <summary>Why a request failed, as told by the server or found by the client.</summary>
public sealed class GError
{
    public GErrorCode Error { get; init; }
    public string? ErrorMessage { get; init; }

    /// <summary>On a ban: the client is to delete every preference.</summary>
    public bool ClearData { get; init; }

    public Dictionary<string, List<string>?>? ErrorDetails { get; init; }
    public object? CustomData { get; init; }

    IEnumerable<(string Key, List<string> Messages)> Details =>
        ErrorDetails?.Select(detail => (detail.Key, detail.Value ?? [])) ?? [];

    public override string ToString()
    {
        var details = string.Concat(Details.Select(detail => $"{detail.Key}: {string.Join(", ", detail.Messages)} | "));
        return $"JolvaneError({Error}, {ErrorMessage}{(details.Length > 0 ? " - Details: " : "")}{details})";
    }

    public string GenerateErrorReport() =>
        ErrorMessage + string.Concat(Details.SelectMany(detail => detail.Messages.Select(text => $"\n{detail.Key}: {text}")));
}

/// <summary>Carries a <see cref="GError"/> through an observable.</summary>
public sealed class GException(GError error) : Exception(error.ErrorMessage)
{
    public GError Error => error;
    public GErrorCode ErrorCode => error.Error;
}
