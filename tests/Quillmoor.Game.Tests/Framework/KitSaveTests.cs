using System.Text.Json;
using GameTool;

namespace Quillmoor.Game.Tests.Framework;

public sealed class KitSaveTests : BareEngineTest
{
    [Fact]
    public void The_first_load_stores_the_callers_value_which_only_this_device_can_read()
    {
        Assert.Equal(25, Load(fallback: 25));
        Restart();
        Assert.Equal(25, Load(fallback: 0));
        string file = Assert.Single(DataFolder.List("", "*.dat"));
        Assert.Matches(@"^\d+\.dat$", Path.GetFileName(file));

        DeviceIdentity.Id = "ZZZZ another device";
        Load(fallback: 0);
        File.Copy(file, DataFolder.List("", "*.dat").Single(other => other != file), overwrite: true);
        Assert.ThrowsAny<JsonException>(() => Load(fallback: 0));
    }

    [Fact]
    public void Deleting_all_saves_spares_other_files_and_folders()
    {
        new SaveUtility<string>().SaveData(eData.Diamond, "many");
        DataFolder.Write("notes.txt", "");
        DataFolder.Write("inner/kept.dat", "");
        SaveGameManager.DeleteAllSave();

        Assert.Empty(DataFolder.List("", "*.dat"));
        Assert.True(DataFolder.Exists("notes.txt") && DataFolder.Exists("inner/kept.dat"));
    }

    static int Load(int fallback)
    {
        new SaveUtility<int>().LoadData(eData.Gold, ref fallback);
        return fallback;
    }
}
