namespace Quillmoor.Engine;

/// <summary>Pages side by side, each as large as the view, that snap into place. A hidden page keeps its place.</summary>
public class PageView() : ScrollView(new Widget(), Axis.Horizontal)
{
    const float FlickSpeed = 500;
    const float TurnShare = 0.2f;

    readonly List<Widget> pages = [];

    /// <summary>Raised with the page that the view is heading for.</summary>
    public event Action<int>? PageChanged;

    public IReadOnlyList<Widget> Pages => pages;
    public int Page { get; private set; }

    /// <summary>False leaves it to a handler of <see cref="ScrollView.DragEnded"/> to turn the page.</summary>
    public bool TurnsOnSwipe { get; set; } = true;

    public T AddPage<T>(T page) where T : Widget
    {
        pages.Add(page);
        FitPages();
        return Content.Add(page);
    }

    public void GoToPage(int page, bool animate = true)
    {
        int before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, pages.Count - 1));
        FitPages();
        if (animate)
            GlideTo(Page * ViewLength);
        else
            JumpTo(Page * ViewLength);
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        float pulled = Offset / ViewLength - Page;
        int turn = Math.Abs(Velocity) > FlickSpeed ? Math.Sign(Velocity) : Math.Abs(pulled) > TurnShare ? Math.Sign(pulled) : 0;
        GoToPage(TurnsOnSwipe ? Page + turn : Page);
        base.OnEndDrag(pointer);
    }

    public override bool OnWheel(Vector2 position, float notches) => false;

    protected override void OnShow() => GoToPage(Page, animate: false);
    protected override void OnStart() => GoToPage(Page, animate: false);

    void FitPages()
    {
        float width = ViewLength;
        Content.Width(width * pages.Count);
        for (int i = 0; i < pages.Count; i++)
            pages[i].DockLeft(width, i * width);
    }
}
