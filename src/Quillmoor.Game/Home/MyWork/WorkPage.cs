/*
 * Holds a scrolling grid of entries, a message for when it is empty, and the button that selects
 * it. MyWorkController places the button outside the page, so it stays visible when the page is
 * hidden. The grid does not update the count by itself: UploadNumberPic has to be called after
 * entries are added or removed.
 */
namespace Quillmoor.Game.Home;

/// <summary>One of the two lists of my work, with its half of the switch.</summary>
public sealed class WorkPage : Widget
{
    readonly Label label = Look.Strong();
    readonly Widget whenEmpty;
    readonly string title;

    public WorkPage(string title, Action onSelect, Widget whenEmpty)
    {
        (this.title, this.whenEmpty) = (title, whenEmpty);
        Tab = new Button(onSelect) { Radius = Box.Round, Give = 0.02f }.Height(Look.Target).Flexible().With(label.Fill());
    }

    public Button Tab { get; }
    public LazyGrid<Work> Grid { get; } = new(work => work.MakeCell());

    public void Select(bool selected)
    {
        (Tab.Color, label.Color) = selected ? (Look.Plum, Look.Apricot) : (Color.Clear, Look.Muted);
        SetActive(selected);
    }

    public void UploadNumberPic()
    {
        int count = Grid.Items.Count;
        // Three entries give "Finished (3)"; none gives the bare title.
        label.Text = count > 0 ? $"{title} ({count})" : title;
        whenEmpty.SetActive(count == 0);
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        new ScrollView(new Column { Padding = new Padding(Look.Margin, 12, Look.Margin, Look.Gap) }.With(Grid))
            .Inset(bottom: HelpStory.Clearance),
        whenEmpty.CenteredAt(Anchor.Center, y: 120));
}
