/*
 * Checks that frames which skip work give the same result as frames that do all of it. One test
 * compares captured pixels: a change to a tree already at rest against the same change made before
 * the first frame. The others lean on the checking run, which repeats passes in full and throws on
 * a difference, so they may have no assertion of their own. The last test proves that this check
 * does fail when it should.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>Frames lay out, flatten and paint only what was marked as changed; what they skip must still reach the screen.</summary>
public sealed class SkippedPassTests
{
    const int Width = 270, Height = 480;

    /// <summary>A subtree that stays still around the one widget that each case changes.</summary>
    sealed class Tree
    {
        public readonly Canvas Canvas = Scenes.Spawn(new Canvas());
        public readonly Column Column = new() { Spacing = 4 };
        public readonly Widget Holder = new Widget().Sized(120, 90);
        public readonly Box Inner = new Box(Color.Hex(0x3A2E4D), 8).Sized(60, 40);
        public readonly Label Label = new("Wq") { Color = Color.Hex(0xE04060), FontSize = 24 };
        /// <summary>
        /// Kept in a field so that a case can edit the texture while the image goes on using it.
        /// </summary>
        public readonly Texture Art = Painted(10, 10);
        public readonly Image Image;
        public readonly Gradient Shade = new Gradient(Color.Hex(0xFDB464), Color.Hex(0xFFF8EF)).Sized(60, 16);
        public readonly Swatch Swatch = new Swatch().Sized(16, 16);
        public readonly Row Row = new() { Spacing = 2 };
        public readonly Grid Grid = new(2) { CellSize = new(20, 20), Spacing = 2 };

        public Tree()
        {
            Image = new(Art);
            Canvas.With(
                new Box(Color.Hex(0xFFF8EF)).Fill(),
                Column.With(
                    new Box(Color.Hex(0x7AB8E0), 6).Sized(200, 30),
                    Holder.With(Inner.With(Label)),
                    Row.With(Image, new Box(Color.Hex(0x55AA55)).Sized(40, 20), Shade, Swatch),
                    Grid.With(Enumerable.Range(0, 3).Select(i => new Box(Color.Hex(0x202020 * (i + 1)))))));
        }
    }

    /// <summary>Draws for itself, from a field that tells the stage nothing.</summary>
    sealed class Swatch : Widget
    {
        /// <summary>
        /// A plain field: setting it runs no code that could mark the widget as changed, so the
        /// painter has to notice the new colour by itself.
        /// </summary>
        public Color Fill = Color.Hex(0x3060C0);

        protected override void Draw(Painter painter, Rect rect) => painter.Box(rect, Fill);
    }

    /// <summary>
    /// Each column is 8 steps bluer than the one before. At the greatest width used here, 24, the
    /// last adds 184, which stays within the blue byte.
    /// </summary>
    static Texture Painted(int width, int height) => Texture.Generate(width, height, (x, y) => Color.Hex(0xC04000 + x * 8));

    /// <summary>
    /// The names serve as test data and are looked up again in the test, so a new entry in ChangeOf
    /// becomes a case without further work.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeOf.Keys];

    /// <summary>
    /// Every change has to alter the picture, as the test also demands that before and after
    /// differ. That is why the mask's case widens the inner box to 200, past its holder's 120:
    /// otherwise there would be little for the mask to cut off.
    /// </summary>
    static readonly Dictionary<string, Action<Tree>> ChangeOf = new()
    {
        ["a label's text"] = tree => tree.Label.Text = "Wq Wq Wq",
        ["a label's size of font"] = tree => tree.Label.FontSize = 40,
        ["a box's size"] = tree => tree.Inner.SizeDelta = new Vector2(90, 70),
        ["a box's place"] = tree => tree.Inner.AnchoredPosition = new Vector2(20, -10),
        ["a box's pivot"] = tree => tree.Inner.Pivot = Anchor.TopLeft,
        ["a column's spacing"] = tree => tree.Column.Spacing = 20,
        ["a row's padding"] = tree => tree.Row.Padding = 6,
        ["a grid's columns"] = tree => tree.Grid.Columns = 3,
        ["an image's sprite"] = tree => tree.Image.Sprite = new Image(Painted(24, 12)).Sprite,
        ["a holder's scale"] = tree => tree.Holder.Scale = new Vector2(1.3f),
        ["a holder's turn"] = tree => tree.Holder.Rotation = 20,
        ["a label's scale, inside a holder scaled too"] = tree => (tree.Holder.Scale, tree.Label.Scale) = (new(0.8f), new(1.5f)),
        ["a holder's alpha"] = tree => tree.Holder.Alpha = 0.4f,
        ["a holder's mask"] = tree => (tree.Holder.ClipsChildren, tree.Inner.SizeDelta) = (true, new Vector2(200, 20)),
        ["a label switched off"] = tree => tree.Label.SetActive(false),
        ["a box brought to the front"] = tree => tree.Row.Children[0].BringToFront(),
        ["a box's colour"] = tree => tree.Inner.Color = Color.Hex(0x55AA55),
        ["a box's shadow, outline and lip"] = tree => (tree.Inner.Shadow, tree.Inner.OutlineColor, tree.Inner.OutlineWidth, tree.Inner.Lip) =
            (new Shadow(Color.Hex(0x3A2E4D).WithAlpha(0.5f), 6, 3), Color.Hex(0xFDB464), 3, 5),
        ["a label's colour and outline"] = tree => (tree.Label.Color, tree.Label.OutlineColor, tree.Label.OutlineWidth) =
            (Color.Hex(0x3060C0), Color.White, 2),
        ["a label's alignment and characters shown"] = tree => (tree.Label.Align, tree.Label.VisibleCharacters) = (TextAlign.Left, 1),
        ["an image's tint, fit and fill"] = tree => (tree.Image.Color, tree.Image.Fit, tree.Image.FillAmount) =
            (Color.Hex(0x808080), ImageFit.Cover, 0.5f),
        ["an image's texture edited in place"] = tree => tree.Art.Edit().Fill(new Color32(20, 200, 90, 255)),
        ["a gradient's top colour"] = tree => tree.Shade.Top = Color.Hex(0x3A2E4D),
        ["a widget that draws for itself, from a field"] = tree => tree.Swatch.Fill = Color.Hex(0xE04060),
        ["a holder's scale, the label's colour inside it"] = tree => (tree.Holder.Scale, tree.Label.Color) = (new(1.2f), Color.White),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeDeepInAStillTreeReachesTheScreenAsATreeMadeWithItShowsIt(string change)
    {
        Color32[] before, after, made;
        // The check is off here because its whole passes could repair what a skipped one missed,
        // and the capture would then prove nothing.
        using (var run = new BareRun(checksSkippedPasses: false))
        using (var renderer = new Renderer(Width, Height))
        {
            var tree = new Tree();
            // Lets the tree be laid out and painted, then come to rest, so that the next frame has
            // work it can skip.
            for (int frame = 0; frame < 3; frame++)
            {
                run.Step();
                renderer.Draw();
            }
            before = renderer.Capture().Pixels.ToArray();
            ChangeOf[change](tree);
            run.Step();
            renderer.Draw();
            after = renderer.Capture().Pixels.ToArray();
        }
        // The picture to compare with: the change is in place before the first frame, so no
        // earlier state can linger in it.
        using (var run = new BareRun())
        using (var renderer = new Renderer(Width, Height))
        {
            ChangeOf[change](new Tree());
            run.Step(3);
            renderer.Draw();
            made = renderer.Capture().Pixels.ToArray();
        }
        // Guards the comparison below: a change that shows nothing would test nothing.
        Assert.NotEqual(before, after);
        Assert.Equal(made, after);
    }

    [Fact]
    public void ADrawingChangeDuringAMotionElsewhereIsPaintedFrameByFrameAsAWholePaintWould()
    {
        using var run = new BareRun();
        using var renderer = new Renderer(Width, Height);
        var tree = new Tree();
        // The scale moves in every frame, the gradient changes in frames 0, 3, 6 and 9, and the
        // texture in 1, 5 and 9. So there are frames with motion alone, with one drawing change,
        // and with both in frame 9.
        for (int frame = 0; frame < 12; frame++)
        {
            // The checking run follows each paint that kept commands with a whole one, and throws where they differ.
            tree.Holder.Scale = new Vector2(1 + 0.03f * frame);
            if (frame % 3 == 0)
                tree.Shade.Top = Color.Hex(0x101010 * (frame + 1));
            if (frame % 4 == 1)
                tree.Art.Edit()[0] = new Color32((byte)(frame * 20), 0, 0, 255);
            run.Step();
            renderer.Draw();
        }
    }

    [Fact]
    public void AScaleThatChangesEveryFrameMovesItsSubtreeAsAWholePassWould()
    {
        using var run = new BareRun();
        var tree = new Tree();
        run.Step();
        for (int frame = 0; frame < 20; frame++)
        {
            // The checking run follows each skipped pass with a whole one, and throws where they differ.
            tree.Holder.Scale = new Vector2(1 + 0.02f * frame);
            tree.Label.Rotation = frame;
            // A hit test between frames flattens what the last frame laid out, and must not lose the change.
            if (frame % 2 == 0)
                Stage.WidgetAt(Vector2.Zero);
            run.Step();
        }
        // Single also fails if the label is missing from the stage or placed twice.
        var label = Stage.Widgets.ToArray().Single(placed => placed.Widget == tree.Label);
        // The last frame sets the holder's scale to 1.38, so 1.2 leaves room while still failing
        // if the scale never reached the label.
        Assert.True(label.VisibleRect.Width > tree.Label.Rect.Width * 1.2f, "the label grew with its holder");
    }

    /// <summary>What its size depends on changes without a word to the stage.</summary>
    sealed class Unmarked : Widget
    {
        public float Tall { get; set; } = 20;

        protected override float ContentHeight(float width) => Tall;
    }

    [Fact]
    public void AChangeThatMarksNothingFailsTheCheckLoudly()
    {
        using var run = new BareRun();
        var unmarked = Scenes.Spawn(new Canvas()).Add(new Unmarked().Width(40));
        // Settles the layout with the height of 20, so that the next frame has a finished result
        // to reuse.
        run.Step(2);
        unmarked.Tall = 60;
        // The skipped layout still has 20 where the whole one finds 60. The message must name the
        // widget's type, so that whoever forgot the mark can find it.
        var failure = Assert.Throws<InvalidOperationException>(() => run.Step());
        Assert.Contains(nameof(Unmarked), failure.Message);
    }
}
