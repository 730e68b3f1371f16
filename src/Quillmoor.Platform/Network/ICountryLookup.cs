namespace Quillmoor.Platform;

public interface ICountryLookup
{
    /// <summary>False when there is no service to ask.</summary>
    bool IsAvailable { get; }

    /// <summary>The device's country code, or null if the answer names none. The task fails if the lookup does.</summary>
    Task<string?> Find();
}
