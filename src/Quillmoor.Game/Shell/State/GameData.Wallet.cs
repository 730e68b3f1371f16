namespace Quillmoor.Game.Shell;

// What the player owns. Counts have no bounds here: whoever spends checks first.
public static partial class GameData
{
    public const float PiggyBankCapacity = 1000;

    public static int Gem
    {
        get => Prefs.GetInt("Gem", 0);
        set
        {
            Prefs.SetInt("Gem", value);
            PopupEventFarmBuilding.instance?.UpdateUI();
        }
    }

    public static int ItemStar { get => Prefs.GetInt("item_star", 5); set => Prefs.SetInt("item_star", value); }

    public static int ItemBomb { get => Prefs.GetInt("item_bomb", 10); set => Prefs.SetInt("item_bomb", value); }

    public static int ItemFind { get => Prefs.GetInt("item_find", 10); set => Prefs.SetInt("item_find", value); }

    public static int ItemPen { get => Prefs.GetInt("item_pen", 5); set => Prefs.SetInt("item_pen", value); }

    public static float CountGemPig
    {
        get => Prefs.GetFloat("gem_pig", 0);
        set => Prefs.SetFloat("gem_pig", Math.Min(value, PiggyBankCapacity));
    }

    /// <summary>Seconds left of a timed free booster.</summary>
    public static int GetTotalTimeItem(Item item) => Prefs.GetInt($"time_item_{item}", 0);

    public static void SetTotalTimeItem(Item item, int seconds) => Prefs.SetInt($"time_item_{item}", seconds);

    public static DateTime GetDateTimeLastFreeItem(Item item) => GetDateTime($"date_time_free_item_{item}", Clock.Now);

    public static void SetDateTimeLastFreeItem(Item item, DateTime date) => SetDateTime($"date_time_free_item_{item}", date);

    /// <summary>Whether a one-time pack has been bought.</summary>
    public static bool BuyPackIAP(string pack) => Prefs.GetBool($"buy_pack_{pack}");

    public static void SetPackIAP(string pack) => Prefs.SetBool($"buy_pack_{pack}", true);

    /// <summary>How many of an item the player holds; 0 for the kinds that are not counted.</summary>
    public static int CountOf(Item item) => item switch
    {
        Item.Star => ItemStar,
        Item.Bomb => ItemBomb,
        Item.Find => ItemFind,
        Item.Pen => ItemPen,
        Item.Gem => Gem,
        _ => 0,
    };

    /// <summary>Changes the count of a booster or of gems; the kinds that are not counted are left alone.</summary>
    public static void Add(Item item, int amount)
    {
        switch (item)
        {
            case Item.Star: ItemStar += amount; break;
            case Item.Bomb: ItemBomb += amount; break;
            case Item.Find: ItemFind += amount; break;
            case Item.Pen: ItemPen += amount; break;
            case Item.Gem: Gem += amount; break;
        }
    }
}
