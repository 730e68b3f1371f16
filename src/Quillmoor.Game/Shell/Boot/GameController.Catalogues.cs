namespace Quillmoor.Game.Shell;

public sealed partial class GameController
{
    /// <summary>The discover library. A bundle in the data folder may replace it at start-up.</summary>
    public LoadDataPic dataPic = LoadDataPic.Load(Catalogue.Discover);

    public readonly LoadDataCate dataAreas = LoadDataCate.Load(Catalogue.Areas);

    /// <summary>A category to a month, a picture to a day.</summary>
    public readonly LoadDataPic dataPicDaily = LoadDataPic.Load(Catalogue.Daily);

    public readonly LoadDataPic dataEventFarm = LoadDataPic.Load(Catalogue.Farm);

    /// <summary>The pool that the picture of the day is taken from.</summary>
    public readonly List<TextAsset> picDaily = LoadDataPic.LoadPool(Catalogue.PictureOfTheDay);

    /// <summary>The pieces of the jigsaw event's large pictures, read when first wanted.</summary>
    public List<TextAsset> jigsawPictures => field ??=
        [.. DataPictureJigsaw.Load().picturePices.SelectMany(picture => picture.oncePices).Select(piece => piece.textAsset)];

    /// <summary>Every picture of every catalogue, each once: the areas first, then the discover library, then the rest.</summary>
    public List<TextAsset> AllPictureFiles()
    {
        LoadDataPic[] catalogues = [.. dataAreas.cateItems.Select(page => page.dataPic), dataPic, dataPicDaily, dataEventFarm];
        var files = catalogues.SelectMany(catalogue => catalogue.CategoryInfos.Values)
            .SelectMany(category => category.pictureFiles);
        return [.. files.Concat(picDaily).Concat(jigsawPictures).DistinctBy(file => file.Path)];
    }
}
