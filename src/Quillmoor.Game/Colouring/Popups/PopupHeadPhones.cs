/*
 * Recommends headphones in a fixed text; "Got it" is the only control its layout ties to Close.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_HEAD_PHONE)]
public sealed class PopupHeadPhones : BaseBox<PopupHeadPhones>
{
    protected override SceneObject Layout() => Look.Dialog("Best with headphones",
        Look.Body("Every stroke plays a note. Put them on and unwind."),
        Look.MainButton("Got it", Close)).Hero("headphones");
}
