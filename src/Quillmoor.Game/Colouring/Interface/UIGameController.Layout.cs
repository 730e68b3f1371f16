namespace Quillmoor.Game.Colouring;

public sealed partial class UIGameController
{
    const float PaletteHeight = 172, BoosterBarHeight = 168, TrayCorner = 48;

    public readonly Button btnBack, btnFinishPic, btnSaveDraw;

    /// <summary>Spaced so that the edge of the screen cuts a button, which shows that there are more.</summary>
    public readonly Row contentNumberColor = new() { Padding = (Look.Gap, 0), Spacing = 14 };

    /// <summary>The marker behind the selected colour.</summary>
    public readonly Box posChoice = BoosterButton.SelectionFrame().Fill(-4);
    public readonly Box choiceEraser = BoosterButton.SelectionFrame();
    public readonly Widget handBomb2 = Look.Hand(170).CenteredAt(Anchor.Center, y: 130);
    public readonly TutorialPanel panelTut = new TutorialPanel().Hidden();
    public readonly CompletePicController panelComplete;

    readonly BoosterButton btnStar, btnBomb, btnFind, btnPen;
    readonly Button onBlink, offBlink;
    readonly Counter txtGem;
    readonly ScrollView palette;
    readonly Box tray = new(Look.White, TrayCorner) { Shadow = Look.SoftShadow with { Drop = -4 } };
    readonly Box topBar = new(Look.Paper);
    readonly Widget tools = new(), progress = new(), blinkSwitch = new();
    readonly Row panelItem = new() { Spacing = 30 }, itemDrawPixel = new() { Spacing = 30 };
    readonly Meter fillProgress = Look.Bar(), fillChoicePen = new(Look.White, Look.Green) { Value = 1 };
    readonly Label txtPercent = Look.Strong("0%"), txtHint = Look.Strong(size: Look.SmallSize, color: Look.White);

    /// <summary>Takes the place of the progress bar where there is none.</summary>
    readonly Label txtTitle = Look.Heading();
    readonly Label txtCongra = Look.Headline();
    readonly Image gift50 = Look.Icon("gift", 68), gift100 = Look.Icon("star_empty", 68);
    readonly Image imgBtnZoom = Look.Glyph("zoom_in", 56), iconAdsBlink = Look.Icon("video", 52);

    readonly Image congratulaton;
    readonly Widget hint, internetConnect;
    readonly AudioSource piano = new();
    readonly Particles particle = new() { ParticleSize = 26, Speed = 620, Gravity = 700, Lifetime = 0.6f };

    readonly Particles glints = Look.Sparks([Look.White, Look.Gold], size: 44, speed: 420, lifetime: 0.6f);

    public UIGameController(GamePlayControl screen)
    {
        this.screen = screen;
        panelComplete = new CompletePicController(screen.picture);
        btnBack = Look.RoundButton("back", OnClickBack);
        btnFinishPic = Look.VideoButton("Finish", screen.BtnFinishPic).Compact();
        btnSaveDraw = Look.MainButton("Save", screen.ShowFinishLevel).WithIcon(Look.Glyph("check", 52, Look.White)).Hidden();
        btnStar = new BoosterButton(Booster.Wand, () => screen.SelectItem(Item.Star));
        btnBomb = new BoosterButton(Booster.Bomb, () => screen.SelectItem(Item.Bomb));
        btnFind = new BoosterButton(Booster.Find, () => screen.SelectItem(Item.Find));
        btnPen = new BoosterButton(Booster.Pen, screen.TogglePen);
        onBlink = Tool("blinkOff", screen.OffBlink, Look.Glyph("sparkle", 56, Look.White), Look.Lilac).Hidden();
        offBlink = Tool("blinkOn", screen.BtnClickOnBlink, Look.Glyph("sparkle", 56), Look.Sand);
        txtGem = new Counter("gem", ShowShop);
        // A glide would otherwise draw every ring and digit of the buttons it moves, in each frame.
        palette = new ScrollView(contentNumberColor, Axis.Horizontal) { CopiesItemsWhileMoving = true };
        congratulaton = Look.Ribbon(txtCongra).Hidden();
        // In front of the gift popup, which opens with it.
        congratulaton.Sorting = new Sorting(SortingLayer.Popup, 1000);
        hint = Notice(txtHint);
        internetConnect = Notice(
            Look.Glyph("wifi_off", 44, Look.White),
            Look.Strong("Go online to get gifts", color: Look.White));
        hint.Alpha = 0;
        internetConnect.ActiveSelf = false;
        posChoice.Radius = Box.Round;
        this.Fill();
    }

    static float TrayHeight => AboveAdStrip.Foot + PaletteHeight + BoosterBarHeight;

    public Widget unlimtedPen => btnPen.unlimited;
    public Widget unlimtedFind => btnFind.unlimited;

    protected override SceneObject Layout() => new Widget().Fill().With(
        piano,
        tools.Fill().With(
            particle,
            glints,
            handBomb2,
            hint.At(Anchor.Bottom, y: TrayHeight + Look.Gap),
            btnFinishPic.At(Anchor.TopRight, -Look.Margin, -Look.HeaderHeight - 16),
            Tray(),
            internetConnect.At(Anchor.Bottom, y: TrayHeight + 110),
            congratulaton.At(Anchor.Top, y: -340)),
        TopBar(),
        panelTut,
        panelComplete);

    static Button Tool(string name, Action onClick, Image glyph, Color color) =>
        new Button(onClick) { Color = color, Radius = Box.Round }.Named(name).Sized(104).With(glyph);

    static Row Notice(params IEnumerable<SceneObject> content) =>
        new Row { Color = Look.Plum, Radius = Box.Round, Padding = (36, 16), Spacing = 16, IgnoresPointer = true }.With(content);

    /// <summary>
    /// Where a board whose drawing reaches up to <paramref name="boardTop"/> can be seen, in screen units: between the
    /// opaque bar at the top and the palette, with a little to spare for the edges' soft pixels. Cells under either need
    /// not be drawn, nor the palette and the strip below it redrawn for them. The booster bar is left inside, and the top
    /// bar too while the board's edge lies under it: a redrawn edge through their round buttons shades them as the
    /// board's frames always have, and a window's edge there would shade them otherwise.
    /// </summary>
    public Rect BoardWindow(float boardTop)
    {
        const float Spare = 2;
        var window = Screen.Bounds;
        if (IsOpaque(topBar) && !(boardTop > topBar.ScreenRect.Y && boardTop < window.Top))
            window = Rect.Between(window.Min, new Vector2(window.Right, topBar.ScreenRect.Y + Spare));
        if (IsOpaque(tray))
            window = Rect.Between(new Vector2(window.X, palette.ScreenRect.Top + Spare), window.Max);
        return window;
    }

    static bool IsOpaque(Widget widget)
    {
        if (!widget.ActiveInHierarchy)
            return false;
        for (SceneObject? each = widget; each is not null; each = each.Parent)
        {
            if (each.Alpha < 1)
                return false;
        }
        return true;
    }

    Box TopBar() => topBar.DockTop(Look.HeaderHeight).With(
        btnBack.At(Anchor.Left, Look.Margin),
        progress.Inset(left: 150, right: 350).With(
            txtPercent.DockLeft(124),
            new Widget().Inset(left: 130).With(
                fillProgress.Inset(top: 66, bottom: 66),
                gift50.CenteredAt(Anchor.Center, y: 4),
                gift100.CenteredAt(Anchor.Right, -8, 4))),
        txtTitle.Inset(left: 160, right: 330),
        txtGem.At(Anchor.Right, -Look.Margin));

    Box Tray()
    {
        btnPen.choiceItem.Add(fillChoicePen.At(Anchor.Top, y: 8).Sized(120, 16));
        var eraser = new Button(() => screen.SelectItem(Item.Eraser)) { Color = Look.Paper, Radius = Look.CardRadius };
        return tray.DockBottom(TrayHeight + TrayCorner, -TrayCorner).With(
            new Widget().DockTop(BoosterBarHeight, gap: 4, sides: Look.Margin).With(
                blinkSwitch.At(Anchor.Left).Sized(104).With(
                    onBlink,
                    offBlink.With(iconAdsBlink.CenteredAt(Anchor.BottomRight, -12, 12))),
                panelItem.With(btnStar, btnBomb, btnFind, btnPen),
                itemDrawPixel.At(Anchor.Left).With(
                    eraser.Named("eraser").Sized(148, 132).With(choiceEraser, Look.Icon("eraser", 104)),
                    btnSaveDraw),
                Tool("zoom", screen.mainCamera.ZoomOut, imgBtnZoom, Look.Sand).At(Anchor.Right)),
            palette.DockTop(PaletteHeight, gap: BoosterBarHeight),
            posChoice);
    }
}
