/*
 * Downloads a JSON document from the configured service and takes its country member; a failed
 * download or malformed JSON fails the returned task.
 */
using System.Text.Json;

namespace Quillmoor.Platform;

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
