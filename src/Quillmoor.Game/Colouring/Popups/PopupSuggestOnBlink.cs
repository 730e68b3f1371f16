/*
 * Points out the sparkle button in a fixed text; both "Got it" and the dialog's Closable control
 * run Close.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_SUGGEST_ON_BLINK)]
public sealed class PopupSuggestOnBlink : RectangleAdBox<PopupSuggestOnBlink>
{
    protected override SceneObject Layout() => Look.Dialog("Make it sparkle",
        Look.Body("The sparkle button beside the boosters makes every cell you paint twinkle."),
        Look.MainButton("Got it", Close)).Hero("sparkle").Closable(Close);
}
