namespace Quillmoor.Playtest;

// Taps at random would never finish a picture, and half the game lies behind the last cell.
public sealed partial class Monkey
{
    static bool CanPaint => GamePlayControl.Instance is { numberColoring: { loadSuccess: true, totalUnpaint: > 0 } } screen
        && Player.Reaches(screen, Screen.Center);

    static bool IsDrawing =>
        GamePlayControl.Instance is { picture.DrawPic: true } screen && Player.Reaches(screen, Screen.Center);

    static bool IsSavedDrawing(Control control) => control.Widget is ElementPic { picture.DrawPic: true };

    /// <summary>Taps cells of the selected number until the picture is done or something comes in the way.</summary>
    void Paint(int taps)
    {
        var screen = GamePlayControl.Instance!;
        var board = screen.numberColoring;
        Note(screen.picture.Id);
        player.Wheel(Screen.Center, -50).Wait(0.5).Wheel(Screen.Center, Player.BarelyZoomed).Wait(0.1);
        for (int tap = 0; tap < taps && CanPaint && GamePlayControl.Instance == screen; tap++)
        {
            var cells = board.pixelPerNumber.GetValueOrDefault(screen.selectedNumber, []);
            int next = cells.FindIndex(cell => board.IsUnpainted(cell.x, cell.y));
            if (next < 0)
                return;
            int left = board.totalUnpaint;
            Click(player.PointOf(cells[next].x, cells[next].y));
            if (board.totalUnpaint == left)
                return;
        }
    }
}
