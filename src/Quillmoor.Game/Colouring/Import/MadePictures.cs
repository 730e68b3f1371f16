namespace Quillmoor.Game.Colouring;

/// <summary>The files of the pictures that the player has made. Anything else found among them is left alone.</summary>
public static class MadePictures
{
    /// <summary>Oldest first.</summary>
    public static IEnumerable<PictureInformation> Photos => In(GameData.CREATE_PATH, PictureAreas.Photo);

    /// <inheritdoc cref="Photos"/>
    public static IEnumerable<PictureInformation> Drawings => In(GameData.DRAW_PATH, PictureAreas.Drawing);

    public static string PathOf(string folder, string id) => GameData.PictureFile(folder, id, ".csv");

    /// <summary>False if its file could not be deleted, and then it keeps its history too.</summary>
    public static bool DeleteDrawing(string id)
    {
        if (!DataFolder.Delete(PathOf(GameData.DRAW_PATH, id)))
            return false;
        GameData.HistoryForPictureId(id).RemoveHistory();
        GameData.histories.Remove(id);
        return true;
    }

    static IEnumerable<PictureInformation> In(string folder, int area) =>
        DataFolder.List(folder).Select(file => Read(file, folder, area)).OfType<PictureInformation>().OrderBy(Serial);

    static PictureInformation? Read(string file, string folder, int area)
    {
        // The id says which files are written and deleted later, so it must be the one this file is named after.
        var picture = new PictureInformation(DataFolder.ReadText(file) ?? "");
        if (!picture.IsWellFormed || picture.IdArea != area || PathOf(folder, picture.Id) != file)
            Log.Problem($"{file} is not a picture that belongs there, and was skipped.");
        // A drawing starts white, but a photo that is all white or blank has nothing to colour.
        else if (!picture.DrawPic && !picture.HasCellsToPaint)
            Log.Problem($"{file} has nothing to colour, and was skipped.");
        else
            return picture;
        return null;
    }

    /// <summary>The dash of an id is also the sign of its counter.</summary>
    static int Serial(PictureInformation picture) =>
        int.TryParse(picture.Id.AsSpan(Math.Max(0, picture.Id.IndexOf('-'))), out int serial) ? serial : 0;
}
