/*
 * Fills a cell from a picture and sorts out the presses on it. InitPic does the filling and may
 * run again on the same cell, as it does when GridSimulate refills its row. A click selects the
 * picture; if DrawPic is set, a press held for 0.8 seconds opens a popup to continue or delete
 * instead. Between OnShow and OnHide the cell listens for BUY_VIP_SUB and shows its badge anew.
 */
namespace Quillmoor.Game.Home;

/// <summary>The cell of every picture list: a thumbnail with its badges, and the gate through which the picture opens.</summary>
public sealed partial class ElementPic : Button
{
    const float LongPressSeconds = 0.8f;

    /// <summary>Shown when <see cref="InitPic"/> gets no picture.</summary>
    public TextAsset? defaultText;

    /// <summary>The thumbnail. The board paints into it.</summary>
    Texture? texPic;

    Routine? longPress;
    /// <summary>
    /// Raised when the hold timer fires and lowered on the next press, so the click that ends a
    /// long press does not also select the picture.
    /// </summary>
    bool wasLongPressed;

    public ElementPic() => Clicked = SelectPic;

    public PictureInformation? picture { get; private set; }
    public string id => picture?.Id ?? "";

    public static ElementPic Of(PictureInformation picture)
    {
        var cell = new ElementPic();
        cell.InitPic(picture);
        return cell;
    }

    /// <summary>Fills the cell. With no picture it becomes invisible, but keeps its place in a row.</summary>
    public void InitPic(PictureInformation? picture)
    {
        // The fallback is written to the parameter too, so the lines below treat the default
        // picture like one that was passed in.
        this.picture = picture ??= defaultText is null ? null : new PictureInformation(defaultText);
        Name = picture?.Id;
        Interactable = picture is not null;
        DisabledAlpha = 0;
        texPic = picture is { IsWellFormed: true } ? TextureController.GenerateThumbnail(picture) : null;
        pic.Sprite = texPic is null ? null : (Sprite)texPic;
        if (picture is null)
            return;
        ShowDate(picture);
        ShowDecoration(picture);
        ShowBadge(picture);
        SetIsBlink(picture);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        wasLongPressed = false;
        if (picture is { DrawPic: true })
            longPress = After(LongPressSeconds, OfferToContinueOrDelete);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        longPress?.Stop();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!wasLongPressed)
            base.OnClick(pointer);
    }

    protected override void OnShow()
    {
        // The thumbnail is generated in InitPic, so a picture listed as painted is filled again to
        // bring it up to date.
        if (picture is not null && GameData.picSinglePainted.Contains(id))
            InitPic(picture);
        this.RegisterListener(EventID.BUY_VIP_SUB, InitState);
        InitState();
    }

    protected override void OnHide() => this.RemoveListener(EventID.BUY_VIP_SUB, InitState);

    void InitState(object? _ = null)
    {
        if (picture is not null)
            ShowBadge(picture);
    }

    void OfferToContinueOrDelete()
    {
        wasLongPressed = true;
        var popup = PopupContinueDrawPic.Setup(id);
        popup.imgPic.Sprite = pic.Sprite;
        popup.OnClickDelete = Destroy;
        popup.OnClickContinue = SelectPic;
        popup.Show();
    }
}
