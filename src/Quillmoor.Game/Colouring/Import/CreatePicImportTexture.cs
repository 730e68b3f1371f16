namespace Quillmoor.Game.Colouring;

/// <summary>Makes a numbered picture of a texture, a cell to a pixel, and files it with the drawings or the photos.</summary>
public sealed class CreatePicImportTexture
{
    public bool mergeSimilarColors = true;
    public float mergeThreshold = 1.5f;
    public bool isLevelLocked, awardOnCompletion;
    public int unlockAmount = 100, awardAmount = 100;

    /// <summary>Empty for the folder of the current mode.</summary>
    public string outputFolder = "";

    public ImportedTexture? importedTexture { get; private set; }

    string Folder => outputFolder != "" ? outputFolder : GameData.isDrawPixel ? GameData.DRAW_PATH : GameData.CREATE_PATH;

    /// <summary>Orders the palette so that each colour is followed by the nearest one left.</summary>
    public static void SortPalette(List<PaletteItem> palette)
    {
        for (int next = 1; next < palette.Count - 1; next++)
        {
            var nearest = TextureUtilities.GetClosestPaletteItem(palette[next - 1].color, palette[next..], out _)!;
            palette.Remove(nearest);
            palette.Insert(next, nearest);
        }
    }

    /// <summary>Leaves the picture's text in <see cref="GameData.content"/>; false if its file could not be written.</summary>
    public bool ImportTexture(Texture texture)
    {
        var pixelated = new Texture(texture.Width, texture.Height);
        var palette = TextureUtilities.Pixelize(TextureUtilities.TrimAlpha(texture), pixelated, texture.Width, texture.Height,
            TextureUtilities.ScaleType.BoxSampling, mergeSimilarColors ? mergeThreshold : 0, out bool firstItemIsBlank);
        SortPalette(palette);
        importedTexture = new ImportedTexture(TakeId(), pixelated, palette, firstItemIsBlank ? 0 : -1);
        Log.Info($"Imported texture has {palette.Count} palette colors");
        return ExportFilePicture();
    }

    public bool ExportFilePicture()
    {
        if (importedTexture is not var (id, texture, palette, blankItemIndex))
            return false;
        string? text = TextureUtilities.ExportTextureToFile(id, texture.Width, texture.Height, palette, Folder, blankItemIndex,
            isLevelLocked, unlockAmount, awardOnCompletion, awardAmount);
        GameData.content = text ?? "";
        return text is not null;
    }

    /// <summary>The counter reaches the disk before the picture does, so that no crash can hand out an id twice.</summary>
    string TakeId()
    {
        string id;
        do
        {
            // The counter's sign is the id's dash, so one that has run out goes on from far below its start.
            if (GameData.IdPicCreate >= 0)
                GameData.IdPicCreate = int.MinValue;
            id = $"{(GameData.isDrawPixel ? PictureAreas.Drawing : PictureAreas.Photo)}{GameData.IdPicCreate++}";
        }
        while (DataFolder.Exists(MadePictures.PathOf(Folder, id)));
        Prefs.Save();
        return id;
    }

    /// <param name="blankItemIndex">The palette item that holds the transparent cells, or -1.</param>
    public sealed record ImportedTexture(string id, Texture texture, List<PaletteItem> palette, int blankItemIndex);
}
