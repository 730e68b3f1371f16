namespace Quillmoor.Game.Shell;

/// <summary>The update rule. The names are those of the remote JSON value.</summary>
public sealed record ForceUpdateConfig
{
    public bool isOn { get; init; }

    /// <summary>Below this version code an update is suggested.</summary>
    public int min_version_and { get; init; }

    /// <summary>Below this version code the game cannot be played.</summary>
    public int target_version_and { get; init; }

    /// <summary>The least number of seconds between two suggestions.</summary>
    public int time_delay_show { get; init; }

    /// <summary>Country codes, or "ALL".</summary>
    public IReadOnlyList<string>? countrys { get; init; }

    public bool AppliesTo(string? country) =>
        isOn && countrys is not null && countrys.Any(code => code == "ALL" || code == country);
}
