/*
 * Builds the home screen's tree of widgets. The constructor makes the counters, shortcuts and tab
 * buttons with their callbacks, and Layout places them with the panels, popups and controllers
 * that live in the same tree. Each tab button holds its panel, which SetActiveTab and ShowPanel
 * show or hide later. The quest, achievement and tutorial controllers own badges and hints that
 * the constructor hangs on buttons, so a controller can light a mark that sits elsewhere.
 */
namespace Quillmoor.Game.Home;

public sealed partial class HomeController
{
    /// <summary>
    /// Counters and shortcuts stack to 274 from the top; the background, the season art and the
    /// panels' inset use that same sum, so a change to either height moves them together.
    /// </summary>
    const float CountersHeight = 124;
    const float ShortcutsHeight = 150;
    const float TabBarHeight = 156;
    const float ListFadeHeight = 48;

    /// <summary>All that the home draws. The farm map hides it without the home counting as left.</summary>
    public readonly Widget canvasMain = new Widget().Fill();

    public readonly DiscoveryController discoveryController = new();
    /// <summary>
    /// SetTextItem fills these in; only txtBrush, the story pieces, has no press action.
    /// </summary>
    public readonly Counter txtBomb, txtStar, txtGem, txtBrush;
    public readonly Shortcut btnAlbum, btnNoel, btnFarm, btnNoAds, btnQuests;

    readonly Widget panelDiscover;
    readonly StoryControllerUI panelStory = new();
    readonly AreaController panelAreas = new();
    readonly DesignerController panelCreate = new();
    readonly MyWorkController panelMyWork = new();
    readonly DailyPicController panelDaily = new();

    readonly DailyQuestController dailyQuests = new();
    readonly AchievementController achievements = new();
    readonly TutorialHand tutorialHand = new();
    readonly SettingController settingController = new();

    /// <summary>
    /// In bar order. ShowPanel walks it to hide each panel and to mark the button whose panel
    /// opens; areaPanel has no button, so it is hidden separately.
    /// </summary>
    readonly TabButton[] tabButtons;
    /// <summary>The lists that end above the story panel melt into the paper there, rather than stop at a hard edge.</summary>
    readonly Gradient listEnd = new(Look.Paper.WithAlpha(0), Look.Paper);

    /// <summary>
    /// EnableBlock shows it to swallow presses, as during the delivery of earned story pieces.
    /// </summary>
    readonly Canvas blockRayCast = new Canvas(order: 100) { Name = "HomeBlocker", TakesPointer = true }.Hidden();

    public HomeController()
    {
        txtStar = new Counter("wand", ShowAddItemWand);
        txtBomb = new Counter("bomb", ShowAddItemBomb);
        txtGem = new Counter("gem", OpenShop);
        txtBrush = new Counter("piece");

        btnQuests = new Shortcut("quest", "Quests", OpenDailyQuest);
        btnFarm = new Shortcut("farm", "Farm", OpenEventFarmBuildingUI);
        btnNoel = new Shortcut("bell", "Event", OpenHalloween, new OnOffUIEvent("events/christmas/token", "icons/bell"));
        // Needs btnNoel's badge, so it must come after the line that makes the button.
        halloweenController = new NoelController(btnNoel.Badge);
        btnAlbum = new Shortcut("album", "Album", SelectBtnAlbum);
        btnNoAds = new Shortcut("no_ads", "No ads", OpenRemoveAds);

        panelDiscover = discoveryController;
        areaPanel = new AreaPanel(ShowAreas);
        tabButtons =
        [
            new("tab_discover", "Discover", panelDiscover, () => SetActiveTab(HomeTab.Discover)),
            new("tab_story", "Story", panelStory, () => SetActiveTab(HomeTab.Story)),
            new("tab_areas", "Areas", panelAreas, ShowAreas),
            new("tab_daily", "Daily", panelDaily, () => SetActiveTab(HomeTab.Daily)),
            new("tab_create", "Create", panelCreate, TapSetting),
            new("tab_mywork", "My work", panelMyWork, () => SetActiveTab(HomeTab.MyWork)),
        ];
        // Found by panel rather than by position, so the badge stays on its tab if the order
        // changes.
        tabButtons.First(button => button.Panel == panelMyWork).Add(achievements.notiMyProfile.CenteredAt(Anchor.Center, 40, 52));
        panelMyWork.btnProfile.With(
            achievements.notiMyProfile2,
            tutorialHand.handAchiviement.CenteredAt(Anchor.Center, -16, -20));
        // These two are lit and put out by DailyQuestController, apart from notiDaily, which is
        // the shortcut's own badge.
        btnQuests.Icon.With(dailyQuests.noti, dailyQuests.noti2);
    }

    /// <summary>The badge of the quest button.</summary>
    public Widget notiDaily => btnQuests.Badge;

    /// <summary>
    /// The panels start hidden, and OnStart opens the first by way of SetActiveTab.
    /// </summary>
    protected override SceneObject Layout() => canvasMain.With(
        new Gradient(Look.Apricot.Lighter(0.55f), Look.Paper).DockTop(CountersHeight + ShortcutsHeight),
        new OnOffUIEvent("events/christmas/home").DockTop(CountersHeight + ShortcutsHeight),
        new AboveAdStrip().With(
            new Widget { Name = "Panels" }.Inset(top: CountersHeight + ShortcutsHeight, bottom: TabBarHeight)
                .With(tabButtons.Select(button => button.Panel).Append(areaPanel).Select(panel => panel.Fill().Hidden())),
            listEnd.DockBottom(ListFadeHeight, gap: TabBarHeight + HelpStory.Clearance),
            helpStory.At(Anchor.BottomLeft, 0, TabBarHeight),
            TabBar()),
        new Row { Spacing = 12 }.DockTop(CountersHeight, gap: 6, sides: Look.Gap).With(
            txtStar.Flexible(),
            txtBomb.Flexible(),
            txtGem.Flexible(1.15f),
            txtBrush.Flexible(0.85f),
            Look.RoundButton("gear", OnSettingButtonClick)),
        new Row { Spacing = 14 }.DockTop(ShortcutsHeight, CountersHeight, sides: Look.Gap).With(
            new Shortcut("spin", "Spin", OpenSpin),
            btnQuests,
            btnFarm,
            btnNoel,
            btnAlbum,
            btnNoAds,
            new Shortcut("shop", "Shop", OpenShop)),
        panelMyWork.myProfile,
        panelViewArea,
        dailyQuests,
        achievements,
        tutorialHand,
        settingController.Hidden(),
        halloweenController,
        Invitation(),
        blockRayCast);

    /// <summary>
    /// The bar reaches down a further AdStripHeight, and equal bottom padding keeps the buttons
    /// within the upper 156.
    /// </summary>
    Row TabBar() => new Row
    {
        Color = Look.White,
        Shadow = Look.SoftShadow with { Drop = 0 },
        Padding = new Padding(12, 0, 12, Look.AdStripHeight),
    }.DockBottom(TabBarHeight + Look.AdStripHeight, gap: -Look.AdStripHeight).With(tabButtons);
}
