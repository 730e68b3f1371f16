namespace Quillmoor.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    const int Width = 270, Height = 480;

    readonly BareRun run = new();
    readonly Canvas canvas = Scenes.Spawn(new Canvas());
    readonly Renderer renderer = new(Width, Height);

    public void Dispose()
    {
        renderer.Dispose();
        run.Dispose();
    }

    [Fact]
    public void RedrawingOnlyTheChangesGivesThePictureOfAFullRedraw()
    {
        var texture = new Texture(4, 4);
        var shadow = new Shadow(Color.White, 20, 8);
        canvas.With(Enumerable.Range(0, 30).Select<int, Widget>(i => (i % 3) switch
        {
            0 => new Box(Color.Hex(Rng.Range(0, 1 << 24)), 30) { Shadow = shadow }.Sized(200, 120),
            1 => new Label("jiffy <color=#FF0000>Wq</color>") { Color = Color.White },
            _ => new Image(texture).Sized(160),
        }));
        for (int frame = 0; frame < 150; frame++)
        {
            var item = (Widget)canvas.Children[Rng.Range(0, canvas.Children.Count)];
            Action[] changes =
            [
                () => item.Position = Screen.Size * new Vector2(Rng.Value, Rng.Value),
                () => item.SetActive(!item.ActiveSelf),
                () => item.Alpha = Rng.Value,
                () => texture[frame % 4, frame / 4 % 4] = Color.Green,
                item.BringToFront,
            ];
            changes[Rng.Range(0, changes.Length)]();
            run.Step();
            renderer.Draw();
        }

        using var fresh = new Renderer(Width, Height);
        fresh.Draw();
        var pairs = fresh.Capture().Pixels.ToArray().Zip(renderer.Capture().Pixels.ToArray());
        // A clipped curve is anti-aliased a shade differently; anything left behind would differ by far more.
        Assert.DoesNotContain(pairs, pair => Math.Abs(pair.First.G - pair.Second.G) > 40);
    }

    [Fact]
    public void ASmallMotionOverWhatItKeepsDrawsWhatAFullRedrawWould()
    {
        using var plain = new Renderer(Width, Height) { KeepsBackdrops = false };
        var beneath = new Box(Color.Hex(0x3A2E4D), 12).Sized(60, 30);
        var icon = new Box(Color.Hex(0xFDB464), 20).Sized(40);
        canvas.With(new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0x7AB8E0)).Fill(), new Image(new Texture(4, 4)).Sized(150), beneath, icon);
        for (int frame = 0; frame < 60; frame++)
        {
            icon.Scale = new Vector2(1 + 0.3f * MathF.Sin(frame / 5f));
            // What lies beneath changes in the middle of the motion, and then the motion leaves the screen's middle.
            if (frame == 20)
                beneath.Color = Color.Hex(0x5FAF6A);
            if (frame == 40)
                icon.Position = new Vector2(-200, 300);
            run.Step();
            renderer.Draw();
            plain.Draw();
            Assert.Equal(plain.Capture().Pixels.ToArray(), renderer.Capture().Pixels.ToArray());
        }
    }

    [Fact]
    public void CopiesLetGoAreReusedByTheNextOnes()
    {
        using var plain = new Renderer(Width, Height) { KeepsBackdrops = false };
        var beneath = new Box(Color.Hex(0x3A2E4D)).Sized(300, 200);
        var icon = new Box(Color.Hex(0xFDB464), 20).Sized(160);
        canvas.With(new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0x7AB8E0)).Fill(), beneath, icon);
        long allocated = 0;
        for (int frame = 0; frame < 80; frame++)
        {
            // The motion repeats, so its steps are copied; what lies beneath changes as often, so the copies are let go.
            icon.Scale = new Vector2(1 + 0.1f * (frame % 3));
            beneath.Color = frame % 6 < 3 ? Color.Hex(0x3A2E4D) : Color.Hex(0x5FAF6A);
            run.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw();
            allocated += frame < 20 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            plain.Draw();
        }
        Assert.Equal(plain.Capture().Pixels.ToArray(), renderer.Capture().Pixels.ToArray());
        // Copies made anew would come to some 200 KB here.
        Assert.InRange(allocated, 0, 16_384);
    }

    [Fact]
    public void ASmallChangeOverTallGradientsLeavesThemWhole()
    {
        var dot = new Box(Color.Hex(0x3A2E4D)).Sized(24);
        canvas.With(
            new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0xFDB464)).Fill(),
            new Gradient(Color.Hex(0xFFFFFF), Color.Hex(0x000000)) { Scale = new Vector2(1, -1) }.Sized(300, 900),
            dot);
        for (int frame = 0; frame < 80; frame++)
        {
            dot.Position = Screen.Size * new Vector2(Rng.Value, Rng.Value);
            run.Step();
            renderer.Draw();
        }

        using var fresh = new Renderer(Width, Height);
        fresh.Draw();
        Assert.Equal(fresh.Capture().Pixels.ToArray(), renderer.Capture().Pixels.ToArray());
    }

    // What a window leaves out is hidden under opaque widgets anyway. It saves drawing, so it must change no pixel: not of
    // a round button that its edge crosses, nor of a ring beneath a small change that the hidden drawing would have
    // taken into its region.
    [Fact]
    public void AWindowChangesNoPixelOfWhatIsOverIt()
    {
        var board = new Windowed { Window = Rect.Between(new Vector2(0, 600), Screen.Size - new Vector2(0, 200)) };
        var button = new Box(Color.White, Box.Round).Sized(48).At(Anchor.Top, y: -176);
        var dial = new Dial().Sized(156).At(Anchor.Bottom, y: 300);
        canvas.With(board.Fill(), new Box(Color.Hex(0xFFF8EF)) { IgnoresPointer = true }.Sized(Screen.Width, 600).At(Anchor.Bottom), button, dial);
        for (int frame = 0; frame < 12; frame++)
        {
            (board.Tint, dial.Sweep) = (Color.Hex(0x7AB8E0 + frame * 0x030201), frame / 12f);
            run.Step();
            renderer.Draw();
            using var fresh = new Renderer(Width, Height);
            fresh.Draw();
            var (whole, kept) = (fresh.Capture().Pixels.ToArray(), renderer.Capture().Pixels.ToArray());
            var other = Enumerable.Range(0, whole.Length).Where(i => whole[i] != kept[i]).Select(i => (i % Width, i / Width)).ToList();
            Assert.True(other.Count == 0, $"Frame {frame}: {other.Count} pixels differ: {string.Join(' ', other.Take(10))}.");
        }
    }

    // A button swells beside a badge while the board under a window changes: a badge whose edge the button's region
    // reaches is drawn whole with it, and one that only comes within the region's fringe is left as it is.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(12)]
    public void AButtonSwellingBesideABadgeChangesNoPixelOfIt(float gap)
    {
        var board = new Windowed { Window = Rect.Between(new Vector2(0, 600), Screen.Size - new Vector2(0, 200)) };
        var button = new Box(Color.Hex(0xE07A8B), Box.Round) { OutlineColor = Color.Hex(0x3A2E4D), OutlineWidth = 3 }.Sized(120);
        var badge = new Box(Color.Hex(0xFDB464), 20).Sized(70, 40);
        canvas.With(board.Fill(), button, badge);
        for (int frame = 0; frame < 10; frame++)
        {
            float scale = 1 + 0.18f * frame / 9;
            (board.Tint, button.Scale) = (Color.Hex(0x7AB8E0 + frame * 0x030201), new Vector2(scale));
            (button.Position, badge.Position) = (new Vector2(540.3f, 400.2f), new Vector2(527.1f, 400.2f + 60 * 1.18f + gap + 20));
            run.Step();
            renderer.Draw();
            AssertAsAWholeFrame(frame);
        }
    }

    // The pixels of the tray and what lies on it, art and all, are kept through a redraw of the board beneath, except where
    // they change.
    [Fact]
    public void ABoardChangingUnderAnOpaqueTrayLeavesTheTrayAsAWholeFrameDrawsIt()
    {
        TestArt.Write("tray-drop", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><circle cx="4" cy="4" r="3.5" fill="#FDB464"/></svg>""");
        var board = new Windowed { Window = Screen.Bounds };
        var dial = new Dial().Sized(156).At(Anchor.Left, x: 80);
        var tray = new Box(Color.White, 48).Sized(Screen.Width, 600).At(Anchor.Bottom, y: -48).With(
            dial, new Label("Wq 10") { Color = Color.Hex(0x3A2E4D) }.Sized(300, 100),
            new Box(Color.Hex(0xFEE5C9), 30).Sized(148, 132).At(Anchor.Right, x: -80),
            new Image("tray-drop") { Fit = ImageFit.Stretch }.Sized(90).At(Anchor.Right, x: -300));
        canvas.With(board.Fill(), tray);
        for (int frame = 0; frame < 12; frame++)
        {
            board.Tint = Color.Hex(0x7AB8E0 + frame * 0x030201);
            if (frame % 4 == 3)
                dial.Sweep = frame / 12f;
            Frames(1);
            AssertAsAWholeFrame(frame);
        }
    }

    // A button on the tray that swells beside the board's change crosses what the tray keeps: the rest is still kept, and
    // what the button's region redraws, round buttons beside it and all, is as a whole frame draws it.
    [Fact]
    public void AButtonSwellingOnTheTrayOverAChangingBoardGivesThePixelsOfAWholeFrame()
    {
        var board = new Windowed { Window = Rect.Between(new Vector2(0, 300), Screen.Size) };
        var dial = new Dial().Sized(156).At(Anchor.Bottom, y: 120);
        // The badge beside the dial, and the box beside the badge, are taken whole into the dial's region: so it reaches
        // up over the board's, across the part of the tray that the board's region keeps.
        var tray = new Box(Color.White, 48).Sized(Screen.Width, 600).At(Anchor.Bottom, y: -48).With(
            new Label("Wq 10") { Color = Color.Hex(0x3A2E4D) }.Sized(300, 100).At(Anchor.Left, x: 40, y: -150),
            new Box(Color.Hex(0xFEE5C9), 30).Sized(148, 132).At(Anchor.Center, x: -300, y: 160),
            new Box(Color.Hex(0xFEE5C9), 30).Sized(148, 132).At(Anchor.Center, x: 170, y: 98),
            new Box(Color.Hex(0x3A2E4D), Box.Round).Sized(70, 52).At(Anchor.Center, x: 130, y: 16),
            dial);
        canvas.With(board.Fill(), tray);
        for (int frame = 0; frame < 16; frame++)
        {
            board.Tint = Color.Hex(0x7AB8E0 + frame * 0x030201);
            dial.Scale = new Vector2(frame < 10 ? 1 + frame * 0.03f : 1.27f);
            dial.Sweep = frame / 16f;
            Frames(1);
            AssertAsAWholeFrame(frame);
        }
    }

    // Beneath an opaque box that changes, only what lies round its pixels is drawn; a round shape there is drawn whole, as
    // a clip that is not a rectangle would shade it differently. The shapes stick out of the box by less than the fringe
    // that its region takes round it, so that no edge of the region cuts them.
    [Fact]
    public void WhatAChangingOpaqueBoxHidesGivesThePixelsOfAWholeFrame()
    {
        var board = new Box(Color.Hex(0x7AB8E0)).Sized(1001, 1301);
        board.Position = Screen.Center + new Vector2(0.37f, 0.61f);
        var rim = new Box(Color.Clear, 40) { OutlineColor = Color.White, OutlineWidth = 20 }.Sized(1013, 1313);
        var pill = new Box(Color.Hex(0xFDB464), Box.Round).Sized(41, 1313.3f);
        pill.Position = Screen.Center + new Vector2(-120.3f, 0.61f);
        canvas.With(new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0x3A2E4D)).Fill(), rim, pill, board,
            new Label("Wq 10") { Color = Color.Hex(0x3A2E4D) }.Sized(300, 100));
        for (int frame = 0; frame < 6; frame++)
        {
            // What lies beneath changes too, so that a pixel left out wrongly keeps the last frame's colour.
            (board.Color, pill.Color, rim.OutlineColor) =
                (Color.Hex(0x7AB8E0 + frame * 0x030201), Color.Hex(0xFDB464 - frame * 0x020304), Color.Hex(0xFFFFFF - frame * 0x101010));
            Frames(1);
            AssertAsAWholeFrame(frame);
        }
    }

    // A piece of art shows blurred until another thread has made it, and turns sharp while all else rests: a round box
    // over its edge is drawn whole then, as a whole frame draws it.
    [Fact]
    public void ArtArrivingUnderARoundBoxGivesThePixelsOfAWholeFrame()
    {
        TestArt.Write("hills", Hills);
        canvas.With(new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0xFDB464)).Fill(),
            new Image(Sprite.Load("hills").Streamed).Sized(600, 1200).At(Anchor.Right),
            new Box(Color.White, 60) { OutlineColor = Color.Hex(0x3A2E4D), OutlineWidth = 8 }.Sized(160, 160).At(Anchor.Right, x: -520));
        Frames(1);
        FramesUntilRest();
        AssertAsAWholeFrame(0);
    }

    // Art asked for while the threads that make it are busy has its turn only after the frames that asked, when nothing
    // draws it any more: it is made all the same, and turns sharp while all else rests.
    [Fact]
    public void ArtWhoseTurnComesLateStillTurnsSharpAtRest()
    {
        TestArt.Write("early-hills", Hills);
        TestArt.Write("late-hills", Hills);
        // Blurred: quick to read, slow to rasterise.
        var blurs = string.Concat(Enumerable.Range(0, 3).Select(i =>
            $"""<circle cx="{i * 50}" cy="{i * 50}" r="900" fill="#{i * 0x050307:X6}" filter="url(#soft)"/>"""));
        for (int i = 0; i < Environment.ProcessorCount; i++)
        {
            TestArt.Write($"busy-{i}", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="2000" height="2000">
                  <defs><filter id="soft"><feGaussianBlur stdDeviation="60"/></filter></defs>{blurs}
                </svg>
                """);
        }
        canvas.With(new Gradient(Color.Hex(0xFFF8EF), Color.Hex(0xFDB464)).Fill());
        // A first piece, made and shown, so that the frames to come are quick ones.
        canvas.Add(new Image(Sprite.Load("early-hills").Streamed).Sized(600, 1200).At(Anchor.Left));
        FramesUntilRest();
        // Each busy drawing's first piece has its coarse whole made first, slowly, ahead of the hills.
        var hills = Sprite.Load("late-hills").Streamed;
        for (int i = 0; i < Environment.ProcessorCount; i++)
            _ = Sprite.Load($"busy-{i}").Streamed;
        canvas.Add(new Image(hills).Sized(600, 1200).At(Anchor.Right));
        Frames(4);
        FramesUntilRest();
        AssertAsAWholeFrame(0);
    }

    const string Hills = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="120">
          <rect width="60" height="120" fill="#7AB8E0"/><circle cx="30" cy="80" r="25" fill="#3A2E4D"/>
        </svg>
        """;

    void FramesUntilRest() =>
        Assert.True(SpinWait.SpinUntil(() => Frames(1) >= 0 && Runtime.FramesAtRest() != 0, TimeSpan.FromSeconds(20)), "at rest");

    void AssertAsAWholeFrame(int frame) => AssertAsAWholeFrame(frame, renderer);

    static void AssertAsAWholeFrame(int frame, Renderer renderer)
    {
        int width = renderer.Viewport.Width;
        using var fresh = new Renderer(width, renderer.Viewport.Height);
        fresh.Draw();
        var (whole, kept) = (fresh.Capture().Pixels.ToArray(), renderer.Capture().Pixels.ToArray());
        var other = Enumerable.Range(0, whole.Length).Where(i => whole[i] != kept[i]).Select(i => (i % width, i / width)).ToList();
        Assert.True(other.Count == 0, $"Frame {frame}: {other.Count} pixels differ: {string.Join(' ', other.Take(10))}.");
    }

    // The board's window grows when the tray below it starts to slide away; what it did not cut stays as it was.
    [Fact]
    public void AWindowThatMovesWhereItCutsNothingRedrawsNothing()
    {
        var board = new Windowed { Window = Rect.Between(new Vector2(0, 600), Screen.Size) };
        canvas.Add(board.Sized(400).At(Anchor.Top, y: -300));
        Frames(1);
        board.Window = Screen.Bounds;
        Assert.Equal(0, Frames(1));
        board.Window = Rect.Between(Vector2.Zero, Screen.Size - new Vector2(0, 400));
        Assert.Equal(1, Frames(1));
    }

    sealed class Windowed : Widget
    {
        public Rect Window { get; set; }
        public Color Tint { get; set; } = Color.Green;

        protected override void Draw(Painter painter, Rect rect)
        {
            if (Matrix3x2.Invert(painter.Transform, out var toLocal))
                painter.ClipToWindow(Window.Transform(toLocal));
            painter.Box(rect, Tint, 24);
        }
    }

    /// <summary>A progress ring inside a round frame, as a colour's button in the palette.</summary>
    sealed class Dial : Widget
    {
        public float Sweep { get; set; }

        protected override void Draw(Painter painter, Rect rect)
        {
            painter.Box(rect, Color.Hex(0xFEE5C9), rect.Width / 2);
            painter.Box(rect, Color.Hex(0xFDB464), rect.Width / 2, outline: 6);
            painter.Arc(rect.Inflate(-14), Color.Hex(0x3A2E4D), 9, Sweep);
        }
    }

    [Fact]
    public void SmoothingATextureRedrawsIt()
    {
        var texture = new Texture(1, 2, [Color.Red, Color.Green]);
        canvas.Add(new Image(texture).Fill());
        Frames(1);
        texture.Smooth = true;
        Assert.Equal(1, Frames(1));
    }

    [Fact]
    public void ATextureShowsWhatIsUnderItWhereItStopsBeingOpaque()
    {
        var texture = new Texture(2, 1, [Color.Red, Color.Red]);
        canvas.With(new Box(Color.Green).Fill(), new Image(texture) { Fit = ImageFit.Stretch }.Fill());
        Frames(1);
        Assert.Equal<Color32>([Color.Red, Color.Red], [renderer.Capture()[10, 240], renderer.Capture()[260, 240]]);

        texture[1, 0] = Color.Clear;
        Frames(1);
        Assert.Equal<Color32>([Color.Red, Color.Green], [renderer.Capture()[10, 240], renderer.Capture()[260, 240]]);
    }

    [Fact]
    public void AFrameAtRestIsNotRedrawnAndAllocatesNothing()
    {
        canvas.Add(new ScrollView(new Column().With(new Label("Resting"), new Button().Sized(100))).Fill());
        Frames(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, Frames(60));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void TexturesHaveRowZeroAtTheBottomAndSortingBeatsTheTree()
    {
        var texture = new Texture(1, 2, [Color.Red, Color.Green]);
        canvas.With(
            new Image(texture) { Fit = ImageFit.Stretch, Sorting = new(SortingLayer.Popup) }.Fill(),
            new Box(Color.White).Fill());
        Frames(1);
        var shot = renderer.Capture();
        Assert.Equal<Color32>([Color.Red, Color.Green], [shot[9, 0], shot[9, Height - 1]]);
    }

    [Fact]
    public void ACameraDrawsItsLayersOfTheWorldInOrderUnderTheInterface()
    {
        static SpriteRenderer Square(Color color, int order, int layer = 0) =>
            new() { Sprite = new Texture(1, 1, [color]), Size = new Vector2(2), SortingOrder = order, Layer = layer };

        Scenes.Spawn(new Camera { OrthographicSize = 2, CullingMask = 1, LocalPosition = new Vector2(0, 1) });
        Scenes.Spawn(new SceneObject().With(Square(Color.Green, 2), Square(Color.Red, 1), Square(Color.Red, 3, layer: 1)));
        canvas.Add(new Box(Color.White).DockBottom(100));
        Frames(1);
        var shot = renderer.Capture();
        Assert.Equal<Color32>([Color.White, Color.Green, Color.Black], [shot[135, 5], shot[135, 230], shot[135, 250]]);
    }

    [Fact]
    public void DrawingSharedAmongThreadsLeavesNoSeams()
    {
        canvas.Add(new Box(Color.Green) { Rotation = 30 }.Sized(4000));
        run.Step();
        using var large = new Renderer(1080, 1920);
        large.Draw();
        Assert.Equal<Color32>([Color.Green], large.Capture().Pixels.ToArray().Distinct());
    }

    [Fact]
    public void ACaptureSeesWhatOnlyTheOtherThreadsDrew()
    {
        var box = canvas.Add(new Box { Rotation = 30 }.Sized(4000));
        using var large = new Renderer(1080, 1920);
        foreach (var color in (Color[])[Color.Green, Color.Red])
        {
            box.Color = color;
            run.Step();
            large.Draw();
            Assert.Equal<Color32>(color, large.Capture()[540, 960]);
        }
    }

    [Fact]
    public void EveryBandOfEveryFrameIsDrawnOnceAndFromThatFrame()
    {
        var box = canvas.Add(new Box { Rotation = 30 }.Sized(4000));
        Color[] colors = [Color.Green, Color.Red, Color.White];
        using var large = new Renderer(1080, 1920);
        for (int frame = 0; frame < 24; frame++)
        {
            box.Color = colors[frame % colors.Length];
            run.Step();
            large.Draw();
            Assert.Equal<Color32>([box.Color], large.Capture().Pixels.ToArray().Distinct());
        }
    }

    [Fact]
    public void BandsPlayedDearestFirstStillDrawEachItsOwnRows()
    {
        // Turned boxes over the lower part only make its bands the dearest, and so played out of their order.
        var under = canvas.Add(new Box { Rotation = 30 }.Sized(4000));
        var over = canvas.Add(new Box { Rotation = 2 }.Sized(4000, 500).At(Anchor.Bottom));
        Color[] colors = [Color.Green, Color.Red, Color.White];
        using var large = new Renderer(1080, 1920);
        for (int frame = 0; frame < 6; frame++)
        {
            under.Color = over.Color = colors[frame % colors.Length];
            run.Step();
            large.Draw();
            Assert.Equal<Color32>([under.Color], large.Capture().Pixels.ToArray().Distinct());
        }
    }

    // A region shared among threads cuts what it draws into bands; a button across a band's edge is shaded a little
    // differently there, so the edges lie where a whole frame has them.
    [Fact]
    public void ASharedRegionCutsARoundButtonWhereAWholeFrameDoes()
    {
        var panel = new Box(Color.Hex(0x7AB8E0)).Sized(Screen.Width, 1200).At(Anchor.Top);
        canvas.With(new Box(Color.Hex(0xFFF8EF)) { Rotation = 30 }.Sized(4000), panel,
            new Box(Color.White, Box.Round) { Shadow = new Shadow(Color.Hex(0x7A5230, 0.17f), Blur: 22, Drop: 7) }.Sized(116)
                .At(Anchor.Top, x: 200, y: -140));
        using var large = new Renderer(1080, 1920);
        for (int frame = 0; frame < 4; frame++)
        {
            panel.Color = Color.Hex(0x7AB8E0 + frame * 0x030201);
            run.Step();
            large.Draw();
            AssertAsAWholeFrame(frame, large);
        }
    }

    // Bands of heavy art are cut further where their cost piles up, but only between rows that no curve crosses: a frame
    // that is shared gives round buttons the pixels that one drawn on one thread gives them, away from the bands' edges.
    [Fact]
    public void HeavyArtIsSharedOutWithoutCuttingTheButtonsBesideIt()
    {
        var texture = new Texture(2, 2, [Color.Red, Color.Green, Color.Hex(0x3060C0), Color.White]) { Smooth = true };
        var art = Enumerable.Range(0, 8).Select(_ => new Image(texture).Sized(500, Screen.Height).At(Anchor.Left)).ToList();
        canvas.With(new Box(Color.Hex(0xFFF8EF)).Fill());
        canvas.With([.. art]);
        // Clear of the rows where the bands of up to six threads meet.
        foreach (float y in (float[])[160, 480, 800, 1120, 1440, 1760])
        {
            canvas.Add(new Box(Color.Hex(0xFDB464), Box.Round) { Shadow = new Shadow(Color.Hex(0x7A5230, 0.17f), Blur: 22, Drop: 7) }
                .Sized(116).At(Anchor.TopRight, x: -200, y: -y + 58));
        }
        run.Step();
        using var shared = new Renderer(1080, 1920);
        shared.Draw();
        var withArt = shared.Capture().Pixels.ToArray();
        // Without the art the frame is too light to share, and is drawn on this thread alone.
        art.ForEach(image => image.SetActive(false));
        run.Step();
        using var alone = new Renderer(1080, 1920);
        alone.Draw();
        var without = alone.Capture().Pixels.ToArray();
        var other = Enumerable.Range(0, withArt.Length).Where(i => i % 1080 >= 600 && withArt[i] != without[i]).ToList();
        Assert.True(other.Count == 0, $"{other.Count} pixels differ: {string.Join(' ', other.Take(10).Select(i => (i % 1080, i / 1080)))}.");
    }

    [Fact]
    public void TextShrinksToStayInsideItsBox()
    {
        var label =
            canvas.Add(new Label("Incomprehensibilities abound here") { Color = Color.White, FontSize = 120 }.Sized(300, 80));
        Frames(1);
        var shot = renderer.Capture();
        var inked = shot.Pixels.ToArray().Index().Where(pixel => pixel.Item.R > 60)
            .Select(pixel => new Vector2(pixel.Index % Width, pixel.Index / Width) * Screen.Width / Width).ToList();
        Assert.NotEmpty(inked);
        Assert.All(inked, point => Assert.True(label.ScreenRect.Inflate(8).Contains(point)));
    }

    [Fact]
    public void RowsAndColumnsShareOutTheirRoom()
    {
        Widget fixedOne = new Widget().Sized(100, 50), flexible = new Widget().Height(80).Flexible(),
            below = new Widget().Height(30);
        var column = canvas.Add(new Column { Padding = 10, Spacing = 5 }.At(Anchor.BottomLeft).Width(420).With(
            new Row { Spacing = 20 }.With(fixedOne, new Widget().Sized(999).Hidden(), flexible),
            below));
        column.LayoutNow();
        Assert.Equal(new Vector2(420, 135), column.Size);
        Assert.Equal([new(10, 60, 100, 50), new(130, 45, 280, 80), new(10, 10, 400, 30)],
            new[] { fixedOne, flexible, below }.Select(widget => widget.ScreenRect));
    }

    int Frames(int count)
    {
        int redrawn = 0;
        for (int i = 0; i < count; i++)
        {
            run.Step();
            redrawn += renderer.Draw().Length;
        }
        return redrawn;
    }
}
