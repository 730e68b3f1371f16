namespace Quillmoor.Game.Shell;

/// <summary>
/// The game's state. This file holds what screens hand to each other during a run; the other files of the class hold
/// what is kept, read from and written to the preference store on every access.
/// </summary>
public static partial class GameData
{
    /// <summary>The position given for cells that are painted without a touch.</summary>
    public static readonly Vector2 vtDefault = new(-1000, -1000);
    public static readonly DateTime zeroTime = DateTime.MinValue;

    /// <summary>Collectibles needed for each chest, at Halloween and at Christmas.</summary>
    public static readonly IReadOnlyList<float> totalPumkin = [40, 80, 120], totalBell = [20, 50, 80];

    static readonly IReadOnlyList<string> MonthLabels =
        ["JAN", "FEB", "MAR", "APRIL", "MAY", "JUNE", "JULY", "AUG", "SEP", "OCT", "NOV", "DEC"];

    /// <summary>The picture for the board; whoever opens the board sets it, and the textures, first.</summary>
    public static PictureInformation? picChoice;
    /// <summary>The board's working image: grey, with the progress so far.</summary>
    public static Texture? curGrayTexture;
    /// <summary>The finished picture, one pixel to a cell.</summary>
    public static Texture? CurColorTexture;
    /// <summary>The faint grey first frame of the replay.</summary>
    public static Texture? grayScale;
    /// <summary>The blank image and the palette of a drawing canvas.</summary>
    public static Texture? whiteColor, peletteColor;
    /// <summary>The text of a player-made picture on its way to the board.</summary>
    public static string content = "";

    /// <summary>The board holds a free drawing, and whether the player has added to it.</summary>
    public static bool isDrawPixel, isEdit;
    /// <summary>The chosen picture belongs to the jigsaw event.</summary>
    public static bool choicePicEvent;

    public static int IdAreaChoice;
    public static int totalPicInAreas;
    public static Texture? areasColor;

    public static bool isSelectInEventFarm;
    public static bool isInViewEventFarm;
    public static bool isBackFromEventFarmGameplay;
    /// <summary>The fraction painted, for the time-out popup.</summary>
    public static float gameplayProgress;

    /// <summary>Seasonal collectibles earned by a finished picture.</summary>
    public static int currentPumpkin = 3;
    public static bool isShowPumpkin;

    /// <summary>The screen's width over its height.</summary>
    public static float aspect;
    /// <summary>The next note of the painting tune.</summary>
    public static int pianoCurrent;

    /// <summary>The area last shown: the pool of next-picture suggestions.</summary>
    public static List<PictureInformation> pictures { get => field ??= []; set; }

    /// <summary>Ids opened on the board in this run, whose list cells must be drawn afresh.</summary>
    public static List<string> picSinglePainted => field ??= [];

    public static string GetMonth(int month) => MonthLabels.ElementAtOrDefault(month - 1) ?? "";
}
