/*
 * Holds three boxes that only tell the player something: each is a short text with a button that
 * closes it, and none keeps state or pays anything.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_SUGGEST_ON_BLINK)]
public sealed class PopupSuggestOnBlink : RectangleAdBox<PopupSuggestOnBlink>
{
    protected override SceneObject Layout() => Look.Dialog("Make it sparkle",
        Look.Body("The sparkle button beside the boosters makes every cell you paint twinkle."),
        Look.MainButton("Got it", Close)).Hero("sparkle").Closable(Close);
}

[Template(PathPrefabs.POPUP_HEAD_PHONE)]
public sealed class PopupHeadPhones : BaseBox<PopupHeadPhones>
{
    /// <summary>
    /// Closable is not called here, so "Got it" is the only control this layout ties to Close.
    /// </summary>
    protected override SceneObject Layout() => Look.Dialog("Best with headphones",
        Look.Body("Every stroke plays a note. Put them on and unwind."),
        Look.MainButton("Got it", Close)).Hero("headphones");
}

[Template(PathPrefabs.POPUP_TUT_PEN)]
public sealed class PopupTutPen : BaseBox<PopupTutPen>
{
    /// <summary>
    /// The count comes from GamePlayControl, so the text follows a change to PenCells.
    /// </summary>
    protected override SceneObject Layout() => Look.Dialog("The magic pen",
        Look.Body($"It paints {GamePlayControl.PenCells} cells by itself. Tap it again to pause."),
        Look.MainButton("Got it", Close)).Hero("pen");
}
