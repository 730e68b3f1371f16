/*
 * Ties a row of tabs to a view of pages, with the same index for a tab and its page. Taps, swipes
 * and OnShow all go through Select, which recolours the tabs, moves the view, shows the page with
 * its neighbours and slides the highlight. The view does not turn by itself on a swipe:
 * ScrollDiscover reads the drag and calls EndDragSelectTap.
 */
namespace Quillmoor.Game.Home;

/// <summary>A row of tabs over pages that can also be swiped. Only the chosen page and its neighbours are shown.</summary>
public class CategoryPager : Widget
{
    const float TabRowHeight = 108;
    const float SlideSeconds = 0.2f;

    readonly Row contentTab = new() { Padding = (Look.Margin, 0) };
    readonly Box selectTab = new Box(Look.Plum, Box.Round) { TakesPointer = false }
        .CenteredAt(Anchor.Left).Sized(1, 72).Floating();
    readonly PageView horizontalScroll = new() { TurnsOnSwipe = false };
    readonly List<TabSelectCate> tabs = [];
    readonly ScrollView tabRow;

    public CategoryPager()
    {
        tabRow = new ScrollView(contentTab.With(selectTab), Axis.Horizontal);
        ScrollDiscover.Watch(horizontalScroll, EndDragSelectTap);
    }

    public TabSelectCate? currentSelect { get; private set; }
    public Widget? CurrentPage => currentSelect is null ? null : horizontalScroll.Pages[currentSelect.page];

    public T AddPage<T>(string name, T page) where T : Widget
    {
        var tab = contentTab.Add(NewTab());
        // The count before the tab is added is its index, and it matches the page's because both
        // are added together here.
        tab.InitPage(tabs.Count, name);
        tabs.Add(tab);
        return horizontalScroll.AddPage(page.Hidden());
    }

    public void Select(int page, bool animate = true)
    {
        // A swipe before the first page or past the last ends here, with the old tab still lit.
        if (page < 0 || page >= tabs.Count)
            return;
        currentSelect?.UnSelect();
        currentSelect = tabs[page];
        currentSelect.Highlight();
        horizontalScroll.GoToPage(page, animate);
        ActiveCategory(page - 1, page, page + 1);
        // A selection made while hidden leaves the highlight where it is; OnShow selects the page
        // again and places it.
        if (ActiveInHierarchy)
            MoveHighlight(currentSelect, animate ? SlideSeconds : 0);
    }

    public void ActiveCategory(int pre, int current, int next)
    {
        foreach (var (index, page) in horizontalScroll.Pages.Index())
            page.SetActive(index == pre || index == current || index == next);
    }

    public void EndDragSelectTap(bool next) => Select((currentSelect?.page ?? 0) + (next ? 1 : -1));

    /// <summary>Brings a page's tab to the middle of the row.</summary>
    public void SetPos(int page) => tabRow.GlideTo(tabRow.OffsetToCenter(tabs[page]));

    protected virtual TabSelectCate NewTab() => new(this);

    protected override SceneObject Layout() =>
        new Widget().Fill().With(horizontalScroll.Inset(top: TabRowHeight), tabRow.DockTop(TabRowHeight));

    // The tabs have no places to measure while they are hidden.
    protected override void OnShow() => Select(currentSelect?.page ?? 0, animate: false);

    void MoveHighlight(TabSelectCate tab, float seconds)
    {
        SetPos(tab.page);
        // Stops the slide to an earlier tab, which would otherwise go on pulling at the same
        // position and width.
        selectTab.KillTweens();
        selectTab.TweenAnchoredX(tab.LocalPosition.X, seconds);
        selectTab.TweenValue(() => selectTab.SizeDelta.X, width => selectTab.Width(width), tab.Size.X, seconds);
    }
}
