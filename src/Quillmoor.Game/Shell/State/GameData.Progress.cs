namespace Quillmoor.Game.Shell;

public enum Status { Lock, UnLock, Complete }

// How far the player has come with pictures and areas, and which hints are still to show.
public static partial class GameData
{
    public const string IsShowIPKey = "showId_pic";
    public const string InProgressKey = "save_inprogress";

    public static int CountPicComplete { get => Prefs.GetInt("pic_win", 0); set => Prefs.SetInt("pic_win", value); }

    public static int CountPicCompleteShowIAP
    {
        get => Prefs.GetInt("pic_complete", 0);
        set => Prefs.SetInt("pic_complete", value);
    }

    /// <summary>Numbers the pictures made from photos.</summary>
    public static int IdPicCreate { get => Prefs.GetInt("id_create_pic", -10000); set => Prefs.SetInt("id_create_pic", value); }

    public static string PicPainting
    {
        get => Prefs.GetString("pic_progress", "");
        set => Prefs.SetString("pic_progress", value);
    }

    /// <summary>An area has just been completed, and the areas page has yet to show it.</summary>
    public static bool CompleteArea { get => Prefs.GetBool("complete_area"); set => Prefs.SetBool("complete_area", value); }

    public static int PaintingAreas { get => Prefs.GetInt("painting_areas", 1); set => Prefs.SetInt("painting_areas", value); }

    public static int PaintingCateAreas
    {
        get => Prefs.GetInt("painting_cate_areas", 0);
        set => Prefs.SetInt("painting_cate_areas", value);
    }

    /// <summary>Whether lists include the pictures that are hidden from new players.</summary>
    public static bool IsShowIP { get => Prefs.GetBool(IsShowIPKey); set => Prefs.SetBool(IsShowIPKey, value); }

    public static bool TutHandBlink
    {
        get => Stored.InvertedFlag("hand_blink");
        set => Stored.SetInvertedFlag("hand_blink", value);
    }

    public static bool isShowHeadPhone
    {
        get => Stored.InvertedFlag("head_phone");
        set => Stored.SetInvertedFlag("head_phone", value);
    }

    public static bool NewUpdate
    {
        get => Stored.InvertedFlag("new_update");
        set => Stored.SetInvertedFlag("new_update", value);
    }

    public static string UserName { get => Prefs.GetString("user_name", "Zuvido"); set => Prefs.SetString("user_name", value); }

    /// <summary>Adds the picture to those with saved progress.</summary>
    public static void InprogressPic(string id)
    {
        if (!ConstainExitsId(id))
            Prefs.SetString(InProgressKey, $"{Prefs.GetString(InProgressKey)}{id},");
    }

    public static bool ConstainExitsId(string id) =>
        Prefs.GetString(InProgressKey) is { Length: > 0 } ids && ids.Split(',').Contains(id);

    /// <summary>Pictures finished in the area.</summary>
    public static int GetCurrentPicInAreas(int id) => Prefs.GetInt($"current_pic_in_areas{id}", 0);

    public static void SetCurrentPicInAreas(int id, int value)
    {
        if (value == totalPicInAreas && picChoice is not { SinglePicNoel: true })
        {
            SetUnlockAreas(id);
            CompleteArea = true;
        }
        Prefs.SetInt($"current_pic_in_areas{id}", value);
    }

    /// <summary>Whether every picture of the area is finished.</summary>
    public static bool GetUnlockArea(int id) => Prefs.GetBool($"unlock_areas{id}");

    public static void SetUnlockAreas(int id) => Prefs.SetBool($"unlock_areas{id}", true);

    /// <summary>Whether the area's completion gift was taken.</summary>
    public static bool GetReciveGift(int id) => Prefs.GetBool($"recive_gift{id}");

    public static void SetReciveGift(int id, bool taken) => Prefs.SetBool($"recive_gift{id}", taken);

    /// <summary>The state of a picture's progress gift; 2 once given.</summary>
    public static int GetReciveGiftInGame(string id) => Prefs.GetInt($"recive_gift_in_game{id}", 0);

    public static void SetReciveGiftInGame(string id, int value) => Prefs.SetInt($"recive_gift_in_game{id}", value);

    public static bool GetShowAdsPic(string id) => Prefs.GetBool($"show_ads_pic{id}");

    public static void SetShowAdsPic(string id, bool show) => Prefs.SetBool($"show_ads_pic{id}", show);

    public static int GetNumberAds(string id) => Prefs.GetInt($"number_ads_{id}", 0);

    public static void SetNumberAds(string id, int value) => Prefs.SetInt($"number_ads_{id}", value);

    public static Status GetStatusPic(string id) => (Status)Prefs.GetInt($"pic_current{id}", 0);

    public static void SetStatusPic(string id, Status status) => Prefs.SetInt($"pic_current{id}", (int)status);
}
