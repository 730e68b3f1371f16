/*
 * Holds completed levels, remaining ad counts and unlocked special levels in memory, and writes
 * them as one JSON string. Init must run before the queries for stored progress to show. Setters
 * change memory first and write when isSave is true.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SaveSystem;

/// <summary>Keeps the record of story levels that have ever been won, as one JSON document in the preference store.</summary>
public sealed class SaveController
{
    const string SavePath = "saveData";

    SaveData _currentData = new();

    [AllowNull]
    public SaveData CurrentData
    {
        get => _currentData;
        set
        {
            // Null resets the record to an empty one, and the reset is stored at once.
            _currentData = value ?? new SaveData();
            SaveToDisk();
        }
    }

    public void Init() => LoadFromDisk();

    public bool IsLevelComplete(int realId) => _currentData.CompletedLevel.Contains(realId);
    /// <summary>
    /// Hands out the live set: a caller's change alters the record and is stored with the next
    /// save.
    /// </summary>
    public HashSet<int> GetAllCompleteLevel() => _currentData.CompletedLevel;

    /// <summary>
    /// With isSave false the change stays in memory until a later save, which writes the whole
    /// record. Adding an id twice has no effect.
    /// </summary>
    public void SetLevelComplete(int realId, bool isSave)
    {
        _currentData.CompletedLevel.Add(realId);
        if (isSave)
            SaveToDisk();
    }

    public void SetNumberAdsLeftToUnlock(int realId, int value, bool isSave)
    {
        _currentData.AdsLeftToUnlock[realId] = value;
        // Reaching 0 unlocks the level. A later positive value changes the count but leaves the
        // unlock in place.
        if (value <= 0)
            _currentData.SpecialLevelUnlock.Add(realId);
        if (isSave)
            SaveToDisk();
    }

    /// <summary>
    /// Completed levels are kept.
    /// </summary>
    public void ClearAllUnlock()
    {
        _currentData.AdsLeftToUnlock.Clear();
        _currentData.SpecialLevelUnlock.Clear();
        SaveToDisk();
    }

    /// <summary>
    /// Sets the field, not the property, so that loading does not write back. A missing key reads
    /// as "{}", an empty record.
    /// </summary>
    void LoadFromDisk() => _currentData = Stored.FromJson<SaveData>(Prefs.GetString(SavePath, "{}")) ?? new SaveData();

    void SaveToDisk()
    {
        string json = JsonSerializer.Serialize(_currentData);
        Log.Info(json);
        Prefs.SetString(SavePath, json);
        Prefs.SaveWithFrame();
    }

    /// <summary>Everything is by level id. A member that is stored as null reads as empty.</summary>
    public sealed class SaveData
    {
        public Dictionary<int, int> AdsLeftToUnlock { get; init => field = value ?? []; } = [];

        /// <summary>
        /// The stored name is part of the save format; changing it would leave existing entries
        /// unread.
        /// </summary>
        [JsonPropertyName("completedLevel")]
        public HashSet<int> CompletedLevel { get; init => field = value ?? []; } = [];

        [JsonPropertyName("specialLevelUnlock")]
        public HashSet<int> SpecialLevelUnlock { get; init => field = value ?? []; } = [];
    }
}
