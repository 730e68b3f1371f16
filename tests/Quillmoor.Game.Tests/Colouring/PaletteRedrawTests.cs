namespace Quillmoor.Game.Tests.Colouring;

public sealed class PaletteRedrawTests
{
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
        using var player = new Player(new PlayerOptions { Size = new(width, height) }).SkipDailyOffers().Home()
            .Config(FirebaseConfig.DELAY_SHOW_INITSTIALL, 9999);
        player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 9999);
        (GameController.Instance.useProfile.NewUser, GameData.TutHandBlink) = (false, false);
        PictureOpener.Open(Picture());
        player.Step().Board();
        player.Wheel(Screen.Center, 0.1f).Wait(0.5);
        var dice = new Random(first);
        for (int number = first; number < first + 4; number++)
        {
            player.PickColour(number).Wait(1);
            var palette = Scenes.FindAll<ButtonNumberColor>().First().FindInParents<ScrollView>()!;
            player.Wheel(palette.ScreenRect.Center, notches).Wait(1);
            player.Tap(player.PointOf(number - 1, 0));
            for (int frame = 0; frame < 90; frame++)
            {
                player.Step();
                if (dice.Next(3) == 0)
                    player.Draw();
            }
            Assert.DoesNotContain(Scenes.FindAll<ButtonNumberColor>(), button => button.number == number && button.ActiveInHierarchy);

            WholeFrame.AssertSame(player.Capture().Pixels.ToArray(), width, height, $"Colour {number}");
        }
    }
}
