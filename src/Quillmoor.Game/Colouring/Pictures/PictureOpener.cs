namespace Quillmoor.Game.Colouring;

/// <summary>The hand-over from any screen that picks a picture to the board.</summary>
public static class PictureOpener
{
    /// <summary>What the player is told of a picture whose file is damaged.</summary>
    public const string Unopenable = "This picture can't be opened";

    /// <summary>Opens the board over the home screen, in place of any board that is open.</summary>
    /// <inheritdoc cref="HandOver"/>
    public static void Open(PictureInformation picture, Texture? working = null)
    {
        // A board that is being replaced saves, and tidies up after, the picture it was opened with.
        Scenes.Unload(SceneName.GAME_PLAY);
        HandOver(picture, working);
        if (Scenes.IsLoaded(SceneName.HOME_SCENE))
            Scenes.LoadAdditive(SceneName.GAME_PLAY);
        else
            Scenes.Load(SceneName.GAME_PLAY);
        HomeController.instance?.EnableHomeScene(false);
    }

    /// <summary>Puts the picture and its textures where the next board will look for them.</summary>
    /// <param name="picture">The picture to paint.</param>
    /// <param name="working">What the board paints into: a thumbnail passed here shows the progress afterwards.</param>
    public static void HandOver(PictureInformation picture, Texture? working = null)
    {
        GameData.picChoice = picture;
        GameData.isDrawPixel = picture.DrawPic;
        GameData.curGrayTexture = working ?? TextureController.GenerateThumbnail(picture);
        GameData.CurColorTexture = TextureController.GenerateColorPicture(picture);
        GameData.grayScale = TextureController.GenerateGrayscaleTexture(picture, TextureController.FaintGrey);
    }
}
