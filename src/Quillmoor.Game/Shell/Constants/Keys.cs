/*
 * Names shared strings as constants, so that code which must agree on a preference key, a pack
 * kind or a data path spells it the same way.
 */
namespace Quillmoor.Game.Shell;

public static class KeyPref
{
    public const string SERVER_INDEX = "SERVER_INDEX";
}

/// <summary>The kinds of pack that the shop sells.</summary>
public static class PackIAP
{
    public const string SALE = "sale";
    public const string REMOVE_ADS = "remove_ads";
    public const string SUBSCRIPTION = "subscription";
}

public static class LevelGameData
{
    public const string LEVEL_SAVE = "Datas/DataLevelSave";
}

public static class ChapterGameData
{
    public const string CHAPTER_SAVE = "Datas/ChapterDataSave";
}
