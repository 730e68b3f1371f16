/*
 * Joins the player's controls to the state of the GamePlayControl screen. OnShow and OnHide pair
 * the listeners that keep the counters current, and OnStart chooses which parts are visible for a
 * drawing, a story or an ordinary picture. After that, calls such as ShowSelection, ShowArmed and
 * FollowZoom bring the interface into line with the board. PutToolsAway disables the tools once
 * painting ends, and ShowFinishScreen replaces them with the completion panel.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The interface over the board: counters, palette, boosters and the way out.</summary>
public sealed partial class UIGameController : Widget
{
    /// <summary>
    /// Shared by OnShow and OnHide, so that each listener added is also removed.
    /// </summary>
    static readonly IReadOnlyList<EventID> CountEvents =
    [
        EventID.CHANGE_VALUE_ITEM_BOMB, EventID.CHANGE_VALUE_ITEM_WAND, EventID.CHANGE_VALUE_ITEM_PEN,
        EventID.CHANGE_VALUE_GEM, EventID.BUY_VIP_SUB,
    ];

    readonly GamePlayControl screen;
    bool isShowInterInGame;

    /// <summary>
    /// Read through Alive(), so callers must allow for null.
    /// </summary>
    public static UIGameController? instance { get => field.Alive(); private set; }

    IEnumerable<BoosterButton> BoosterButtons => [btnStar, btnBomb, btnFind, btnPen];

    /// <summary>
    /// Throws if no button carries the booster.
    /// </summary>
    public BoosterButton ButtonOf(Booster booster) => BoosterButtons.First(button => button.Booster == booster);

    /// <summary>Refreshes every counter.</summary>
    public void SetTextItem(object? unused = null)
    {
        SetTotalStar();
        SetTotalBomb();
        SetTotalFind();
        SetTotalPen();
        SetTextGem();
    }

    public void SetTotalStar() => btnStar.Refresh();
    public void SetTotalBomb() => btnBomb.Refresh();
    public void SetTotalFind() => btnFind.Refresh();
    public void SetTotalPen() => btnPen.Refresh();
    public void SetTextGem() => txtGem.Amount = GameData.Gem;
    /// <summary>
    /// The pen's remaining budget as a fraction of a full one, PenCells.
    /// </summary>
    public void SetFillItemPen(float budget) => fillChoicePen.Value = budget / GamePlayControl.PenCells;

    /// <summary>
    /// Keeps the camera's flag and the button's picture in step; FollowZoom compares against that
    /// flag.
    /// </summary>
    public void SetUIZoom(bool isZoom)
    {
        screen.mainCamera.isZoom = isZoom;
        imgBtnZoom.Sprite = Sprite.Load(isZoom ? "glyphs/zoom_out" : "glyphs/zoom_in");
    }

    public void ShowSelection(int number)
    {
        // Numbers start at 1 and children at 0, so number 3 is child 2. A number with no button
        // leaves the marker where it is.
        if (contentNumberColor.Children.ElementAtOrDefault(number - 1) is not ButtonNumberColor button)
            return;
        posChoice.SetActive(true);
        // The number was already selected, so it is neither greeted nor scrolled to again.
        if (posChoice.Parent == button)
            return;
        button.Add(posChoice).SendToBack();
        button.Greet();
        float offset = palette.OffsetToCenter(button);
        // Glides only when the button would not lie wholly in view. With a view of 600 and a side
        // of 100, say, an offset up to 250 from the centre needs no scrolling.
        if (Math.Abs(offset - palette.Offset) > (palette.ViewLength - ButtonNumberColor.Side) / 2)
            palette.GlideTo(offset);
    }

    /// <summary>Frames the booster that is on; with none, the marker goes back to the palette.</summary>
    public void ShowArmed(Booster? armed)
    {
        foreach (var button in BoosterButtons)
            button.choiceItem.SetActive(button.Booster == armed);
        posChoice.SetActive(armed is null);
        // Boosters without a text here pass null, which hides any hint still showing.
        ShowHint(armed?.Item switch
        {
            Item.Star => "Tap a cell to fill its whole number",
            Item.Bomb => "Tap a cell to fill all around it",
            _ => null,
        });
    }

    public void ShowBlink(bool on, bool isUnlocked)
    {
        onBlink.ActiveSelf = on;
        offBlink.ActiveSelf = !on;
        iconAdsBlink.ActiveSelf = !isUnlocked;
    }

    /// <summary>The last cell is painted: no booster can be bought or spent on it any more.</summary>
    public void PutToolsAway()
    {
        tools.IgnoresPointer = true;
        btnBack.Interactable = false;
        btnFinishPic.ActiveSelf = false;
        // Takes the frame off an armed booster and clears its hint before the tray slides down.
        ShowArmed(null);
        tray.TweenAnchoredY(tray.AnchoredPosition.Y - TrayHeight, 0.45f).SetEase(Ease.InBack).SetDelay(0.3f);
    }

    /// <summary>The finish button lies above the whole picture. Closer in it would cover cells and catch their clicks.</summary>
    public void FollowZoom(float zoom)
    {
        const float Clear = 0.04f, Gone = 0.1f, ZoomedIn = 0.3f;
        // Opaque up to 0.04 and invisible from 0.1. A zoom of 0.07 gives (0.1 - 0.07) / 0.06, an
        // alpha of one half.
        btnFinishPic.Alpha = Math.Clamp((Gone - zoom) / (Gone - Clear), 0, 1);
        btnFinishPic.IgnoresPointer = zoom >= Gone;
        bool isZoom = zoom > ZoomedIn;
        // Only a crossing of the threshold loads a new sprite, not every change of zoom.
        if (isZoom != screen.mainCamera.isZoom)
            SetUIZoom(isZoom);
    }

    public void ShowFinishScreen()
    {
        tools.SetActive(false);
        panelComplete.SetActive(true);
    }

    public void FinishHandTutorial()
    {
        TutorialHand.FinishTutItem = true;
        handBomb2.SetActive(false);
    }

    public void ShowShop() => PanelShopController.Setup().ShowWithClick();

    protected override void OnCreate() => instance = this;

    protected override void OnShow()
    {
        handBomb2.SetActive(!TutorialHand.FinishTutItem);
        foreach (var id in CountEvents)
            this.RegisterListener(id, SetTextItem);
    }

    protected override void OnStart()
    {
        bool isDrawing = screen.picture.DrawPic;
        // Until this is read the field is false, and ShowInternetConnect would have the half-way
        // gift skipped.
        isShowInterInGame = RemoteConfigController.GetBoolConfig(FirebaseConfig.SHOW_INTER_IN_GAME, true);
        SetTextItem();
        itemDrawPixel.SetActive(isDrawing);
        panelItem.SetActive(!isDrawing);
        blinkSwitch.SetActive(!isDrawing && !StoryMode.IsOn);
        btnFinishPic.SetActive(!isDrawing);
        progress.SetActive(!isDrawing && !StoryMode.IsOn && isShowInterInGame);
        txtTitle.Text = isDrawing ? "Your drawing" : StoryMode.IsOn ? "Bring it to life" : "";
        // A completed picture gets neither a hint nor a welcome.
        if (isDrawing)
            ShowHint("Tap or drag to draw");
        else if (!screen.picture.Completed)
            Welcome();
    }

    protected override void OnHide()
    {
        foreach (var id in CountEvents)
            this.RemoveListener(id, SetTextItem);
    }

    /// <summary>
    /// Covers a screen destroyed without passing through Leave, so that an unfinished farm picture
    /// is still discarded.
    /// </summary>
    protected override void OnDestroy() => Quit();

    /// <summary>
    /// A new user gets the tutorial and no pen. The blink suggestion waits for a later picture, as
    /// its flag is cleared only once the popup has been shown.
    /// </summary>
    void Welcome()
    {
        if (Hub.useProfile.NewUser)
        {
            panelTut.SetActive(true);
            btnPen.SetActive(false);
        }
        else if (GameData.TutHandBlink && !StoryMode.IsOn)
        {
            PopupSuggestOnBlink.Setup().Show();
            GameData.TutHandBlink = false;
        }
    }

    void ShowHint(string? text)
    {
        const float Seconds = 3;
        // Otherwise the fade of an earlier hint could hide the new one too soon.
        hint.KillTweens();
        (txtHint.Text, hint.Alpha) = (text ?? "", text is null ? 0 : 1);
        hint.TweenAlpha(0, 0.4f).SetDelay(Seconds);
    }
}
