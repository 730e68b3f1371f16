/*
 * Builds the widgets of the story screen and places them: a header, the framed level, a bottom
 * area, the win screen and the effects. The parts that belong to the win start hidden or at scale
 * zero, and the win sequence reveals them. The chat box and the row of onward buttons share the
 * bottom area, so one has to fade when the other comes. Pictures and texts of the win stay unset
 * until the chapter is won.
 */
namespace Quillmoor.Game.Story;

public sealed partial class StoryGameScene
{
    /// <summary>
    /// BottomGap lifts the bottom area 16 above the ad strip. The chat box, the onward buttons and
    /// the points display all take their place from these numbers.
    /// </summary>
    const float FrameRim = 10, FrameTop = 226, BottomHeight = 240, BottomGap = Look.AdStripHeight + 16;

    /// <summary>
    /// Shared with the controller, whose introduction makes the frame transparent and then brings
    /// it back to this colour.
    /// </summary>
    public static readonly Color FrameColor = new(200 / 255f, 191 / 255f, 179 / 255f);

    /// <summary>All that the screen shows. It is hidden while the board is open.</summary>
    public readonly Canvas view = new();

    public readonly StoryProgressController progressController = new();
    public readonly Counter wallet = new("piece");
    /// <summary>
    /// Its corner radius is larger than the level's by the rim, which keeps the rim evenly wide
    /// around the corners.
    /// </summary>
    public readonly Box viewPort = new(FrameColor, Look.CardRadius + FrameRim) { Shadow = Look.SoftShadow };
    public readonly Box levelParentCanvas = new() { ClipsChildren = true, Radius = Look.CardRadius };
    public readonly Widget UIBot = new();
    public readonly ChatBox chatBox = new();
    public readonly Widget hand = Look.Hand(140).Hidden();
    public readonly Widget blockRaycast = Look.Blocker().Hidden();

    readonly Label txtChapter = Look.Note(align: TextAlign.Left);
    readonly Label txtTitle = Look.Heading(align: TextAlign.Left);
    readonly Button settingBtn = Look.RoundButton("gear");
    readonly Button backToHomeBtn = Look.RoundButton("back");
    readonly Particles correctVFX = Look.Sparks(Look.Festive, size: 56, speed: 1000, lifetime: 1.1f);

    readonly Particles confetti = Look.Confetti();
    readonly Label weldoneImage = Look.Headline("Well done!");
    readonly Widget winUI = new Widget().Fill().Hidden();
    readonly Image circleEndImg = new();
    readonly Label txtWon = Look.Title();
    readonly Label txtEnding = Look.Body();
    readonly Button tapToContinue = new() { Give = 0, Name = "tapToContinue" };
    readonly Row continueUI = new Row { Spacing = 56 }.Hidden();
    readonly TextButton replayLv = Look.QuietButton("Replay").Hidden();
    readonly TextButton nextLv = Look.MainButton("Next").Hidden();
    readonly TextButton homeBtn = Look.AccentButton("Home").Hidden();

    /// <summary>
    /// Made on first use, because a field initializer can't refer to another instance field such as
    /// weldoneImage.
    /// </summary>
    Image doneImage => field ??= Look.Ribbon(weldoneImage, width: 640);

    protected override SceneObject Layout()
    {
        // Both start at nothing so that the win can grow the ribbon first and its words after it.
        doneImage.Scale = weldoneImage.Scale = Vector2.Zero;
        return view.With(
            Look.Row(backToHomeBtn, new Column().With(txtChapter, txtTitle).Flexible(), wallet, settingBtn)
                .DockTop(Look.HeaderHeight, sides: Look.Margin),
            progressController.At(Anchor.Top, y: -Look.HeaderHeight + 6),
            viewPort.At(Anchor.Top, y: -FrameTop).Sized(StoryLevel.ArtWidth + 2 * FrameRim, StoryLevel.ArtHeight + 2 * FrameRim)
                .With(levelParentCanvas.Fill(FrameRim)),
            UIBot.DockBottom(BottomHeight, BottomGap, sides: Look.Margin).With(chatBox.Fill()),
            doneImage.CenteredAt(Anchor.Top, y: -FrameTop - 4),
            WinScreen(),
            continueUI.DockBottom(BottomHeight, BottomGap)
                .With(replayLv.Width(260), nextLv.Width(280), homeBtn.Width(260)),
            hand,
            correctVFX,
            confetti,
            blockRaycast);
    }

    /// <summary>
    /// The card ignores the pointer, so a tap on it reaches tapToContinue, which fills the screen
    /// behind it. The inset of 12 on the 450 disc leaves a gold rim around a picture 426 wide.
    /// </summary>
    Widget WinScreen() => winUI.With(
        tapToContinue.Fill(),
        new Column { Color = Look.Paper, Radius = Look.DialogRadius, Padding = 48, Spacing = 12, IgnoresPointer = true }
            .CenteredAt(Anchor.Center, y: 90).Width(760).With(
                new Widget().Height(470).With(
                    new Box(Look.Gold, Box.Round).Sized(450).With(circleEndImg.Fill(12)),
                    Look.Twinkle(5).Fill()),
                Look.Strong("Chapter complete", color: Look.Amber),
                txtWon,
                txtEnding,
                Look.Note("Tap to look around").Height(70)));
}
