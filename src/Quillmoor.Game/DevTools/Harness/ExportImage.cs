namespace Quillmoor.Game.DevTools;

/// <summary>Writes pictures, fully coloured and a pixel to a cell, as PNG files named by their ids.</summary>
public sealed class ExportImage(IReadOnlyList<TextAsset> textAssets) : SceneObject
{
    static string dirPath => DataFolder.Root;

    /// <summary>Stops, with an exception, at the first picture that cannot be written.</summary>
    public void Export()
    {
        foreach (var (index, file) in textAssets.Index())
        {
            var picture = new PictureInformation(file);
            if (!picture.IsWellFormed)
                throw new InvalidDataException($"Picture \"{file.Path}\" is malformed.");
            if (!DataFolder.IsPlainName(picture.Id))
                throw new InvalidDataException($"The id of picture \"{file.Path}\" is not a plain file name.");
            string name = picture.Id + ".png";
            if (!DataFolder.Write(name, TextureController.GenerateColorPicture(picture).EncodePng()))
                throw new IOException($"Could not write {name} in {dirPath}.");
            Log.Info($"{index + 1}/{textAssets.Count} {name}");
        }
    }

    protected override void OnStart() => Log.Info(dirPath);
}
