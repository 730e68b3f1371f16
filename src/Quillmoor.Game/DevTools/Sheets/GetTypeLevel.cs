using System.Globalization;

namespace Quillmoor.Game.DevTools;

/// <summary>Reads a sheet of level numbers, one column for each kind of level.</summary>
public sealed class GetTypeLevel
{
    public string docID { get; init; } = "";

    public int sheetID { get; init; }

    public List<ScanLevel> lsScanLevels { get; private set; } = [];

    public LevelType lsLevelType { get; init; } = new();

    public void LoadData(string? dataID = null)
    {
        lsScanLevels = CSVOnlineReader.ReadGSheet(dataID ?? docID, sheetID).ConvertAll(ScanLevel.From);
        Soft();
    }

    /// <summary>Appends the scanned numbers to the lists by kind, keeping what is already there.</summary>
    public void Soft()
    {
        foreach (var level in lsScanLevels)
        {
            lsLevelType.boomLevel.Add(level.boomLevel);
            lsLevelType.cageLevel.Add(level.CageLevel);
            lsLevelType.sleepLevel.Add(level.Sleep);
            lsLevelType.eggLevel.Add(level.Egg);
            lsLevelType.lockStandLevel.Add(level.LockStandLevel);
        }
    }
}

/// <summary>One row of the level sheet.</summary>
public sealed record ScanLevel(int boomLevel, int CageLevel, int Sleep, int Egg, int LockStandLevel)
{
    /// <summary>The first missing column or bad number ends the row, leaving the rest 0.</summary>
    public static ScanLevel From(Dictionary<string, string> row)
    {
        var intact = true;
        return new(Next("Boom"), Next("CageLevel"), Next("Sleep Level"), Next("Egg Level"), Next("LockStandLevel"));

        int Next(string column)
        {
            var number = 0;
            intact = intact
                && int.TryParse(row.GetValueOrDefault(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
            return number;
        }
    }
}

/// <summary>Level numbers by kind.</summary>
public sealed class LevelType
{
    public readonly List<int> boomLevel = [], cageLevel = [], sleepLevel = [], eggLevel = [], lockStandLevel = [];
}
