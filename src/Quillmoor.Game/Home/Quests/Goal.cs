using System.Text.Json.Serialization;

namespace Quillmoor.Game.Home;

/// <summary>What a quest or an achievement pays.</summary>
public sealed record GiftQuest(Item item, int numberItem)
{
    [JsonIgnore]
    public Sprite? sprite => item.Icon;
}

/// <summary>
/// Something to do <paramref name="total"/> times for a gift. Progress is stored by kind alone, so a list holds at most
/// one goal of each kind.
/// </summary>
public abstract record Goal(string quest, TypeQuest type, int total, GiftQuest giftQuest)
{
    public int Progress { get => Prefs.GetInt(ProgressKey); set => Prefs.SetInt(ProgressKey, value); }

    /// <summary>Also past the target, where an update that lowers it leaves a player.</summary>
    public virtual bool IsClaimable => Progress >= total;

    public float Share => (float)Progress / total;
    public string Tally => $"{Math.Min(Progress, total)}/{total}";

    protected abstract string ProgressKey { get; }
    protected virtual bool IsCounting => Progress < total;

    /// <summary>Counts a report, and tells whether it was the one that reached the target.</summary>
    public bool Advance(TypeQuest kind)
    {
        // The story's mini pictures are painted on the same board, but earn nothing.
        bool counts = kind == type && IsCounting && !StoryMode.IsOn;
        return counts && ++Progress == total;
    }
}
