/*
 * Builds one page per area category and sets a banner above them that opens the farm event.
 * LoadFilePic fills the pager from the hub's data, while Layout wraps the inherited pager to make
 * room for the banner. The gauge is recomputed at each showing, and UpdateBannerTreasureFillImg
 * can also be called from outside to refresh it.
 */
namespace Quillmoor.Game.Home;

/// <summary>The areas tab: the farm's treasure banner, over pages of area cards.</summary>
public sealed class AreaController : CategoryPager
{
    const float BannerHeight = 164;

    /// <summary>The gauge is the one quarter of a ring that shows in the banner's corner.</summary>
    const float GaugeShare = 0.25f;

    readonly Meter treasureFillImg = new(Look.White, Look.Green) { RingWidth = 18 };

    public AreaController() => instance = this;

    public static AreaController? instance { get => field.Alive(); private set; }

    /// <summary>
    /// Loads the plates once, on first use, in the order of AreaLayout.All.
    /// </summary>
    public static DataArena dataArena => field ??= new([.. AreaLayout.All.Select(area => Sprite.Load(area.Plate))]);

    public void LoadFilePic()
    {
        foreach (var (index, page) in Hub.dataAreas.cateItems.Index())
            AddPage(page.name, new CatagoryAreaItem()).InitArea(page.dataPic, index);
        // Comes after the loop, so that the first page exists when it is selected.
        Select(0, animate: false);
    }

    /// <summary>
    /// The cap keeps the arc inside the visible quarter: an amount of 0.5 gives 0.125 of the ring,
    /// and 1 or more gives 0.25.
    /// </summary>
    public void UpdateBannerTreasureFillImg() =>
        treasureFillImg.Value = Math.Min(GameData.FarmTreasureFillAmount, 1) * GaugeShare;

    protected override TabSelectCate NewTab() => new TabSelectCateArea(this);

    /// <summary>
    /// The ring is 2 * 164 - 16 = 312 across and centred on the banner's bottom-left corner, so its
    /// radius of 156 stays within the height of 164 and clipping hides the other three quarters.
    /// </summary>
    protected override SceneObject Layout() => new Widget().Fill().With(
        new Widget().Inset(top: BannerHeight + 16).With(base.Layout()),
        new Button(OpenFarm) { Color = Look.Green.Lighter(0.7f), Radius = Look.CardRadius, ClipsChildren = true, Give = 0.02f }
            .DockTop(BannerHeight, gap: 8, sides: Look.Margin).Named("farmBanner").With(
                treasureFillImg.CenteredAt(Anchor.BottomLeft).Sized(2 * BannerHeight - 16),
                Look.Icon("chest", 88).CenteredAt(Anchor.BottomLeft, 58, 58),
                Look.Row(
                    new Column().Flexible().With(
                        Look.Heading("Farm treasure", TextAlign.Left),
                        Look.Body("Build the farm to open it", TextAlign.Left)),
                    Look.Icon("farm", 128),
                    Look.Glyph("next", 44)).Inset(left: 196, right: 28)));

    protected override void OnShow()
    {
        base.OnShow();
        UpdateBannerTreasureFillImg();
    }

    static void OpenFarm() => HomeController.instance?.OpenEventFarmBuildingUI();
}
