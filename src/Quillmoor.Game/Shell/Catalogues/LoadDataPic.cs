namespace Quillmoor.Game.Shell;

/// <summary>A catalogue of picture categories.</summary>
public sealed class LoadDataPic
{
    public readonly List<CategoryInfo> categoryInfos = [];
    readonly Dictionary<string, CategoryInfo> tempCate = [];

    /// <summary>The categories by name, in catalogue order. Of two with one name, only the first is ever seen.</summary>
    public IReadOnlyDictionary<string, CategoryInfo> CategoryInfos
    {
        get
        {
            foreach (var category in categoryInfos)
                tempCate.TryAdd(category.displayName, category);
            return tempCate;
        }
    }

    /// <summary>Reads a shipped catalogue. Its pictures stay on disk until they are looked at.</summary>
    public static LoadDataPic Load(string path) => Parse(Content.ReadText(path), file => new TextAsset(file));

    /// <summary>Reads a catalogue from elsewhere; <paramref name="open"/> finds each picture file that it names.</summary>
    public static LoadDataPic Parse(string json, Func<string, TextAsset> open) => From(Content.ParseJson<Entry[]>(json), open);

    /// <summary>Reads every picture whole, and leaves out each one that the board cannot hold.</summary>
    public LoadDataPic WithoutMalformedPictures()
    {
        foreach (var category in categoryInfos)
            category.pictureFiles.RemoveAll(file => !new PictureInformation(file).IsWellFormed);
        return this;
    }

    /// <summary>Reads a shipped plain list of picture files.</summary>
    public static List<TextAsset> LoadPool(string path) =>
        [.. Content.ReadJson<string[]>(path).Select(file => new TextAsset(file))];

    internal static LoadDataPic From(Entry[] entries, Func<string, TextAsset> open)
    {
        var catalogue = new LoadDataPic();
        catalogue.categoryInfos.AddRange(entries.Select(entry => new CategoryInfo
        {
            displayName = entry.DisplayName,
            typePic = entry.TypePic,
            totalNumberAds = entry.TotalNumberAds,
            Id = entry.Id,
            IdCateArea = entry.IdCateArea,
            pictureFiles = [.. entry.PictureFiles.Select(open)],
        }));
        return catalogue;
    }

    /// <summary>A category as a catalogue file states it.</summary>
    internal sealed record Entry(
        string DisplayName, int Id, string[] PictureFiles, int IdCateArea, PictureType TypePic, int TotalNumberAds);
}
