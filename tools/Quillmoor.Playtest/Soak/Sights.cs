namespace Quillmoor.Playtest;

/// <summary>Counts in how many plays each screen and popup showed.</summary>
public sealed class Sights
{
    /// <summary>The screens that are no boxes.</summary>
    static readonly Type[] Pages =
    [
        typeof(ConsentForm), typeof(LoadingScreen), typeof(DiscoveryController), typeof(StoryControllerUI),
        typeof(AreaController), typeof(AreaPanel), typeof(ViewPic), typeof(DailyPicController), typeof(DesignerController),
        typeof(MyWorkController), typeof(MyProfileController), typeof(SettingPopUp), typeof(SettingController),
        typeof(GamePlayControl), typeof(TutorialPanel), typeof(CompletePicController), typeof(AlbumController),
        typeof(StoryGameScene), typeof(NotEnoughPiecesPopup), typeof(HouseFullScreenAd), typeof(SandboxSheet),
    ];

    /// <summary>No press opens these: nothing calls them, or only the game-server client does.</summary>
    static readonly Type[] OutOfReach =
    [
        typeof(CongratulationBox), typeof(ConfirmBox), typeof(GiftPopUpControl), typeof(InappBox), typeof(LoseBox),
        typeof(PopupEventHalloween), typeof(PopupGameTimeout), typeof(PopupHeadPhones), typeof(PopupNotiEvent),
        typeof(PopupOpenChest), typeof(PopupPermission), typeof(PopupRewardBase), typeof(PopupSuggestFarmEvent),
        typeof(PopupTutPen), typeof(RewardIAPBox), typeof(TrackingBox),
    ];

    static readonly HashSet<Type> Screens =
    [
        .. Pages,
        .. typeof(BaseBox).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseBox)) && !type.IsAbstract),
    ];

    readonly Dictionary<Type, HashSet<int>> seedsThatSaw = [];

    /// <summary>The screens and popups within a player's reach that never showed.</summary>
    public IEnumerable<string> Missed => Screens.Except(seedsThatSaw.Keys).Except(OutOfReach).Select(type => type.Name).Order();

    /// <summary>The name of the nearest screen or popup around an object.</summary>
    public static string ScreenOf(SceneObject item) =>
        Screens.Contains(item.GetType()) || item.Parent is null ? item.GetType().Name : ScreenOf(item.Parent);

    public void Look(int seed)
    {
        foreach (var type in Scenes.FindAll<SceneObject>().Select(item => item.GetType()).Where(Screens.Contains))
        {
            if (!seedsThatSaw.TryAdd(type, [seed]))
                seedsThatSaw[type].Add(seed);
        }
    }

    public override string ToString()
    {
        var reached = seedsThatSaw.OrderBy(sight => sight.Value.Count).Select(sight => $"{sight.Key.Name} {sight.Value.Count}");
        return $"reached, by so many seeds: {string.Join(", ", reached)}\n"
            + $"missed: {string.Join(", ", Missed.DefaultIfEmpty("none"))}";
    }
}
