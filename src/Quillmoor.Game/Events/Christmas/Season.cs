namespace Quillmoor.Game.Events;

/// <summary>What differs between Christmas and its Halloween twin. The two share one count and three chests.</summary>
/// <param name="Name">Also names the season's folder under art/events.</param>
/// <param name="Collectible">What the collect line calls the things that are counted.</param>
/// <param name="Thresholds">The count at which each chest can be claimed.</param>
/// <param name="EndKey">The remote value that holds the end date.</param>
/// <param name="timeEndDefault">The end date without it.</param>
/// <param name="Wish">Replaces the collect line once the last chest is reached.</param>
public sealed record Season(
    string Name, string Collectible, IReadOnlyList<float> Thresholds, string EndKey, string timeEndDefault, string Wish)
{
    public static Season Christmas => new("Christmas", "Bell", GameData.totalBell,
        FirebaseConfig.TIME_END_EVENT_NOEL, "10/01/2024 00:00:00",
        "I wish you have a happy Merry Christmas filled with loads of great adventures!");

    public static Season Halloween => new("Halloween", "pumpkins", GameData.totalPumkin,
        FirebaseConfig.TIME_END_EVENT_HALLOWEEN, "11/11/2023 00:00:00",
        "I wish you have a happy Halloween filled with loads of great adventures!");

    /// <summary>The count that the next chest asks for.</summary>
    public float NextThreshold => Thresholds[(int)ChestState.Next];

    public Image Art(string name) => new($"events/{Name.ToLowerInvariant()}/{name}");
}
