namespace Quillmoor.Game.Story;

public static class DataLevelSave
{
    /// <summary>The points of the level just played that are not in the total yet.</summary>
    public static int PointLevel;
}
