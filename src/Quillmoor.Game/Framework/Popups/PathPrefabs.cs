/*
 * Gives fixed names to template path strings, with no lookup, check or state of its own. The
 * values use forward slashes and carry no file extension. All but the last three lie under "UI/",
 * some directly and some in "UI/Popups/", so the folder cannot be told from the constant's name.
 * As constants they are copied into the code that uses them at compile time, so an assembly that
 * refers to them must be rebuilt after a change.
 */
namespace Quillmoor.Game.Framework;

/// <summary>The resource paths of the templates.</summary>
public static class PathPrefabs
{
    public const string POPUP_REWARD_BASE = "UI/Popups/PopupRewardBase";
    public const string CONFIRM_POPUP = "UI/Popups/ConfirmBox";
    public const string WAITING_BOX = "UI/Popups/WaitingBox";
    public const string REWARD_IAP_BOX = "UI/Popups/RewardIAPBox";
    /// <summary>
    /// A different template from PANEL_SHOP, which is "UI/PanelShop".
    /// </summary>
    public const string SHOP_BOX = "UI/ShopBox";
    public const string RATE_GAME_BOX = "UI/Popups/RateGameBox";
    public const string LOSE_BOX = "UI/Popups/LoseBox";
    public const string REWARD_CONGRATULATION_BOX = "UI/Popups/RewardCongratulationBox";
    public const string POPUP_SUGGEST_ITEM_BOMB = "UI/Popups/PopupSuggestItemBomb";
    /// <summary>
    /// The name is plural but the path is singular; the value is what has to match the resource.
    /// </summary>
    public const string POPUP_SUGGEST_ITEM_WANDS = "UI/Popups/PopupSuggestItemWand";
    public const string POPUP_NO_INTERNET = "UI/Popups/PopupInternet";
    public const string POPUP_VIP = "UI/PopupVipSub";
    public const string POPUP_CLAIM_VIP = "UI/PopupClaimVip";
    public const string PANEL_CAMERA = "UI/PanelCamera";
    public const string POPUP_PERMISSION = "UI/PopupPermission";
    public const string POPUP_DAILY_REWARD = "UI/PopupDailyReward";
    /// <summary>
    /// Not to be confused with POPUP_SUGGEST_ITEM_BOMB: the two paths differ only by "GetMore"
    /// against "Item".
    /// </summary>
    public const string POPUP_GET_MORE_BOMB = "UI/Popups/PopupSuggestGetMoreBomb";
    public const string POPUP_GET_MORE_WAND = "UI/Popups/PopupSuggestGetMoreWand";
    public const string POPUP_DAILY_QUEST = "UI/PopupDailyQuest";
    public const string NOTI_CLAIM_DAILY_QUEST = "UI/NotiClaimQuestDaily";
    public const string POPUP_BACK_HOME = "UI/PopupBackHome";
    public const string POPUP_REMOVE_LOGO = "UI/PopupShowRemoveLogo";
    /// <summary>
    /// Despite the general name, the path is that of one particular event, and is distinct from
    /// POPUP_EVENT_NOEL.
    /// </summary>
    public const string POPUP_NOTI_EVENT = "UI/PopupNotiEventNoel";
    public const string TRACKING_BOX = "UI/TrackingBox";
    public const string POPUP_TUT_PEN = "UI/PopupTutorial";
    public const string LUCKY_SPIN = "UI/LuckySpin";
    public const string POPUP_REWARD_SPIN = "UI/PopupRewardSpin";
    public const string POPUP_PACK_SALE = "UI/PopupPackSale";
    public const string POPUP_DRAW_PIXEL = "UI/PopupSelectCanvasDrawPixel";
    public const string POPUP_CONTINUE_DRAW = "UI/PopupContinuePicture";
    public const string PANEL_SHOP = "UI/PanelShop";
    public const string POPUP_RENAME = "UI/PopupRename";
    public const string POPUP_EVENT_JIGSAW = "UI/PopupEventJigsaw";
    public const string POPUP_EVENT_FARMBUILDING = "UI/PopupEventFarmBuilding";
    public const string POPUP_PIG_GEM = "UI/PopupPigGem";
    public const string POPUP_SUGGEST_EVENT = "UI/Popups/PopupSuggestEvent";
    public const string POPUP_SUGGEST_FARM_EVENT = "UI/Popups/PopupSuggestFarmEvent";
    public const string POPUP_LICENSE_BOX = "UI/Popups/LicenseBox";
    public const string POPUP_GAMETIMEOUT = "UI/Popups/PopupGameTimeout";
    public const string POPUP_REWARD_FARM = "UI/PopupRewardFarm";
    public const string POPUP_COMPLETELEVEL = "UI/PopupComplete";
    public const string POPUP_HEAD_PHONE = "UI/PopupHeadPhone";
    public const string POPUP_DELAY_INTER = "UI/PopupDelayInter";
    public const string POPUP_REMOVE_ADS_PLUS = "UI/PopupRemoveAdsPlus";
    /// <summary>
    /// The spelling "Recive" is part of the path too, so correcting it here alone would break the
    /// match with the resource.
    /// </summary>
    public const string POPUP_RECIVE_GIFT_INGAME = "UI/PopupReciveGiftInGame";
    public const string POPUP_EVENT_HALLOWEEN = "UI/PopupEventHalloween";
    public const string POPUP_OPEN_CHEST = "UI/Popups/OpenChestBox";
    public const string POPUP_SUGGEST_ON_BLINK = "UI/PopupSuggestBlink";
    /// <summary>
    /// The path says Panel where the name says POPUP, so search by value when looking for the
    /// template.
    /// </summary>
    public const string POPUP_TOTAL_PUMPKIN = "UI/PanelTotalPumpkin";
    public const string POPUP_EVENT_NOEL = "UI/PopupEventNoel";
    /// <summary>
    /// A prefix, not a whole path: it ends in an underscore and needs a suffix, as in
    /// "NewGamePlayLevel/NewGamePlayLevel_" + 3.
    /// </summary>
    public const string NEW_GAMEPLAY_LEVEL = "NewGamePlayLevel/NewGamePlayLevel_";
    /// <summary>
    /// Also a prefix, ending at the folder separator, so the template's own name must follow.
    /// </summary>
    public const string MINI_STORY_LEVEL = "MiniStoryLevel/";
    /// <summary>
    /// The folder is "PopUp", with a capital U and no "UI/" before it, unlike the "UI/Popups/" of
    /// the other boxes.
    /// </summary>
    public const string SETTING_POP_UP = "PopUp/SettingPopUp";
}
