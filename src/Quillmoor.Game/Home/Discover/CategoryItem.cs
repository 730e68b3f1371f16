namespace Quillmoor.Game.Home;

/// <summary>One category's page of the discover tab.</summary>
public sealed class CategoryItem : ScrollController
{
    public void InitCategory(CategoryInfo category)
    {
        Name = category.displayName.ToUpperInvariant();
        InitState([.. category.PictureInfos.Where(picture => picture.IsListed)]);
    }
}
