/*
 * Keeps the progress of the seasonal and farm events in Prefs, one key per value, so the key texts
 * must stay as they are for existing players. The properties hold no state of their own: each read
 * goes to the store and each write goes straight back. Simple values are stored directly, while
 * farm building progress is one JSON text. Zone claims can be reached by property or by number,
 * over the same keys.
 */
using System.Text.Json;

namespace Quillmoor.Game.Shell;

/// <summary>
/// Immutable, so progress is advanced by assigning a new record to the GameData property, for
/// example a copy made using "with". The defaults describe a player who has not begun.
/// </summary>
public sealed record EventFarmBuilding_ProgressData(int zone = 0, int currentPic = 0);

// The live events. Christmas and Halloween share one set of keys.
public static partial class GameData
{
    const string FarmProgressKey = "EVENT_FARM_BUILDING_PROGRESS_DATA";

    public static bool ShowEvent { get => Prefs.GetBool("show_event"); set => Prefs.SetBool("show_event", value); }

    public static bool ShowFarmEvent { get => Prefs.GetBool("show_farm_event"); set => Prefs.SetBool("show_farm_event", value); }

    /// <summary>Seasonal collectibles earned.</summary>
    public static int TotalBell { get => Prefs.GetInt("total_bell", 0); set => Prefs.SetInt("total_bell", value); }

    /// <summary>The count that the Christmas popup last showed, where its bar starts next time.</summary>
    public static int OldBell { get => Prefs.GetInt("old_total_bell", 0); set => Prefs.SetInt("old_total_bell", value); }

    /// <summary>The same for the Halloween popup.</summary>
    public static int OldPumpkin
    {
        // Kept apart from OldBell, so each popup remembers its own starting point: after one has
        // shown 10, the other may still start from 4.
        get => Prefs.GetInt("old_total_pumpkin", 0);
        set => Prefs.SetInt("old_total_pumpkin", value);
    }

    public static int CurrentGiftHalloween
    {
        // The key is the shared seasonal one, despite the property's name. A stored negative
        // number reads as 0; the setter stores what it is given.
        get => Math.Max(0, Prefs.GetInt("current_chest_noel", 0));
        set => Prefs.SetInt("current_chest_noel", value);
    }

    /// <summary>A chest's state: 0 locked, 1 ready, 2 claimed.</summary>
    public static int GetCalimGift(TypeChest chest) => Prefs.GetInt($"noel_{chest}", 0);

    /// <summary>
    /// The key contains the chest's text form, so renaming a chest would lose its stored state. The
    /// value is not checked against the three states.
    /// </summary>
    public static void SetClaimGift(TypeChest chest, int value) => Prefs.SetInt($"noel_{chest}", value);

    public static bool EventFarmRewardClaimable
    {
        get => Prefs.GetBool("EVENT_FARM_REWARD_CLAIMABLE");
        set => Stored.Save("EVENT_FARM_REWARD_CLAIMABLE", value);
    }

    /// <summary>
    /// The same key as IsFarmZoneClaimed(1), EVENT_FARM_ZONE_1_CLAIMED, so a claim made through
    /// either is seen by both. The next four properties work alike.
    /// </summary>
    public static bool EventFarmZone1Claimed { get => IsFarmZoneClaimed(1); set => SetFarmZoneClaimed(1, value); }

    public static bool EventFarmZone2Claimed { get => IsFarmZoneClaimed(2); set => SetFarmZoneClaimed(2, value); }

    public static bool EventFarmZone3Claimed { get => IsFarmZoneClaimed(3); set => SetFarmZoneClaimed(3, value); }

    public static bool EventFarmZone4Claimed { get => IsFarmZoneClaimed(4); set => SetFarmZoneClaimed(4, value); }

    public static bool EventFarmZone5Claimed { get => IsFarmZoneClaimed(5); set => SetFarmZoneClaimed(5, value); }

    /// <summary>Zones count from 1.</summary>
    public static bool IsFarmZoneClaimed(int zone) => Prefs.GetBool($"EVENT_FARM_ZONE_{zone}_CLAIMED");

    public static void SetFarmZoneClaimed(int zone, bool claimed) => Stored.Save($"EVENT_FARM_ZONE_{zone}_CLAIMED", claimed);

    public static bool EventFarmTutorial_1_Done
    {
        get => Prefs.GetBool("EVENT_FARM_TUTORIAL_1_DONE");
        set => Prefs.SetBool("EVENT_FARM_TUTORIAL_1_DONE", value);
    }

    public static bool EventFarmTutorial_2_Done
    {
        get => Prefs.GetBool("EVENT_FARM_TUTORIAL_2_DONE");
        set => Prefs.SetBool("EVENT_FARM_TUTORIAL_2_DONE", value);
    }

    public static float FarmTreasureFillAmount
    {
        // Starts at 0 and is not clamped here, so the range is up to whoever writes it.
        get => Prefs.GetFloat("Farm_Treasure_Fill_Amount", 0);
        set => Prefs.SetFloat("Farm_Treasure_Fill_Amount", value);
    }

    public static bool DisableHandInFarm
    {
        get => Prefs.GetBool("DisableHandInFarm");
        set => Prefs.SetBool("DisableHandInFarm", value);
    }

    public static EventFarmBuilding_ProgressData? EventFarmBuilding_ProgressData
    {
        // A missing key reads as "{}" and so gives zone 0, picture 0. A stored empty text gives
        // null instead, which is how a cleared progress differs from one not yet begun. Where
        // FromJson returns null, a fresh record takes its place.
        get => Prefs.GetString(FarmProgressKey, "{}") is { Length: > 0 } json
            ? Stored.FromJson<EventFarmBuilding_ProgressData>(json) ?? new()
            : null;
        set
        {
            // Null is written as empty text, not by deleting the key: a deleted key would read
            // back as a fresh record.
            Prefs.SetString(FarmProgressKey, value is null ? "" : JsonSerializer.Serialize(value));
            // Asked for after the text is set, so that the save includes the new progress.
            Prefs.SaveWithFrame();
        }
    }
}
