namespace Tollwick.ColorByNumbers;

/// <summary>One category or area of a catalogue.</summary>
public sealed class CategoryInfo
{
    /// <summary>Also its key in the catalogue.</summary>
    public string displayName = "";
    public PictureType typePic;

    /// <summary>Videos that unlock the category.</summary>
    public int totalNumberAds;
    public int Id;
    public int IdCateArea;
    public List<TextAsset> pictureFiles = [];

    /// <summary>One picture to a file that the board can hold, unless a list has put its own selection here.</summary>
    public List<PictureInformation> PictureInfos
    {
        get => field ??= PictureInformation.ReadAhead(
            [.. pictureFiles.Select(file => new PictureInformation(file)).Where(picture => picture.FitsTheBoard)]);
        set;
    }

    /// <summary>An area is named by its id.</summary>
    public int AreaId => int.Parse(displayName);

    public int CurrentNumberAds
    {
        get => Prefs.GetInt($"current_{Id}", totalNumberAds);
        set => Prefs.SetInt($"current_{Id}", value);
    }
}
