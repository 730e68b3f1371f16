using System.Text;
using System.Text.Json;

namespace GameTool;

public enum eData { None, Diamond, Gold, MuteAll, PushAlarm, SoundFX, MusicFX, Vibration }

/// <summary>One value in one file, whose name and contents are scrambled with the device's id.</summary>
public sealed class SaveUtility<T>
{
    public T? value { get; set; }

    /// <exception cref="IOException">The file could not be written; the old one is intact.</exception>
    public void SaveData(eData filename, T? vl)
    {
        value = vl;
        if (!DataFolder.Write(FileOf(filename), ToByte(JsonSerializer.Serialize(this, SaveGameManager.Format))))
            throw new IOException($"{filename} could not be saved.");
    }

    /// <summary>When nothing is stored yet, the caller's value becomes the stored one.</summary>
    /// <exception cref="JsonException">The file is damaged or comes from another device.</exception>
    public void LoadData(eData filename, ref T? vl)
    {
        if (!DataFolder.Exists(FileOf(filename)))
            SaveData(filename, vl);
        string json = ByteToString(Helper.ReadFile(DataFolder.PathOf(FileOf(filename))));
        vl = (JsonSerializer.Deserialize<SaveUtility<T>>(json, SaveGameManager.Format) ?? throw new JsonException(json)).value;
    }

    public byte[] ToByte(string input) => ToByte(Encoding.UTF8.GetBytes(input));

    /// <summary>Scrambles in place; doing it twice gives the plain bytes back.</summary>
    public byte[] ToByte(byte[] input)
    {
        byte[] key = Encoding.UTF8.GetBytes(GetUDID());
        if (key.Length == 0)
            throw new InvalidOperationException("The device has no id to scramble with.");
        for (int i = 0; i < input.Length; i++)
            input[i] ^= key[i % key.Length];
        return input;
    }

    public string ByteToString(byte[] data) => Encoding.UTF8.GetString(ToByte([.. data]));

    public string ByteString(byte[] data) => string.Concat(data);

    public string GetUDID() => DeviceIdentity.Id;

    string FileOf(eData key) => ByteString(ToByte(key.ToString())) + SaveGameManager.Extension;
}
