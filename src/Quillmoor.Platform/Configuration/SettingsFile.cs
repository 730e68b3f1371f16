/*
 * Loads a JSON settings file into one flat map of dotted keys, from which each read removes its
 * entry. Read converts an entry or falls back, and ReadAddress builds on it for web addresses.
 * Whatever the reads leave behind is unknown, so ReportUnreadKeys must run after all of them. A
 * second read of the same key finds nothing and gives the fallback.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Platform;

/// <summary>Reads settings by dotted key, one at a time, so that a bad value costs only itself.</summary>
public sealed class SettingsFile
{
    /// <summary>
    /// Enum values are accepted by name only; a number raises JsonException and so ends in the
    /// fallback.
    /// </summary>
    static readonly JsonSerializerOptions ValueFormat = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    readonly string path;
    readonly Dictionary<string, JsonElement> unread = [];

    public SettingsFile(string path)
    {
        this.path = path;
        foreach (var (key, value) in ConfigDocument.Read(path))
            Flatten(key, value);
    }

    public T Read<T>(string key, T fallback)
    {
        if (!unread.Remove(key, out var value))
            return fallback;
        try
        {
            // A JSON null becomes the fallback silently for a string, but is rejected with a
            // report for an int or bool.
            return value.Deserialize<T>(ValueFormat) ?? fallback;
        }
        catch (JsonException)
        {
            Reject(key, $"must be {Expectation(typeof(T))}");
            return fallback;
        }
    }

    /// <summary>A web address, or null for none. A secure one is HTTPS, unless it stays on this machine.</summary>
    public Uri? ReadAddress(string key, bool secure = false)
    {
        // A value that isn't text has been reported by Read already and arrives here as "", so it
        // isn't reported twice.
        var text = Read(key, "");
        if (text.Length == 0)
            return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && Web.IsWebAddress(address)
            && (!secure || address.Scheme == Uri.UriSchemeHttps || address.IsLoopback))
            return address;
        Reject(key, secure ? "must be an https:// address" : "must be an http:// or https:// address");
        return null;
    }

    /// <summary>A misspelt key would otherwise be ignored in silence.</summary>
    internal void ReportUnreadKeys()
    {
        foreach (var key in unread.Keys)
            Reject(key, "is not a setting");
    }

    /// <summary>
    /// Turns {"links": {"store": "x"}} into "links.store" = "x". Arrays stay whole, an empty object
    /// leaves no entry, and of two equal dotted keys the later wins.
    /// </summary>
    void Flatten(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            unread[key] = value;
            return;
        }
        foreach (var member in value.EnumerateObject())
            Flatten($"{key}.{member.Name}", member.Value);
    }

    void Reject(string key, string reason) => Log.Problem($"{path}: \"{key}\" {reason}; it is ignored.");

    static string Expectation(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text"
        : "a number";
}
