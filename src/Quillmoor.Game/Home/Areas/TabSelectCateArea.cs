namespace Quillmoor.Game.Home;

/// <summary>The tab of a page of areas.</summary>
public sealed class TabSelectCateArea(CategoryPager pager) : TabSelectCate(pager)
{
    protected override bool IsNew(string name) => name is "JIGSAW" or "SPECIAL" && GameData.NewUpdate;
}
