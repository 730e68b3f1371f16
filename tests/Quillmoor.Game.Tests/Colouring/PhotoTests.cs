/*
 * Follows a photo from its source, be it dialog, drop or camera, through cropping to a board that
 * can be painted. Each test gets its own player, already on the Create tab, with a disk that can
 * hold up one chosen file. The helpers Panel and Cropped look at the live panel, so they show
 * whatever photo it holds at that moment. Failed, late or unwanted files must leave that photo
 * alone, and scripted cameras record when they are opened and closed.
 */
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;
using SixLabors.ImageSharp.Formats;
using SixLabors.ImageSharp.Formats.Jpeg;
using SixLabors.ImageSharp.Formats.Png;
using SixLabors.ImageSharp.Formats.Webp;
using SixLabors.ImageSharp.PixelFormats;
using Images = SixLabors.ImageSharp.ImageExtensions;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class PhotoTests : IDisposable
{
    static readonly Color32 Red = Color.Red, Green = Color.Green, Blue = new(0, 0, 255);

    readonly StallingDisk disk = new();
    readonly Player player;

    public PhotoTests() => player = HomePlay.Undisturbed(files: disk).Tap("Create");

    /// <summary>
    /// Looked up at each use, since the panel does not exist until a photo or the panel itself is
    /// asked for.
    /// </summary>
    static PanelCreateManager Panel => PanelCreateManager.instance!;
    /// <summary>
    /// The different colours inside the crop, in the order its pixels first show them.
    /// </summary>
    static Color32[] Cropped => [.. Panel.frameTexture!.Pixels.ToArray().Distinct()];

    public void Dispose()
    {
        // Released before the player goes, or a read still held up would wait on.
        disk.Release();
        player.Dispose();
    }

    [Fact]
    public void APhotoIsCroppedPaintedAndKept()
    {
        // A green square between a red and a blue one.
        string file = Png(Texture.Generate(690, 230, (x, _) => x < 230 ? Red : x < 460 ? Green : Blue));
        var frame = player.Tap("From a photo").Pick(file).Tap("Gallery").Await<DragPic>().ScreenRect;
        // The crop starts as the middle square of 230 pixels, which holds green alone.
        Assert.Equal([Green], Cropped);

        // More drags than the photo has room for, so the crop must stop at the red end rather than
        // run past it.
        for (int i = 0; i < 3; i++)
            player.Drag(frame.Center, frame.Max);
        Assert.Equal([Red], Cropped);
        player.Wheel(frame.Center, 30).Step(2);
        // Thirty notches go beyond the limit, which is threefold: 230 / 3 rounds to 77 pixels.
        Assert.Equal(77, Panel.frameTexture!.Width);
        // Zooming out about a point just inside the corner leaves the crop across the border of
        // red and green.
        player.Drag(frame.Center, frame.Min).Wheel(frame.Min + Vector2.One, -30).Step(2);
        Assert.Equal([Red, Green], Cropped);

        // Leaving the video early must create nothing; only the second attempt, watched to its
        // end, makes the picture.
        player.Tap("Use").LeaveVideo();
        Assert.Empty(MadePictures.Photos);
        player.Tap("Use").WatchVideo().FinishPicture().Wait(1);
        Assert.False(player.Sees("/") || player.Sees("Color next"));
        Assert.Equal((51, 2), (GameData.picChoice!.XCells, GameData.picChoice.Colors.Count));

        player.Tap("Done").Until(() => player.CanTap("#0-10000"));
        // Opening the card after a restart leads straight to the finish, so both the picture and
        // its painting were stored.
        player.Restart().Home().Tap("Create").Tap("From a photo").Tap("#0-10000").Until("Well done!");
    }

    [Fact]
    public void ABadFileIsExplainedAndLeavesThePanelAsItWas()
    {
        string good = Png(Texture.Generate(64, 64, (x, y) => Color.Hex(x * y * 4099)));
        // Kept to show at the end that no failed file replaced the photo's texture.
        var before = player.Drop(good).Await<PanelCreateManager>().colorTexture;
        byte[] bytes = File.ReadAllBytes(good);

        // An empty file, plain text, and a PNG that breaks off halfway.
        foreach (byte[] contents in new[] { [], "no image"u8.ToArray(), bytes[..(bytes.Length / 2)] })
        {
            File.WriteAllBytes(good, contents);
            // The pause lets the previous message go, as it would otherwise satisfy this check too
            // early.
            player.Wait(4).Drop(good).Until("can't be read", 1);
        }
        File.WriteAllBytes(good, ImageFileTests.EnormousJpeg());
        player.Wait(4).Drop(good).Until("too large", 1);
        player.Drop(player.Folder).Drop(Png(new Texture(1, 500))).Until("too narrow", 1);
        player.Pick("").Tap("Gallery").Tap("Gallery").Until("Drop an image file", 1);
        Assert.Same(before, Panel.colorTexture);

        player.Drop(Png(new Texture(9, 9))).Tap("Use").Until("nothing to color", 1);
        // A photo with one almost white pixel still counts as having nothing to colour.
        player.Wait(4).Drop(Png(new Texture(9, 9) { [4, 4] = new Color32(253, 253, 253) }));
        player.Tap("Use").Until("nothing to color", 1);
        player.Drop(Png(new Texture(1, 1, [Red]))).Tap("Use").WatchVideo();
        // The single red pixel is stretched over the full default grid, 51 × 51 = 2601 cells.
        Assert.Equal(51 * 51, player.Board().numberColoring.totalPixel);
    }

    [Fact]
    public void AFileThatNeverArrivesIsGivenUpAndTheNextPhotoIsReadAtOnce()
    {
        string pipe = Path.Combine(player.Folder, "pipe.png");
        // Opening a pipe that nobody writes to would block its reader, so it has to be refused
        // within the second. This needs a system that has mkfifo.
        Process.Start("mkfifo", [pipe]).WaitForExit();
        player.Drop(pipe).Until("can't be read", 1);
        player.Drop(Png(new Texture(1, 1, [Green]))).Until(() => player.CanTap("Use"), seconds: 1);

        // A disk that never answers, for a file that would be read well.
        disk.Stalls = Path.Combine(player.Folder, "stalled.png");
        File.WriteAllBytes(disk.Stalls, new Texture(1, 1, [Red]).EncodePng());
        // Still loading after nine seconds and given up within another 1.5, so the time limit lies
        // in between.
        player.Wait(4).Drop(disk.Stalls).Wait(9);
        Assert.True(player.Sees("Loading"));
        player.Until("took too long", 1.5);
        player.Drop(Png(new Texture(1, 1, [Blue]))).Until(() => Cropped is [var only] && only == Blue, "the blue photo", 1);

        // The held-up red file can now be read after all; its late result must not replace the
        // blue photo.
        disk.Release();
        player.Wait(1);
        Assert.Equal([Blue], Cropped);
    }

    [Fact]
    public void ADropCountsOnlyWhereAPhotoIsExpectedAndNeverMakesADrawing()
    {
        string file = Png(new Texture(1, 1, [Red]));
        // Neither the new canvas nor the Discover tab expects a photo, so neither drop may bring
        // up the panel.
        player.Tap("Draw pixels").Tap("New canvas").Drop(file).Tap("#close").Tap("Discover").Drop(file);
        Assert.Null(Scenes.Find<PanelCreateManager>());

        player.Tap("Create").Drop(file).Tap("Use").WatchVideo();
        Assert.True(player.Board().picture.CreatePic);
    }

    [Theory]
    [InlineData("PNG")]
    [InlineData("JPEG")]
    [InlineData("WebP")]
    public void TheDialogNamesEachKindOfFileThatIsTaken(string kind)
    {
        IImageEncoder encoder = kind switch { "PNG" => new PngEncoder(), "JPEG" => new JpegEncoder(), _ => new WebpEncoder() };
        // Each file carries its own extension and is encoded to match.
        string file = Path.Combine(player.Folder, "picked." + kind.ToLowerInvariant());
        using (var photo = new SixLabors.ImageSharp.Image<Rgb24>(8, 8, new Rgb24(255, 0, 0)))
            Images.Save(photo, file, encoder);

        player.Tap("From a photo").Pick(file).Tap("Gallery").Until(() => player.CanTap("Use"), seconds: 1);
        Assert.Contains(kind, player.DialogTitle);
    }

    [Fact]
    public void AFileIsReadWhileFramesGoOnAndNothingElseIsTaken()
    {
        InputQueue.Drop(Png(new Texture(1, 1, [Red])));
        // Queued before the first has been read, and names no existing file: had it been taken, an
        // error would show up below.
        InputQueue.Drop("another.png");
        player.Step();
        // While the file is being read, nothing on the screen can be pressed.
        Assert.Empty(player.Controls());

        player.Until(() => player.CanTap("Use"), seconds: 1).Wait(0.5);
        Assert.Equal([Red], Cropped);
        Assert.False(player.Sees("can't be read"));
    }

    [Fact]
    public void APressMadeWhileTheOldScreenShowedNeverReachesTheBoardThatReplacedIt()
    {
        player.Drop(Png(new Texture(1, 1, [Red]))).Until(() => player.CanTap("Use"), seconds: 1);
        var use = player.Controls().First(control => control.Captions.Contains("Use")).Point;
        player.Tap("Use").Until(() => player.Ad is { IsWatched: true }, "the video's reward", 10);

        // The hand clicks "Use" again while the old screen still shows; the board is drawn before the game hears of it.
        var collect = player.Controls().First(control => control.Captions.Contains("Collect reward")).Point;
        var oldScreenShown = player.ScreenTime;
        // Queued directly, so that the loop below takes the steps itself and can note the time
        // before each.
        InputQueue.Down(collect);
        InputQueue.Up(collect);
        // Ends with the time of the last screen shown before the board became active.
        for (; GamePlayControl.Instance is not { ActiveInHierarchy: true }; player.Step())
            oldScreenShown = player.ScreenTime;
        var screen = player.Board();
        // Makes sure the old "Use" point now lies on a booster; elsewhere the press would prove
        // nothing.
        Assert.IsType<BoosterButton>(Stage.WidgetAt(use)?.FindInParents<IPressHandler>());
        var before = Boosters();
        // Delivered now but dated 5 ms after the old screen appeared, so it belongs to that screen
        // and must be dropped.
        player.TapMadeAt(use, oldScreenShown + TimeSpan.FromMilliseconds(5)).Wait(1);
        Assert.Equal(before, Boosters());

        // A press made once the board shows does reach it.
        player.TapMadeAt(use, player.ScreenTime).Wait(1);
        Assert.NotEqual(before, Boosters());

        (int, int, int, int, float) Boosters() =>
            (GameData.ItemFind, GameData.ItemPen, GameData.ItemBomb, screen.numberColoring.totalUnpaint, screen.mainCamera.Zoom);
    }

    [Fact]
    public void ADimPhotoKeepsItsShades()
    {
        var fur = Texture.Generate(230, 230, (x, _) => Color.Lerp(Color.Hex(0x302010), Color.Hex(0xB08868), x / 229f));
        // The gradient must neither collapse into a few flat colours nor go beyond 37.
        Assert.InRange(player.Drop(Png(fur)).Tap("Use").WatchVideo().Board().picture.Colors.Count, 5, 37);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void TheCameraRunsOnlyWhileItIsLookedThrough(int count, bool isSideways)
    {
        var cameras = new ScriptedCameras(count, isSideways);
        Phone.Cameras = cameras;
        player.Tap("From a photo").Pick(Png(new Texture(1, 1, [Red]))).Tap("Gallery").Wait(0.5).Tap("#back");
        // Choosing from the gallery and going back must not open a camera.
        Assert.Empty(cameras.Opened);

        player.Tap("Camera").Tap("#capture").Tap("Retake").Wait(0.2);
        Assert.Equal(count > 1, player.CanTap("#camera_switch"));
        if (count > 1)
            player.Tap("#camera_switch");
        // With two cameras the one at index 1 comes first, is opened again by the retake, and
        // gives way to index 0 on switching.
        Assert.Equal(count > 1 ? [1, 1, 0] : [0, 0], cameras.Opened);
        Assert.Equal(1, cameras.Running);

        var slider = player.Tap("#capture").Await<Slider>().ScreenRect;
        // Capturing closes the feed, although the photo taken stays on view.
        Assert.Equal(0, cameras.Running);
        var picture = player.Drag(slider.Center, slider.Max).Tap("Use").WatchVideo().Board().picture;
        // The slider's end gives 115 cells. Two colours mean that the crop left out the red
        // margins.
        Assert.Equal((115, 2), (picture.XCells, picture.Colors.Count));
        // Row 114 is the top, so sky stands over grass even when the camera delivers its frames
        // sideways.
        Assert.Equal((Blue, Green), ((Color32)picture.ColorAt(0, 114)!.Value, (Color32)picture.ColorAt(0, 0)!.Value));
    }

    [Fact]
    public void WithoutACameraThePanelOffersTheGallery()
    {
        player.Tap("From a photo").Tap("Camera").Until("No camera found", 1);
        player.Pick(Png(new Texture(1, 1, [Red]))).Tap("Choose from gallery").Until("Use", 1);
    }

    string Png(Texture image)
    {
        // The path is the same at each call, so a new image overwrites the last one.
        string path = Path.Combine(player.Folder, "picked.png");
        File.WriteAllBytes(path, image.EncodePng());
        return path;
    }

    /// <summary>Holds up the reading of one file until released.</summary>
    sealed class StallingDisk : FileSystem
    {
        /// <summary>
        /// Stays set once released, so later reads of the stalled path pass without waiting.
        /// </summary>
        readonly ManualResetEventSlim released = new();

        public string? Stalls { get; set; }

        public override FileStream OpenRead(string path)
        {
            if (path == Stalls)
                released.Wait();
            return base.OpenRead(path);
        }

        public override void Sync(SafeFileHandle file) { }

        public void Release() => released.Set();
    }

    /// <summary>Each sees blue sky over green grass, with red on both sides of the middle square.</summary>
    sealed class ScriptedCameras(int count, bool isSideways) : ICameras, ICameraFeed
    {
        /// <summary>
        /// Camera indices in the order of opening, with repeats.
        /// </summary>
        public List<int> Opened { get; } = [];
        public int Running { get; private set; }
        public int Count => count;
        public bool IsSideways => isSideways;

        public ICameraFeed Open(int index)
        {
            Opened.Add(index);
            Running++;
            // The object serves as its own feed, so disposing of a feed lowers the same count that
            // opening raised.
            return this;
        }

        public Texture TakeFrame() =>
            Texture.Generate(64, 48, (x, y) => x is < 8 or >= 56 ? Red : (isSideways ? x < 32 : y >= 24) ? Blue : Green);

        public void Dispose() => Running--;
    }
}
