/*
 * Shows one tab's name and hands its click to the pager. It does not light itself:
 * CategoryPager.Select calls UnSelect on the old tab and Highlight on the new one.
 */
namespace Quillmoor.Game.Home;

/// <summary>The tab of one page of a <see cref="CategoryPager"/>.</summary>
public class TabSelectCate : Button
{
    static readonly Color color = Color.Hex(0x7B7A79);

    readonly Label txtNameCate = Look.Strong(size: Look.SmallSize, color: color);
    readonly Widget iconNew = Look.Dot();
    readonly CategoryPager pager;

    public TabSelectCate(CategoryPager pager)
    {
        (this.pager, Clicked) = (pager, SelectCate);
        this.Height(Look.Target);
    }

    /// <summary>
    /// The tab's index in the pager, which Select takes; 0 until InitPage sets it.
    /// </summary>
    public int page { get; private set; }

    public void InitPage(int page, string name)
    {
        (this.page, txtNameCate.Text) = (page, name.ToUpperInvariant());
        iconNew.SetActive(IsNew(name));
    }

    public void SelectCate() => pager.Select(page);
    public void Highlight() => txtNameCate.Color = Look.Apricot;
    public void UnSelect() => txtNameCate.Color = color;

    /// <summary>
    /// Decides whether the tab has a dot, ignoring case; a subclass can choose other names.
    /// </summary>
    protected virtual bool IsNew(string name) => name.Equals("SPECIAL", StringComparison.OrdinalIgnoreCase);

    protected override SceneObject Layout() => new Row { Padding = (30, 0) }.Fill().With(txtNameCate, iconNew);
}
