using System.Text.Json.Serialization;

namespace Quillmoor.Game.Home;

/// <summary>A target that can be reached and claimed again and again; each claim adds to its badge.</summary>
public sealed record Achivement(string quest, TypeQuest type, int total, GiftQuest giftQuest)
    : Goal(quest, type, total, giftQuest)
{
    /// <summary>How many times it has been claimed.</summary>
    public int Claimed { get => Prefs.GetInt(ClaimsKey); set => Prefs.SetInt(ClaimsKey, value); }

    /// <summary>The kind's name, spaced into its words.</summary>
    public string Title => string.Concat($"{type}".Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).Trim();

    /// <summary>The whole medal: picture, frame and ribbon.</summary>
    [JsonIgnore]
    public Sprite spArmorial => Sprite.Load($"badges/{type.ToString().ToLowerInvariant()}");

    protected override string ProgressKey => $"quest_achivement{type}";

    string ClaimsKey => $"claim_achievement{type}";
}

public sealed record QuestAchievement(IReadOnlyList<Achivement> questAchievement)
{
    public static QuestAchievement Shipped => field ??= Content.ReadJson<QuestAchievement>("catalogues/achievements.json");
}
