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

    /// <exception cref="FormatException">The text is not a JSON object; the message says where.</exception>
    public static Dictionary<string, JsonElement> Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Format)
                ?? throw new FormatException("not a valid JSON object (line 1)");
        }
        catch (JsonException error)
        {
            var key = error.Path is ['$', '.', .. var name] ? $", near \"{name}\"" : "";
            throw new FormatException($"not a valid JSON object (line {error.LineNumber + 1}{key})");
        }
    }

    /// <summary>The members of the file; none if it is absent.</summary>
    /// <exception cref="FormatException">The file is there, and cannot be read or is not a JSON object.</exception>
    public static Dictionary<string, JsonElement> Load(string path) => !DataFolder.Exists(path) ? []
        : Parse(DataFolder.ReadText(path) ?? throw new FormatException("could not be read"));

    /// <summary>The members of the file; none if it is absent, and none, with a report, if it cannot be read.</summary>
    public static Dictionary<string, JsonElement> Read(string path)
    {
        try
        {
            return Load(path);
        }
        catch (FormatException error)
        {
            Log.Problem($"{path}: {error.Message}; the defaults are used.");
            return [];
        }
    }
}
