using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Engine;

/// <summary>The files that ship with the app, by their path under the content folder.</summary>
[ProcessWide]
public static class Content
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(Root, path);
    public static bool Exists(string path) => File.Exists(PathOf(path));
    public static string ReadText(string path) => File.ReadAllText(PathOf(path));
    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));
    public static Stream Open(string path) => File.OpenRead(PathOf(path));

    /// <summary>Reads fields and properties whatever their case, and enumerations by name.</summary>
    public static T ReadJson<T>(string path) => ParseJson<T>(ReadText(path));

    public static T ParseJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, JsonOptions) ?? throw new JsonException("null");

    /// <summary>The content paths of the files in and under a folder, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];
}
