using System.Text.Json;

namespace Quillmoor.Platform;

/// <summary>A JSON object that a person may have written: comments and trailing commas are forgiven.</summary>
static class ConfigDocument
{
    static readonly JsonSerializerOptions Format = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, JsonElement> Parse(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Format) ?? [];

    /// <summary>The members of the file; none if it is absent, and none, with a report, if it cannot be read.</summary>
    public static Dictionary<string, JsonElement> Read(string path)
    {
        try
        {
            return DataFolder.ReadText(path) is { } text ? Parse(text) : [];
        }
        catch (JsonException error)
        {
            var key = error.Path is ['$', '.', .. var name] ? $", near \"{name}\"" : "";
            Log.Problem($"{path}: not a valid JSON object (line {error.LineNumber + 1}{key}); the defaults are used.");
            return [];
        }
    }
}
