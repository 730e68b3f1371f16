using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Game.Shell;

/// <summary>
/// How dates, documents and inverted flags are spelt in the preference store, which has only numbers and texts.
/// </summary>
public static class Stored
{
    /// <summary>A flag kept as 1 for false, so that it is true until first written.</summary>
    public static bool InvertedFlag(string key) => Prefs.GetInt(key, 0) == 0;

    public static void SetInvertedFlag(string key, bool value) => Prefs.SetBool(key, !value);

    /// <summary>Null when the key is absent or its text is no date.</summary>
    public static DateTime? Date(string key)
    {
        if (!long.TryParse(Prefs.GetString(key, ""), CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void SetDate(string key, DateTime date) =>
        Prefs.SetString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>Null when the text is no such document.</summary>
    public static T? FromJson<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A missing date becomes this time yesterday, and stays that.</summary>
    public static DateTime DateOrYesterday(string key)
    {
        if (Date(key) is { } date)
            return date;
        var yesterday = Clock.Now.AddDays(-1);
        Save(key, yesterday);
        return yesterday;
    }

    /// <summary>Writes the value and puts the store on disk before the next frame.</summary>
    public static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.SaveWithFrame();
    }

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    /// <inheritdoc cref="Save(string, int)"/>
    public static void Save(string key, DateTime value)
    {
        SetDate(key, value);
        Prefs.SaveWithFrame();
    }
}
