namespace Quillmoor.Platform;

/// <summary>Stands in for a phone's unique id: random, made on first need, and telling nothing about the machine.</summary>
public static class DeviceIdentity
{
    const string FileName = "device-id";

    public static string Id { get => field ??= Read() ?? Make(); set; }

    static string? Read() => Guid.TryParse(DataFolder.ReadText(FileName), out var id) ? id.ToString("N") : null;

    static string Make()
    {
        string id = Guid.NewGuid().ToString("N");
        DataFolder.Write(FileName, id);
        return id;
    }
}
