/*
 * Lays out the profile page: a fixed summary with the name and the booster counts, and below it a
 * scrolling list of badges and achievements. The badge grid and the achievement column are placed
 * here without children, and the count labels without text.
 */
namespace Quillmoor.Game.Home;

public sealed partial class MyProfileController
{
    /// <summary>The name and the boosters stay put above the list, so that rewards always have somewhere to land.</summary>
    const float SummaryHeight = 316;

    /// <summary>
    /// Sets both the labels in counts and the order of the counters, so an item added here gets a
    /// label and a place.
    /// </summary>
    static readonly IReadOnlyList<Item> Boosters = [Item.Star, Item.Bomb, Item.Find, Item.Pen];

    public readonly Label txtName = new() { FontSize = 52, Bold = true, Color = Look.Plum, Wrap = false, ReadsTags = false };

    readonly Dictionary<Item, Label> counts = Boosters.ToDictionary(item => item, _ => Look.Strong());
    readonly Grid contentArmorial = new Grid(5) { Spacing = 12, Padding = 28, CellSize = new Vector2(0, 156) }.AsCard();
    readonly Label listHeading = Look.Heading("Achievements");
    readonly Column content = new() { Spacing = 20 };

    /// <summary>
    /// Made on first read and then kept, since a field initializer could not refer to
    /// contentArmorial and content.
    /// </summary>
    ScrollView list => field ??= Look.Scroll(Section(Look.Heading("Badges")), contentArmorial, Section(listHeading), content);

    protected override SceneObject Layout() => Look.Page("My Profile", onClose, new Widget().With(
        list.Inset(top: SummaryHeight),
        Summary().DockTop(SummaryHeight, sides: Look.Margin)),
        corner: Look.RoundButton("gear", () => HomeController.instance?.OpenSettingsPanel()));

    static Row Section(Label heading) => new Row { Align = Anchor.Left, Padding = new Padding(Left: 12, Top: 8) }.With(heading);

    /// <summary>
    /// An achievement claimed 3 times shows its medal with "x3"; one with no claims shows the
    /// locked badge, whatever its progress.
    /// </summary>
    static Image ArmorialIcon(Achivement achievement) => achievement.Claimed == 0
        ? new Image("badges/locked")
        : new Image(achievement.spArmorial).With(
            Look.Pill(Look.Plum, Look.Strong($"x{achievement.Claimed}", 30, Look.White)).At(Anchor.Bottom, y: -4).Height(44));

    Column Summary()
    {
        txtName.Align = TextAlign.Left;
        return Look.Card(
            Look.Row(Look.Icon("avatar", 136), txtName.Flexible(), Look.RoundButton("edit", Rename)),
            new Row { Spacing = 16 }.With(Boosters.Select(BoosterCount)));
    }

    /// <summary>
    /// The item must be in Boosters, as the lookup in counts throws for another one.
    /// </summary>
    Row BoosterCount(Item item)
    {
        counts[item].Wrap = false;
        return new Row { Color = Look.Paper, Radius = Box.Round, Padding = (16, 0) }.Height(92).Flexible()
            .With(new Image(item.Icon).Sized(72), counts[item].Flexible());
    }
}
