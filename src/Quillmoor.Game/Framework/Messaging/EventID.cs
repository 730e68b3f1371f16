namespace Quillmoor.Game.Framework;

/// <summary>Keys of the notification bus. The bus keys on the value, so names that share one are the same event.</summary>
public enum EventID
{
    MOVE_COMPLETED = 0,
    CAT_MOVE_ON_BOARD_BEGIN = 1,
    PLAYER_DEAD = 1,
    CAT_MOVE_ON_BOARD_COMPLETED = 2,
    PLAYER_RESPAWN = 2,
    NONE = 3,
    DISABLE_OUTLINE_BIRD = 3,

    /// <summary>Carries the product id, or the pack's name when it was bought without the store.</summary>
    BUY_PRODUCT_SUCCESS_FIRST = 4,

    /// <summary>Follows <see cref="BUY_PRODUCT_SUCCESS_FIRST"/> with the same argument.</summary>
    BUY_PRODUCT_SUCCESS = 5,
    CHANGE_LANGUAGE = 6,
    REMOVE_ADS = 7,
    FLY_OUT_RANDOM = 8,
    MINI_GAME_CONNECT_BIRD_EGG = 9,

    /// <summary>Carries how many cells of the painted number are still unpainted.</summary>
    DOPAINT = 10,
    BUY_VIP_SUB = 11,
    CHANGE_VALUE_ITEM_BOMB = 12,
    CHANGE_VALUE_ITEM_WAND = 13,
    CHANGE_VALUE_ITEM_FIND = 13,

    /// <summary>Carries the picture id when the board posts it.</summary>
    PAINTED_PIC = 14,
    CHANGE_VALUE_GEM = 14,
    PAINTED_AREA = 15,
    CHANGE_VALUE_ITEM_PEN = 15,
    INIT_ADMOB_DONE = 16,
    EVENT_FARM_GIRL_BACKGROUND_CLICKED = 17,
    EVENT_FARM_PAN_DETECTION = 18,
    EVENT_FARM_ZOOM_DETECTION = 19,
    EVENT_FARM_LOCATE_BUTTON_CLICKED = 20,
    EVENT_FARM_GUIDE_MASK_BACKGROUND_CLICKED = 21,
    EVENT_FARM_GAMEPLAY_GUIDE_MASK_BACKGROUND_CLICKED = 22,

    /// <summary>Carries the device's country code.</summary>
    COUNTRY = 23,
}
