namespace Quillmoor.Platform;

public sealed partial class Settings
{
    /// <summary>Scrambles the template kit's save files. Files saved under another key cannot be read.</summary>
    public int KitSaveKey { get; set; } = file.Read("kit.saveKey", 0x5171);

    /// <summary>The host from which the sheet reader downloads.</summary>
    public Uri? SheetService { get; set; } = file.ReadAddress("sheetService", secure: true);
}
