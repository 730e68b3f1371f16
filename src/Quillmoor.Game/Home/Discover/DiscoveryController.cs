/*
 * Shows the banner above a pager and gives the pager one page per category. LoadFilePic builds the
 * pictures, adds the pages and selects the first. From then on the scroll offset of the current
 * page's list decides whether the banner is folded, and OnUpdate animates the height of its room
 * when that answer changes.
 */
namespace Quillmoor.Game.Home;

/// <summary>The discover tab: the banner, and under it the picture library by category.</summary>
public sealed class DiscoveryController : Widget
{
    const float BannerHeight = 330;

    readonly CategoryPager pager = new();
    readonly TopBannerController topBanner = new();
    readonly Widget bannerRoom = new() { ClipsChildren = true };
    bool isBannerFolded;

    public static DiscoveryController? instance { get => field.Alive(); private set; }

    public void LoadFilePic()
    {
        foreach (var category in Hub.dataPic.CategoryInfos.Values)
        {
            category.BuildPictures(picture => File(picture, category));
            pager.AddPage(category.displayName, new CategoryItem()).InitCategory(category);
        }
        pager.Select(0, animate: false);
    }

    protected override SceneObject Layout() => new Column().Fill().With(
        bannerRoom.Height(BannerHeight).With(topBanner.DockBottom(BannerHeight)),
        pager.Flexible());

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        Hub.isAlbum = RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_ALBUM, true);

    // The banner gives its room to the pictures once the player is browsing, and comes back at the top of the list.
    protected override bool IsAwake => ShouldFold() is { } fold && fold != isBannerFolded;

    protected override void OnUpdate()
    {
        if (ShouldFold() is not { } fold || fold == isBannerFolded)
            return;
        isBannerFolded = fold;
        bannerRoom.KillTweens();
        bannerRoom.TweenValue(() => bannerRoom.SizeDelta.Y, height => bannerRoom.Height(height), fold ? 0 : BannerHeight, 0.3f);
    }

    /// <summary>
    /// Null means that no category page is chosen. Folding takes an offset over 120 and unfolding
    /// one of 1 or less, so at 60 an open banner stays open and a folded one stays folded, without
    /// flicker. The list must also have over 660 to scroll, since folding gives it up to 330 more
    /// room and so shortens its scroll.
    /// </summary>
    bool? ShouldFold()
    {
        const float FoldAfter = 120;
        if (pager.CurrentPage is not CategoryItem { scroller: var list })
            return null;
        return isBannerFolded ? list.Offset > 1 : list.Offset > FoldAfter && list.MaxOffset > 2 * BannerHeight;
    }

    static void File(PictureInformation picture, CategoryInfo category)
    {
        picture.IsNew = category.displayName == Catalogue.NewCategory;
        // The last picture filed sets the category's id; the new category keeps its own.
        if (!picture.IsNew)
            category.Id = picture.IdArea;
        if (picture.TotalPixelPainted != 0)
            HomeController.instance?.progress += picture.Id + ",";
    }
}
