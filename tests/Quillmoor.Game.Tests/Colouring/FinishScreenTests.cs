/*
 * Covers what happens once a picture is complete: the replay, decorating, saving to the gallery,
 * the area gift and the suggestions for the next picture. Most tests work through a Player on the
 * real screens, and some skip the painting with Reopen, which marks a picture complete first. The
 * export tests call SavePicture directly and compare pixels. Album choices are checked both on
 * screen and through a fresh HistoryAlbum, which reads what was stored.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class FinishScreenTests : IDisposable
{
    const string Strawberry = "10008-1";

    readonly Player player = HomePlay.Undisturbed();

    static CompletePicController Finish => UIGameController.instance!.panelComplete;

    public void Dispose() => player.Dispose();

    [Fact]
    public void APictureIsReplayedDecoratedAndSaved()
    {
        player.Tap("#" + Strawberry).FinishPicture().Wait(0.5);
        var whole = TextureController.GenerateColoredTexture(GameData.picChoice!).Pixels.ToArray();
        // Half a second in, the replay must be under way but unfinished: at least one opaque
        // pixel, and at least one fewer than the whole.
        Assert.InRange(Replayed(), 1, whole.Count(pixel => pixel.A > 0) - 1);
        player.Until(() => !Finish.IsReplaying, seconds: 1.5);
        Assert.Equal(whole, Finish.Replay.Pixels.ToArray());
        player.Tap("Replay");
        // Pressing Replay empties the texture at once, before any cell is drawn again.
        Assert.Equal(0, Replayed());

        player.Tap("Decorate").Tap("#frame2").Tap("Backdrops").Tap("#background3").Tap("Stickers").Tap("#star")
            .Tap("Save to album").Wait(1.1);
        var album = new HistoryAlbum(Strawberry);
        Assert.Equal((2, 3, 2), (album.FrameSteps.Single().id, album.BgSteps.Single().id, album.StepsSticker.Single().id));

        player.Tap("Save").Until("Saved!").Tap("#removeLogo").Tap("Remove logo").WatchVideo().Tap("Save").Until("Saved!");
        var plain = SavePicture.ComposePicture(GameData.CurColorTexture!, withLogo: false).Pixels.ToArray();
        // The first export carries the logo and so differs from the plain image. The second, made
        // after the logo is removed, gets its own name with (2) and leaves the first in place.
        Assert.NotEqual(plain, Saved($"{Strawberry}.png").Pixels.ToArray());
        Assert.Equal(plain, Saved($"{Strawberry} (2).png").Pixels.ToArray());

        var cell = player.Tap("Done").Await<HomeController>().FindAll<ElementPic>().First(cell => cell.id == Strawberry);
        // The chosen frame must also show around the picture's cell on the home screen.
        Assert.Contains(cell.FindAll<Image>(), image => image.Sprite == Sprite.Load("album/frames/2"));

        static int Replayed() => Finish.Replay.Pixels.ToArray().Count(pixel => pixel.A > 0);
    }

    [Fact]
    public void OnlySavingChangesTheAlbumAndNoneRemovesAFrame()
    {
        Reopen(Strawberry).Tap("Decorate").Tap("#frame1").Tap("Save to album").Wait(1.1);
        player.Tap("Decorate").Tap("#frame5").Tap("Stickers").Tap("#cat").Tap("Cancel").Wait(1.1);
        // Cancel drops frame 5 and the cat, and both the selection and the stored step go back to
        // frame 1.
        Assert.Equal((1, 1), (AlbumController.instance!.IDFramedSelected, new HistoryAlbum(Strawberry).FrameSteps.Single().id));
        Assert.Null(Scenes.Find<StampContainer>());

        player.Tap("Decorate").Tap("Frames").Tap("#frame0").Tap("Save to album");
        // Choosing frame 0 deletes the stored file instead of recording a frame numbered 0.
        Assert.False(DataFolder.Exists(GameData.HistoryFrameForId(Strawberry)));
    }

    [Fact]
    public void AStickerTurnsAndGrowsByItsHandleAndStaysOnThePage()
    {
        var sticker = Reopen(Strawberry).Tap("Decorate").Tap("Stickers").Tap("#heart").Wait(0.5).Await<StampContainer>();
        var page = ((Widget)sticker.Parent!).ScreenRect;
        player.Drag(sticker.Position, new Vector2(page.Center.X, 0));
        // The drag aims at y = 0, below the page, and the sticker's centre stops at the page's
        // edge.
        Assert.Equal(page.Y, sticker.Position.Y, tolerance: 0.1);
        // The sticker is grabbed 20 pixels off its centre and brought back inside, so there is
        // room to turn and enlarge it.
        player.Drag(sticker.Position + new Vector2(0, 20), page.Center);

        var (side, arm) = (sticker.Size.X, Handle() - sticker.Position);
        // (-arm.Y, arm.X) is the arm turned by 90 degrees, and the factor 1.5 lengthens it. One
        // drag of the handle therefore sets both the angle and the size.
        DragHandle(1.5f * new Vector2(-arm.Y, arm.X));
        Assert.Equal(90, sticker.Rotation, tolerance: 1);
        Assert.Equal(1.5 * side, sticker.Size.X, tolerance: 2);

        player.Tap("#check").Tap(sticker.Position).Tap("#check");
        // Tapping a placed sticker picks it up again, so placing it twice must still leave one
        // entry.
        Assert.Single(AlbumController.instance!.stickersSelected);
        player.Tap(sticker.Position).Tap("#trash").Tap("Save to album");
        Assert.Empty(new HistoryAlbum(Strawberry).StepsSticker);

        Vector2 Handle() => sticker.FindAll<Button>().First(button => button.Name == "rotate").Position;

        void DragHandle(Vector2 to)
        {
            // A frame passes between press, move and release, so the press is taken at the handle
            // before the pointer jumps away.
            InputQueue.Down(Handle());
            player.Step();
            InputQueue.Move(sticker.Position + to);
            player.Step();
            InputQueue.Up(sticker.Position + to);
            player.Step();
        }
    }

    [Theory]
    [InlineData("#claim", 3, 2)]
    [InlineData("Claim x2", 7, 5)]
    [InlineData("#back", 0, 0)]
    public void TheAreaGiftIsOfferedOnceAndCreditedAtOnce(string button, int wands, int bombs)
    {
        player.Tap("Areas").Tap("#area1").Wait(1);
        // All pictures but the first are marked done and the area's count is set to 4, so
        // finishing this one picture completes the area at 5/5.
        GameData.pictures.Skip(1).ToList().ForEach(picture => picture.Completed = true);
        GameData.SetCurrentPicInAreas(1, 4);
        player.Tap("#1-1").FinishPicture().Until("5/5").Until(() => player.CanTap("#claim"));
        var (finish, before) = (Finish, (GameData.ItemStar, GameData.ItemBomb));

        player.Tap(button).CloseAds();
        if (wands > 0)
        {
            player.Tap("Continue");
            // A second claim made straight on the panel must add nothing, as the totals below
            // allow for one gift only.
            finish.ClaimGift(2);
        }
        Assert.Equal((before.ItemStar + wands, before.ItemBomb + bombs), (GameData.ItemStar, GameData.ItemBomb));

        // Opening a finished picture of the completed area must not offer the gift again.
        PictureOpener.Open(GameData.pictures[0]);
        player.Wait(2);
        Assert.False(player.Sees("5/5") || player.CanTap("#claim"));
    }

    [Fact]
    public void ASuggestionOpensInPlaceOfTheFinishedPicture()
    {
        player.Tap("Areas").Tap("#area1").Tap("#1-1").FinishPicture().Until("1/5").Wait(1);
        // With one of five done there is no gift, and the picture just finished is not among the
        // suggestions.
        Assert.False(player.CanTap("#1-1") || player.CanTap("#claim"));
        player.Tap("#1-3").Wait(0.5);
        Assert.Equal("1-3", player.Board().picture.Id);
    }

    [Fact]
    public void AFailedExportShowsNoSuccess()
    {
        // A plain file at the gallery's path keeps the folder from being created, so the export
        // has to fail.
        File.WriteAllText(player.GalleryFolder, "a file where the folder should be");
        Reopen(Strawberry).Tap("Save").Wait(0.3);
        Assert.False(player.Sees("Saved!") || player.Sees("Saving..."));
        player.Expect("Couldn't save");
    }

    /// <summary>
    /// The longer side fills 540 of the 640 pixels and the shorter one keeps the proportion: 30 of
    /// 40 gives 405. The margin (640 - 405) / 2 = 117.5 is cut to 117.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 117, 50, 405, 540)]
    [InlineData(40, 30, 50, 117, 540, 405)]
    [InlineData(27, 27, 50, 50, 540, 540)]
    public void AnExportIsSharpCellsCentredOnWhite(int columns, int rows, int left, int bottom, int width, int height)
    {
        var cells = Texture.Generate(columns, rows, (x, y) => new Color32((byte)x, (byte)y, 7));
        var (image, signed) =
            (SavePicture.ComposePicture(cells, withLogo: false), SavePicture.ComposePicture(cells, withLogo: true));
        // Each pixel takes the cell under its centre, without blending. At 13.5 pixels a cell, the
        // first column gets 13 pixels and the second 14, since (13 + 0.5) * 30 / 405 is exactly 1.
        var expected = Texture.Generate(640, 640, (x, y) => new Rect(left, bottom, width, height).Contains(new Vector2(x, y))
            ? cells[(int)((x - left + 0.5) * columns / width), (int)((y - bottom + 0.5) * rows / height)]
            : Color32.White);

        Assert.Equal(expected.Pixels.ToArray(), image.Pixels.ToArray());
        var marked = Enumerable.Range(0, 640 * 640).Where(i => signed.Pixels[i] != image.Pixels[i]).ToList();
        Assert.NotEmpty(marked);
        // i % 640 is the column and i / 640 the row. The logo stays in rows 16 to 47, inside the
        // 50 pixel bottom margin, so it never covers a cell.
        Assert.All(marked, i => Assert.True(i % 640 is >= 480 and < 625 && i / 640 is >= 16 and < 48));
    }

    [Fact]
    public void AFinishedAreaIsSavedFromItsViewerAfterAVideo()
    {
        GameData.SetUnlockAreas(1);
        player.Tap("Areas").Tap("#area1").Tap("Save to gallery").WatchVideo().Until("Saved!");
        Assert.Equal((960, 1280), (Saved("1.png").Width, Saved("1.png").Height));
    }

    [Fact]
    public void APlateIsSignedWithThePicturesLogoFurtherInFromTheEdge()
    {
        var plate = Sprite.Load(AreaLayout.Of(1).Plate);
        var (image, signed) = (SavePicture.ComposePlate(plate, withLogo: false), SavePicture.ComposePlate(plate, withLogo: true));
        int width = image.Width;
        var marked = Enumerable.Range(0, width * image.Height).Where(i => signed.Pixels[i] != image.Pixels[i]).ToList();

        Assert.NotEmpty(marked);
        // The logo's span is 145 columns wide, as on a picture, but ends 30 pixels from the right
        // edge instead of 15.
        Assert.All(marked, i => Assert.True(i % width >= width - 175 && i % width < width - 30 && i / width is >= 16 and < 48));
    }

    Texture Saved(string name) => ImageFile.Read(Path.Combine(player.GalleryFolder, SavePicture.Album, name)).Texture!;

    Player Reopen(string id)
    {
        // The flag must be set before the tap, so that the picture opens on the finish screen
        // instead of the board.
        Prefs.SetBool("pic_complete" + id, true);
        return player.Tap("#" + id).Until("Well done!").Wait(1);
    }
}
