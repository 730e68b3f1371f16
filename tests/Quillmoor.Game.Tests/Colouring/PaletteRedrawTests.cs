/*
 * Checks that frames drawn piecemeal, over what earlier frames left, end up like frames drawn from
 * nothing. Both tests open the same thirteen-colour picture and move its palette, one by finishing
 * colours and the other by selecting numbers at opposite ends. The first draws at irregular
 * intervals and looks for remains of a vanished button. The second compares each gliding frame
 * with a fresh renderer's output, allowing small shifts, and demands exact equality once the
 * palette rests.
 */
namespace Quillmoor.Game.Tests.Colouring;

public sealed class PaletteRedrawTests
{
    /// <summary>
    /// Since 37 and 5 share no factor with 13, each channel runs through all thirteen steps in a
    /// different order. The colours are therefore distinct, and none is white, as the highest step
    /// is 12/13.
    /// </summary>
    static readonly Color[] Colours =
        [.. Enumerable.Range(0, 13).Select(i => new Color(i * 37 % 13 / 13f, i * 5 % 13 / 13f, i / 13f))];

    /// <summary>Numbers 1 to 12 have one cell each along the bottom row, which a tap finishes; 13 fills the rest.</summary>
    static PictureInformation Picture()
    {
        var rows = Enumerable.Range(0, 30).Select(y => Enumerable.Range(0, 30).Select(x => (short)(y == 0 && x < 12 ? x : 12)).ToArray());
        return new PictureInformation(PictureFormat.Write("19000-1", "Test,", "Free", new PictureGrid([.. rows], Colours)));
    }

    // The window draws only some of the frames, and a finished colour shrinks into the palette's edge, or into a
    // palette scrolled by part of a button.
    [Theory]
    [InlineData(540, 960, 0f, 1)]
    [InlineData(540, 960, 0.37f, 1)]
    [InlineData(540, 960, 1.3f, 5)]
    [InlineData(1080, 1920, 0.37f, 3)]
    [InlineData(768, 1024, 0.61f, 4)]
    public void AFinishedColourLeavesNoPixelOfItsButtonBehind(int width, int height, float notches, int first)
    {
        // Adverts and gifts are put off, and the new-user state and hand hint cleared, before the
        // board opens, so that none of them interferes with the frames compared.
        using var player = new Player(new PlayerOptions { Size = new(width, height) }).SkipDailyOffers().Home()
            .Config(FirebaseConfig.DELAY_SHOW_INITSTIALL, 9999);
        player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 9999);
        (GameController.Instance.useProfile.NewUser, GameData.TutHandBlink) = (false, false);
        PictureOpener.Open(Picture());
        player.Step().Board();
        player.Wheel(Screen.Center, 0.1f).Wait(0.5);
        // Seeded by the case, so the pattern of drawn and skipped frames repeats from run to run.
        var dice = new Random(first);
        // The highest number reached is 8, within the twelve that a single tap finishes.
        for (int number = first; number < first + 4; number++)
        {
            // The selection may scroll the palette, so that has to settle before the wheel shifts
            // it by the case's own amount.
            player.PickColour(number).Wait(1);
            var palette = Scenes.FindAll<ButtonNumberColor>().First().FindInParents<ScrollView>()!;
            player.Wheel(palette.ScreenRect.Center, notches).Wait(1);
            // Number n sits in column n - 1 of the bottom row; colour 5, for example, is finished
            // at cell (4, 0).
            player.Tap(player.PointOf(number - 1, 0));
            for (int frame = 0; frame < 90; frame++)
            {
                player.Step();
                // About two steps in three go undrawn, so a draw must cover everything that
                // changed since the last one, not just the latest step.
                if (dice.Next(3) == 0)
                    player.Draw();
            }
            // Confirms that the button is really gone; otherwise the pixel comparison would prove
            // nothing about its removal.
            Assert.DoesNotContain(Scenes.FindAll<ButtonNumberColor>(), button => button.number == number && button.ActiveInHierarchy);

            WholeFrame.AssertSame(player.Capture().Pixels.ToArray(), width, height, $"Colour {number}");
        }
    }

    // A glide draws each button from a raster of it, moved by whole pixels; once the palette rests, the shapes again.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AGlidingPaletteKeepsWithinHalfAPixelAndRestsOnItsOwnShapes(int width, int height)
    {
        using var player = new Player(new PlayerOptions { Size = new(width, height) }).SkipDailyOffers().Home()
            .Config(FirebaseConfig.DELAY_SHOW_INITSTIALL, 9999);
        player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 9999);
        (GameController.Instance.useProfile.NewUser, GameData.TutHandBlink) = (false, false);
        PictureOpener.Open(Picture());
        var screen = player.Step().Board();
        player.Wait(1).Capture();
        // Fixed once, so the same buttons are followed through both glides.
        var buttons = Scenes.FindAll<ButtonNumberColor>().ToList();
        int gliding = 0;
        // Going to the highest number and then to the lowest makes the palette travel in both
        // directions.
        foreach (int number in (int[])[buttons.Max(button => button.number), buttons.Min(button => button.number)])
        {
            screen.SelectNumber(number);
            for (int frame = 0; frame < 40; frame++)
            {
                var kept = player.Step().Capture().Pixels.ToArray();
                // Made into a list at once, because the flag it filters by is switched off and on
                // again below.
                var copied = buttons.Where(button => button.DrawsAsImage).ToList();
                if (copied.Count == 0)
                    continue;
                gliding++;
                // With the flag off, the fresh renderer draws the same moment as shapes. No step
                // lies in between, so positions match, and restoring the flag lets the glide go on
                // undisturbed.
                copied.ForEach(button => button.DrawsAsImage = false);
                AssertWithinHalfAPixel(kept, Whole(width, height), width, height, $"Frame {frame} of the glide to {number}");
                copied.ForEach(button => button.DrawsAsImage = true);
            }
            player.Wait(1);
            Assert.DoesNotContain(buttons, button => button.DrawsAsImage);
            // At rest no tolerance applies: the kept frame must equal a complete drawing pixel for
            // pixel.
            Assert.Equal(Whole(width, height), player.Capture().Pixels.ToArray());
        }
        // Guards against a test that passes because no frame ever used the raster.
        Assert.True(gliding > 20, $"The palette glided in {gliding} frames.");
    }

    static Color32[] Whole(int width, int height)
    {
        // A new renderer holds no earlier frame, so nothing left over can slip into the reference.
        using var fresh = new Renderer(width, height);
        fresh.Draw();
        return fresh.Capture().Pixels.ToArray();
    }

    /// <summary>Each pixel lies between the darkest and the lightest of its neighbours in the frame drawn as shapes.</summary>
    static void AssertWithinHalfAPixel(Color32[] kept, Color32[] shapes, int width, int height, string what)
    {
        // Soft edges laid on a raster first and then on the screen round a few levels apart from edges laid on it at once.
        const int Slack = 10;
        var strays = new List<(int, int)>();
        // The outermost pixels are left out because their neighbourhood would reach beyond the
        // frame.
        for (int y = 1; y < height - 1; y++)
        {
            for (int x = 1; x < width - 1; x++)
            {
                var pixel = kept[y * width + x];
                if (pixel == shapes[y * width + x])
                    continue;
                // Starting from the opposite extremes lets the first neighbour set both bounds.
                var (low, high) = (new Vector4(255), Vector4.Zero);
                for (int dy = -1; dy <= 1; dy++)
                {
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        var near = shapes[(y + dy) * width + x + dx];
                        var channels = new Vector4(near.R, near.G, near.B, near.A);
                        (low, high) = (Vector4.Min(low, channels), Vector4.Max(high, channels));
                    }
                }
                var value = new Vector4(pixel.R, pixel.G, pixel.B, pixel.A);
                // The smaller margin turns negative when a channel leaves its bounds. With
                // neighbours from 100 to 140, a value of 92 gives -8 and passes, while 89 gives
                // -11 and is a stray.
                if (Vector4.Min(value - low, high - value) is { X: < -Slack } or { Y: < -Slack } or { Z: < -Slack } or { W: < -Slack })
                    strays.Add((x, y));
            }
        }
        Assert.True(strays.Count == 0, $"{what}: {strays.Count} pixels stray, {string.Join(' ', strays.Take(20))}.");
    }
}
