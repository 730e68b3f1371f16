namespace Quillmoor.Game.Shell;

public enum OwedFor { Spin, HalfWay, FinishedPicture, FinishedArea }

/// <summary>
/// Rewards that are earned at one moment and handed over at a later one, after an animation, an ad or a choice. If the
/// game ends in between, the next launch pays them.
/// </summary>
public static class OwedRewards
{
    /// <summary>Call it in the frame that stores the deed, with the least that the player will get for it.</summary>
    public static void Promise(OwedFor deed, Item item, int amount) => Prefs.SetInt(Key(deed, item), amount);

    public static bool IsOwed(OwedFor deed) => Enum.GetValues<Item>().Any(item => Prefs.HasKey(Key(deed, item)));

    /// <summary>Call it in the frame that grants the reward.</summary>
    public static void Settle(OwedFor deed)
    {
        foreach (var item in Enum.GetValues<Item>())
            Prefs.DeleteKey(Key(deed, item));
    }

    public static void PayAll()
    {
        foreach (var deed in Enum.GetValues<OwedFor>())
        {
            foreach (var item in Enum.GetValues<Item>())
            {
                if (Prefs.GetInt(Key(deed, item)) is > 0 and var amount)
                    RewardDatabase.Grant(item, amount);
            }
            Settle(deed);
        }
    }

    static string Key(OwedFor deed, Item item) => $"owed_{deed}_{item}";
}
