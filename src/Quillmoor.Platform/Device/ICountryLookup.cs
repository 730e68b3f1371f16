using System.Text.Json;

namespace Quillmoor.Platform;

public interface ICountryLookup
{
    /// <summary>False when there is no service to ask.</summary>
    bool IsAvailable { get; }

    /// <summary>The device's country code, or null if the answer names none. The task fails if the lookup does.</summary>
    Task<string?> Find();
}

public sealed class WebCountryLookup(Uri? service) : ICountryLookup
{
    public bool IsAvailable => service is not null;

    public async Task<string?> Find()
    {
        var text = await Web.GetText(service ?? throw new InvalidOperationException("No country lookup is set."))
            .ConfigureAwait(false);
        return JsonSerializer.Deserialize<Answer>(text, JsonSerializerOptions.Web)?.Country;
    }

    sealed record Answer(string? Country);
}
