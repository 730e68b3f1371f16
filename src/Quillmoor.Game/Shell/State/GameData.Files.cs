namespace Quillmoor.Game.Shell;

// Where the player's files live. The path builders make no folder.
public static partial class GameData
{
    public static string NORMAL_PATH => DataFolder.Root;

    public static string HISTORY_PATH => Path.Combine(NORMAL_PATH, "histories");

    public static string ORIGINAL_PATH => Path.Combine(NORMAL_PATH, "pictures", "original");

    public static string CURRENT_PATH => Path.Combine(NORMAL_PATH, "pictures", "current");

    public static string CREATE_PATH => Path.Combine(NORMAL_PATH, "create");

    public static string DRAW_PATH => Path.Combine(NORMAL_PATH, "draw");

    public static Dictionary<string, History> histories => field ??= [];

    public static string OriginalPathForId(string id) => PictureFile(ORIGINAL_PATH, id, ".png");

    public static string CurrentPathForId(string id) => PictureFile(CURRENT_PATH, id, ".png");

    public static string HistoryPathForId(string id) => PictureFile(HISTORY_PATH, id, ".bin");

    public static string HistoryStickerForId(string id) => PictureFile(NORMAL_PATH, id, "_sticker.bin");

    public static string HistoryBGForId(string id) => PictureFile(NORMAL_PATH, id, "_bg.bin");

    public static string HistoryFrameForId(string id) => PictureFile(NORMAL_PATH, id, "_frame.bin");

    /// <summary>Ids come from picture texts, so one that could lead out of the folder, on any system, is refused.</summary>
    public static string PictureFile(string folder, string id, string ending) =>
        DataFolder.IsPlainName(id)
            ? Path.Combine(folder, id + ending)
            : throw new ArgumentException($"The picture id \"{id}\" is not a plain file name.", nameof(id));

    /// <summary>One history to a picture for the whole run, so that every screen sees what the board appends.</summary>
    public static History HistoryForPictureId(string id) =>
        histories.GetValueOrDefault(id) ?? (histories[id] = new History(id));

    /// <summary>Files <see cref="content"/> among the pictures made from photos.</summary>
    public static bool SaveCratePic(string id) => DataFolder.Write(PictureFile(CREATE_PATH, id, ".txt"), content);
}
