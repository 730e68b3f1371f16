using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tollwick;

/// <summary>
/// Writes each registered saveable to a JSON file of its own: at an interval, on pause and when it is destroyed.
/// </summary>
public sealed class SaveManager : SingletonComponent<SaveManager>
{
    DateTime nextSaveTime;

    /// <summary>Seconds between automatic saves; 0 or less for none.</summary>
    public float saveInterval { get; init; }

    public bool enableEncryption { get; init; }

    public static string SaveFolderPath => DataFolder.PathOf("SaveFiles");

    List<ISaveable> Saveables { get; } = [];

    static int key => Phone.Settings.KitSaveKey;

    /// <exception cref="ArgumentException">The id is not a plain file name.</exception>
    public static string GetSaveFilePath(string saveId) => DataFolder.IsPlainName(saveId)
        ? Path.Combine(SaveFolderPath, $"{saveId}.json")
        : throw new ArgumentException($"\"{saveId}\" cannot name a save file.", nameof(saveId));

    public void Register(ISaveable saveable)
    {
        if (Saveables.Contains(saveable))
            Log.Warning($"[SaveManager] The ISaveable {saveable.SaveId} has already been registed");
        else
            Saveables.Add(saveable);
    }

    /// <summary>Saves it one last time.</summary>
    public void Unregister(ISaveable saveable)
    {
        Save(saveable);
        Saveables.Remove(saveable);
    }

    public void Save()
    {
        foreach (var saveable in Saveables.ToArray())
            Save(saveable);
        ScheduleNextSave();
    }

    /// <summary>A failure is logged and leaves the old file whole.</summary>
    public void Save(ISaveable saveable)
    {
        string failure = $"An exception occured while saving {saveable.SaveId}";
        try
        {
            if (!saveable.ShouldSave)
                return;
            if (!DataFolder.Write(GetSaveFilePath(saveable.SaveId), Encode(Utilities.ConvertToJsonString(saveable.Save()))))
                Log.Error(failure);
        }
        catch (Exception exception)
        {
            Log.Error(failure);
            Log.Exception(exception);
        }
    }

    public JsonNode? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    /// <summary>The saved state; null when there is no file, or none that can be read.</summary>
    public JsonNode? LoadSave(string saveId)
    {
        byte[]? bytes = DataFolder.ReadBytes(GetSaveFilePath(saveId));
        try
        {
            return bytes is null ? null : JsonNode.Parse(Decode(bytes)) as JsonObject;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Problem($"{GetSaveFilePath(saveId)} is damaged, or was saved with another key.");
            return null;
        }
    }

    public bool HasSaveData(string saveId) => DataFolder.Exists(GetSaveFilePath(saveId));

    public void DeleteSave(ISaveable saveable)
    {
        DeleteSaveFile(saveable.SaveId);
        Saveables.Remove(saveable);
    }

    public void DeleteSaveFile(string saveId)
    {
        if (HasSaveData(saveId))
            DataFolder.Delete(GetSaveFilePath(saveId));
        else
            Log.Warning($"[SaveManager] Could not delete save file because it does not exist: {GetSaveFilePath(saveId)}");
    }

    public static void DeleteSaveData()
    {
        if (Directory.Exists(SaveFolderPath))
            Directory.Delete(SaveFolderPath, recursive: true);
        Log.Info("Save data deleted");
    }

    /// <summary>The console command: deletes everything and quits.</summary>
    public void DeleteSaveData(string[] args)
    {
        Saveables.Clear();
        DeleteSaveData();
        Runtime.RequestExit(0);
    }

    internal bool IsRegistered(ISaveable saveable) => Saveables.Contains(saveable);

    protected override void OnStart()
    {
        Log.Info($"Save folder path: {SaveFolderPath}");
        ScheduleNextSave();
    }

    protected override void OnUpdate()
    {
        if (saveInterval > 0 && Clock.Now.ToUniversalTime() >= nextSaveTime)
            Save();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Save();
    }

    void ScheduleNextSave() => nextSaveTime = Clock.Now.ToUniversalTime().AddSeconds(Math.Max(saveInterval, 0));

    // Scrambled text can hold half a surrogate pair, which no encoding would keep, so its code units are stored as they are.
    byte[] Encode(string json) => enableEncryption
        ? MemoryMarshal.AsBytes(Utilities.EncryptDecrypt(json, key).AsSpan()).ToArray()
        : Encoding.UTF8.GetBytes(json);

    string Decode(byte[] bytes) => enableEncryption
        ? Utilities.EncryptDecrypt(new string(MemoryMarshal.Cast<byte, char>(bytes)), key)
        : Encoding.UTF8.GetString(bytes);
}
