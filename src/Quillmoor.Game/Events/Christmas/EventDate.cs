using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>The dates that remote values give for events. They are read month first, wherever the player lives.</summary>
public static class EventDate
{
    /// <summary>The date that the notice and the home button count down to.</summary>
    public static DateTime? Announced => Read(FirebaseConfig.TIME_EVENT, "08-01-2023");

    /// <summary>Null when the text is no date.</summary>
    public static DateTime? Read(string key, string fallback) =>
        DateTime.TryParse(RemoteConfigController.GetStringConfig(key, fallback), CultureInfo.InvariantCulture, out var date)
            ? date
            : null;
}
