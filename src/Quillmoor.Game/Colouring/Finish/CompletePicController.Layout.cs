/*
 * Builds the finish screen's widgets and runs its entrance and reward effects. The constructor
 * makes the replay texture first, because the blink and the mount are built on it, and the album
 * on the mount. Layout then arranges everything round a square card whose place comes from the
 * Mount constants. OnShow calls MakeEntrance, StartPlayAnim throws the confetti, and the replay
 * ends with TakeABow. ShowGiftOffer changes the buttons when the gift is offered and again when it
 * is claimed.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class CompletePicController
{
    /// <summary>
    /// The card's lower edge comes to 220 + 790 = 1010. Layout hangs the controls from it at 1066
    /// and the album at 1050, so a change here moves them together.
    /// </summary>
    const float MountTop = 220, MountSide = 790;
    const float MountBottom = MountTop + MountSide;
    const float FlyingIconSize = 120;

    /// <summary>Heights of the counter panel over the top of the screen.</summary>
    const float CountersShown = -40, CountersHidden = 200;

    readonly PictureMount mount;
    readonly AlbumController album;
    readonly SavePicture savePicture = new();
    readonly SuggestPic suggestions;
    readonly BlinkControl materialBlink;
    readonly Particles particleBlink = Look.Twinkle(rate: 8).Hidden();
    readonly Particles confettti = Look.Confetti();
    readonly Particles sparks = Look.Twinkle(rate: 0);
    readonly Image ribbon;
    readonly Column controls = new() { Spacing = 20 };

    readonly Row progressGroup = new Row { Spacing = 20, Padding = (28, 0) }.AsCard();
    readonly Meter fillProgress = Look.Bar();
    readonly Label txtProgress = Look.Strong();
    readonly Image imgGift = Look.Icon("gift", 100);
    readonly Label txtGift = Look.Heading("Area complete! Here is your gift.").Hidden();
    readonly Row showItem = new Row { Color = Look.Paper, Radius = Box.Round, Padding = (28, 12), Spacing = Look.Gap }.Hidden();
    readonly Counter txtStar = new("wand"), txtBomb = new("bomb");

    /// <summary>
    /// Built in the constructor, since a field initializer cannot reach the album or an instance
    /// method. Leave is static, so the next two need not wait.
    /// </summary>
    readonly TextButton btnDecorate, btnClaim, btnClaimx2;
    readonly TextButton btnHome = Look.MainButton("Done", Leave);
    readonly TextButton btnContinue = Look.MainButton("Continue", Leave);

    public CompletePicController(PictureInformation picture)
    {
        this.picture = picture;
        // At least one cell each way, because the mount divides by the longer side when it works
        // out the picture's proportions.
        texGray = new Texture(Math.Max(1, picture.XCells), Math.Max(1, picture.YCells));
        materialBlink = new BlinkControl(texGray).Hidden();
        mount = new PictureMount(new Vector2(texGray.Width, texGray.Height));
        album = new AlbumController(picture.Id, mount);
        suggestions = new SuggestPic(picture);
        ribbon = Look.Ribbon(Look.Headline(picture.DrawPic ? "Your masterpiece!" : "Well done!"), width: 760);
        btnDecorate = Tool("frame", "Decorate", album.Open);
        btnClaim = Look.MainButton("Claim", () => ClaimGift(1)).Named("claim").Hidden();
        btnClaimx2 = Look.VideoButton("Claim x2", ClaimGiftx2).Hidden();
        this.Fill().Hidden();
    }

    protected override SceneObject Layout()
    {
        // The faint grey shows where the colour is about to land, and gives white cells their white.
        if (!picture.DrawPic && GameData.grayScale is { } grey)
            mount.Picture.Add(new Image(grey).Fill());
        mount.Picture.With(new Image(texGray).Named("imgPic").Fill(), materialBlink.Fill());

        return new Box(Look.Paper).Fill().With(
            new Gradient(Look.Apricot.Lighter(0.3f), Look.Paper).DockTop(MountBottom + 300),
            OverPicture(new Image("effects/rays")).Sized(1500),
            OverPicture(mount),
            OverPicture(particleBlink),
            OverPicture(savePicture),
            ribbon.CenteredAt(Anchor.Top, y: -132),
            Look.RoundButton("back", Leave).At(Anchor.TopLeft, Look.Margin, -32),
            Look.PiggyButton(ShowPigGem).At(Anchor.TopRight, -Look.Margin, -32),
            controls.Inset(top: MountBottom + 56, bottom: AboveAdStrip.Foot + 16).With(
                Indented(Look.Buttons(
                    Tool("sparkle", "Replay", PlayBtn),
                    btnDecorate,
                    Tool("gallery", "Save", savePicture.SaveToGallery))),
                Indented(progressGroup.Height(Look.Target).With(txtProgress, fillProgress.Flexible(), imgGift)),
                txtGift,
                suggestions,
                Indented(Look.Buttons(btnHome, btnClaim, btnClaimx2, btnContinue))),
            album.Inset(top: MountBottom + 40),
            showItem.At(Anchor.Top, y: CountersHidden).With(txtStar, txtBomb),
            OverPicture(sparks),
            OverPicture(confettti));
    }

    /// <summary>
    /// Centres a widget on the card, 220 + 395 = 615 below the top of the screen. A later Sized
    /// replaces the size but keeps the centre, which is how the rays reach beyond the card at 1500.
    /// </summary>
    static T OverPicture<T>(T widget) where T : Widget =>
        widget.CenteredAt(Anchor.Top, y: -MountTop - MountSide / 2).Sized(MountSide);

    static Widget Indented(Widget row) => row.Width(Screen.Width - 4 * Look.Margin);

    static TextButton Tool(string icon, string caption, Action onClick) =>
        new TextButton(caption, Look.White, Look.Plum, onClick) { Shadow = Look.SoftShadow }
            .WithIcon(Look.Icon(icon, 64)).Compact();

    void MakeEntrance()
    {
        mount.Pop(from: 0.7f);
        ribbon.Pop(from: 0).SetDelay(0.15f);
        controls.Alpha = 0;
        controls.TweenAlpha(1, 0.4f).Unscaled();
    }

    void ThrowConfetti()
    {
        // One burst from each side edge of the card, a third of its side (about 263) above the
        // centre.
        confettti.Burst(60, new Vector2(-MountSide / 2, MountSide / 3));
        confettti.Burst(60, new Vector2(MountSide / 2, MountSide / 3));
    }

    /// <summary>The last cell of the replay has landed.</summary>
    void TakeABow()
    {
        mount.Pop(from: 1.06f);
        // Set before the burst, so that its 28 sparks leave at this speed.
        sparks.Speed = 1500;
        sparks.Burst(28);
    }

    /// <summary>
    /// Done goes in both cases: the two claim buttons stand in for it while the gift is offered,
    /// and Continue once it is claimed. The round back button stays, so the player can leave
    /// without claiming.
    /// </summary>
    void ShowGiftOffer(bool isOffered)
    {
        btnHome.SetActive(false);
        btnClaim.SetActive(isOffered);
        btnClaimx2.SetActive(isOffered);
        btnContinue.SetActive(!isOffered);
        txtGift.SetActive(true);
        imgGift.Sprite = Sprite.Load(isOffered ? "icons/gift" : "icons/gift_open");
        imgGift.Pop(from: 1.8f);
    }
}
