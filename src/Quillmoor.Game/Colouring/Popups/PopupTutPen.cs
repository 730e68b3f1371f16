/*
 * Explains the magic pen, taking the number of cells from GamePlayControl so that it is not
 * written twice.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_TUT_PEN)]
public sealed class PopupTutPen : BaseBox<PopupTutPen>
{
    protected override SceneObject Layout() => Look.Dialog("The magic pen",
        Look.Body($"It paints {GamePlayControl.PenCells} cells by itself. Tap it again to pause."),
        Look.MainButton("Got it", Close)).Hero("pen");
}
