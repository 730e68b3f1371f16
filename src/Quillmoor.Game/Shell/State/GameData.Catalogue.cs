/*
 * Finds pictures and areas by scanning the hub's catalogues in order; the first match wins, and no
 * match gives null.
 */
namespace Quillmoor.Game.Shell;

// Look-ups in the hub's catalogues.
public static partial class GameData
{
    public static PictureInformation? GetPictureInforById(string id) => FindPicture(Hub.dataPic, id);

    public static PictureInformation? GetPictureDailyInforById(string id) =>
        FindPicture(Hub.dataPicDaily, id);

    /// <summary>
    /// Despite the method's name, the match is on displayName, so changing an area's displayed name
    /// breaks look-ups by the old one.
    /// </summary>
    public static CategoryInfo? GetCateById(string name) => Hub.dataAreas.cateItems
        .SelectMany(page => page.dataPic.categoryInfos)
        .FirstOrDefault(area => area.displayName == name);

    /// <summary>
    /// Null means an unknown area; an area without pictures gives an empty array.
    /// </summary>
    public static PictureInformation[]? GetAreaById(string name) => GetCateById(name)?.PictureInfos.ToArray();

    static PictureInformation? FindPicture(LoadDataPic catalogue, string id) => catalogue.categoryInfos
        .SelectMany(category => category.PictureInfos)
        .FirstOrDefault(picture => picture.Id == id);
}
