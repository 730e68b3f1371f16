namespace Quillmoor.Game.Shell;

/// <summary>Where the shipped catalogues are, and how a category's files become pictures.</summary>
public static class Catalogue
{
    public const string Discover = "catalogues/discover.json";
    public const string Daily = "catalogues/daily.json";
    public const string Areas = "catalogues/areas.json";
    public const string Farm = "catalogues/farm.json";
    public const string PictureOfTheDay = "catalogues/picture-of-the-day.json";

    /// <summary>The discover category of the latest pictures.</summary>
    public const string NewCategory = "NEW";

    /// <summary>Replaces the category's list with new objects; a picture already on the board keeps its old one.</summary>
    /// <param name="prepare">Sets what the calling screen knows about each picture.</param>
    public static List<PictureInformation> BuildPictures(this CategoryInfo category, Action<PictureInformation>? prepare = null)
    {
        var pictures = category.pictureFiles.ConvertAll(file => new PictureInformation(file));
        if (prepare is not null)
            pictures.ForEach(prepare);
        return category.PictureInfos = PictureInformation.ReadAhead(pictures.FindAll(picture => picture.FitsTheBoard));
    }
}
