/*
 * Turns a fixed set of texts into strings, flags, numbers and JSON objects for RemoteConfigReader,
 * which swaps in a new instance when the values change. Bool, Int, Float and Json look the key up,
 * parse its text and pass what does not parse to Reject, which logs it and hands back the default.
 * An absent key gives the default silently.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Game.Shell;

/// <summary>Typed reads over one fixed set of texts. What is absent or does not parse gives the caller's default.</summary>
sealed class ConfigValues(string source, IEnumerable<KeyValuePair<string, string>> values)
{
    static readonly JsonSerializerOptions JsonFormat = new() { IncludeFields = true };

    readonly FrozenDictionary<string, string> texts = values.ToFrozenDictionary();
    /// <summary>
    /// Shared by the typed reads, so a bad key is logged once per instance whichever type was asked
    /// for. A reload brings a new instance and an empty set.
    /// </summary>
    readonly HashSet<string> reported = [];

    public string String(string key, string defaultValue) => texts.GetValueOrDefault(key, defaultValue);

    public bool Bool(string key, bool defaultValue) =>
        texts.TryGetValue(key, out var text) ? ParseBool(text) ?? Reject(key, "true or false", defaultValue) : defaultValue;

    public int Int(string key, int defaultValue) => Number(key, NumberStyles.Integer, "a whole number", defaultValue);

    public float Float(string key, float defaultValue) => Number(key, NumberStyles.Float, "a number", defaultValue);

    public bool Json<T>(string key, [NotNullWhen(true)] out T? result)
    {
        // Still in place if parsing throws, since the assignment below is then not reached. Empty
        // text counts as absent and is not logged.
        result = default;
        if (String(key, "") is not { Length: > 0 } text)
            return false;
        try
        {
            result = JsonSerializer.Deserialize<T>(text, JsonFormat);
            return result is not null;
        }
        catch (JsonException error)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {key}, exception: {error.Message}");
            return Reject(key, "a JSON document of the expected shape", false);
        }
    }

    /// <summary>
    /// The finite check matters for floats: "1e60" parses as infinity and "NaN" parses too, yet
    /// both must give the default. The invariant culture reads "0.5" alike on every device.
    /// </summary>
    T Number<T>(string key, NumberStyles style, string expected, T defaultValue) where T : struct, INumber<T> =>
        !texts.TryGetValue(key, out var text) ? defaultValue
        : T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number
        : Reject(key, expected, defaultValue);

    /// <summary>
    /// Null, unlike false, sends Bool to Reject: " Yes " gives true, "2" gives null.
    /// </summary>
    static bool? ParseBool(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    // Some keys are read every frame, so each is reported once.
    T Reject<T>(string key, string expected, T defaultValue)
    {
        if (reported.Add(key))
            Log.Problem($"{source}: \"{key}\" must be {expected}; the default is used.");
        return defaultValue;
    }
}
