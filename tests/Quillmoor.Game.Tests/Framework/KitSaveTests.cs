/*
 * Checks how SaveUtility and SaveGameManager keep values in numbered .dat files in the data
 * folder, bound to the device's identity.
 */
using System.Text.Json;
using GameTool;

namespace Quillmoor.Game.Tests.Framework;

public sealed class KitSaveTests : BareEngineTest
{
    [Fact]
    public void TheFirstLoadStoresTheCallersValueWhichOnlyThisDeviceCanRead()
    {
        Assert.Equal(25, Load(fallback: 25));
        Restart();
        // The other fallback proves that 25 now comes from storage, where the first load put it.
        Assert.Equal(25, Load(fallback: 0));
        string file = Assert.Single(DataFolder.List("", "*.dat"));
        Assert.Matches(@"^\d+\.dat$", Path.GetFileName(file));

        DeviceIdentity.Id = "ZZZZ another device";
        // Under the new identity this load creates a second file, which is then overwritten with
        // the first device's content and can no longer be parsed.
        Load(fallback: 0);
        File.Copy(file, DataFolder.List("", "*.dat").Single(other => other != file), overwrite: true);
        Assert.ThrowsAny<JsonException>(() => Load(fallback: 0));
    }

    [Fact]
    public void DeletingAllSavesSparesOtherFilesAndFolders()
    {
        new SaveUtility<string>().SaveData(eData.Diamond, "many");
        DataFolder.Write("notes.txt", "");
        DataFolder.Write("inner/kept.dat", "");
        SaveGameManager.DeleteAllSave();

        Assert.Empty(DataFolder.List("", "*.dat"));
        Assert.True(DataFolder.Exists("notes.txt") && DataFolder.Exists("inner/kept.dat"));
    }

    /// <summary>
    /// LoadData replaces the fallback through the reference if a value is stored, and otherwise
    /// stores the fallback.
    /// </summary>
    static int Load(int fallback)
    {
        new SaveUtility<int>().LoadData(eData.Gold, ref fallback);
        return fallback;
    }
}
