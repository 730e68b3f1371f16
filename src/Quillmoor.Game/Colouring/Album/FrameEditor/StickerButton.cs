/*
 * Guards the adding of stickers in the frame editor. A click either passes this button to the
 * handler, which reads the sprite from its second child, or grows a popup from nothing over the
 * main window.
 */
namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>Adds its sticker, unless the page is full.</summary>
public sealed class StickerButton : Button
{
    const int MostStickers = 12;

    readonly ToggleHandler handler;
    readonly Widget page, MainWindow;

    public StickerButton(ToggleHandler handler, Widget page, Widget mainWindow)
    {
        this.handler = handler;
        this.page = page;
        MainWindow = mainWindow;
        Clicked = OnClick;
    }

    public void OnClick()
    {
        // At 12 children the click still goes to the handler; from 13 the popup opens.
        if (page.Children.Count > MostStickers)
            MainWindow.Add(new StickerPopup { Scale = Vector2.Zero }).TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        else
            handler.AddSticker(this);
    }
}

/// <summary>Says that the page is full.</summary>
public sealed class StickerPopup : Widget
{
    /// <summary>
    /// Goes inactive only after the shrink, or the closing would not be seen.
    /// </summary>
    public void TurnOffPopup() =>
        this.Sequence().Append(this.TweenScale(1.05f, 0.25f)).Append(this.TweenScale(0, 0.25f))
            .AppendCallback(() => SetActive(false));

    protected override SceneObject Layout() =>
        Look.Card(Look.Body("No room for more stickers"), Look.MainButton("OK", TurnOffPopup))
            .Sized(0.3f * Screen.Width, 0.3f * Screen.Height);
}
