/*
 * Turns a JSON array of pages into CateItems, in file order; LoadDataPic.From builds each page's
 * categories, with picture files wrapped as TextAssets.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The pages of areas.</summary>
public sealed class LoadDataCate
{
    public readonly List<CateItem> cateItems = [];

    public static LoadDataCate Load(string path)
    {
        var pages = new LoadDataCate();
        foreach (var page in Content.ReadJson<Page[]>(path))
            pages.cateItems.Add(new(page.Name, LoadDataPic.From(page.Categories, file => new TextAsset(file))));
        return pages;
    }

    sealed record Page(string Name, LoadDataPic.Entry[] Categories);
}
