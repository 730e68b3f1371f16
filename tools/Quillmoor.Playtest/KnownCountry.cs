using Quillmoor.Platform;

namespace Quillmoor.Playtest;

/// <summary>A country lookup that answers at once.</summary>
public sealed class KnownCountry(string code) : ICountryLookup
{
    public bool IsAvailable => true;

    public Task<string?> Find() => Task.FromResult<string?>(code);
}
