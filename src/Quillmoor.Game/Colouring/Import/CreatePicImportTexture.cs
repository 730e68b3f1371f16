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

    /// <summary>
    /// Files the picture. In a later frame, once its file is on the disk, <paramref name="then"/> hears whether it could be
    /// written, with the picture's text in <see cref="GameData.content"/>. The window goes on drawing meanwhile.
    /// </summary>
    public void ImportTexture(Texture texture, Action<bool> then)
    {
        var pixelated = new Texture(texture.Width, texture.Height);
        var palette = TextureUtilities.Pixelize(TextureUtilities.TrimAlpha(texture), pixelated, texture.Width, texture.Height,
            TextureUtilities.ScaleType.BoxSampling, mergeSimilarColors ? mergeThreshold : 0, out bool firstItemIsBlank);
        SortPalette(palette);
        importedTexture = new ImportedTexture(TakeId(), pixelated, palette, firstItemIsBlank ? 0 : -1);
        Log.Info($"Imported texture has {palette.Count} palette colors");
        ExportFilePicture(then);
    }

    public void ExportFilePicture(Action<bool> then)
    {
        if (importedTexture is not var (id, texture, palette, blankItemIndex))
        {
            then(false);
            return;
        }
        TextureUtilities.ExportTextureToFile(id, texture.Width, texture.Height, palette, Folder, blankItemIndex,
            isLevelLocked, unlockAmount, awardOnCompletion, awardAmount, text =>
            {
                GameData.content = text ?? "";
                then(text is not null);
            });
    }

    /// <summary>
    /// The counter is queued for the disk before the picture is, so that no crash can hand out an id twice; neither write
    /// holds up the frame.
    /// </summary>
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
        Prefs.SaveInTurn();
        return id;
    }

    /// <param name="blankItemIndex">The palette item that holds the transparent cells, or -1.</param>
    public sealed record ImportedTexture(string id, Texture texture, List<PaletteItem> palette, int blankItemIndex);
}
