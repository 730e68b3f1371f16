using System.Text.Json;

namespace GameTool;

/// <summary>What all the files of <see cref="SaveUtility{T}"/> have in common.</summary>
public static class SaveGameManager
{
    internal const string Extension = ".dat";

    internal static JsonSerializerOptions Format => field ??= new() { IncludeFields = true };

    public static void DeleteAllSave()
    {
        foreach (string file in DataFolder.List("", "*" + Extension))
            DataFolder.Delete(file);
    }
}
