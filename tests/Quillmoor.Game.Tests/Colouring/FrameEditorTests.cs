/*
 * Checks the album's layers over a picture: clearing the white background, and putting a frame on
 * and taking it off. The widgets are spawned by hand and given one frame to run before they are
 * used.
 */
using Quillmoor.Game.Colouring.FrameEditor;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class FrameEditorTests : BareEngineTest
{
    [Fact]
    public void APictureGetsLayersAndAFrameGoesOnAndOff()
    {
        var picture = Scenes.Spawn(new Image(new Texture(2, 1, [Color.White, Color.Red])));
        var (editor, art, list) =
            (Scenes.Spawn(new FrameBg(picture)), Scenes.Spawn(new InitFrameAndBg()), Scenes.Spawn(new Widget()));
        InitFrameAndBg.LoadSpritesFromResources(
            "album/frames", art.Frames, () => new ToggleHandler(picture).With(new Image()), list);
        Step();

        editor.XoaNen();
        // XoaNen turns the white pixel transparent and leaves the red one as it was.
        Assert.Equal([Color.Clear, Color.Red], editor.imageAnhGoc.Sprite!.Texture!.Pixels.ToArray());

        var cell = list.FindAll<ToggleHandler>().First(cell => cell.Name == "3");
        cell.IsOn = true;
        cell.LoadFrame();
        Assert.Equal((Sprite.Load("album/frames/3"), 1), (editor.goKhung.Sprite, editor.goKhung.Color.A));
        // Loading the frame that is already on takes it off: the sprite goes and the alpha drops
        // to 0.
        cell.LoadFrame();
        Assert.Equal((null, 0), (editor.goKhung.Sprite, editor.goKhung.Color.A));
    }
}
