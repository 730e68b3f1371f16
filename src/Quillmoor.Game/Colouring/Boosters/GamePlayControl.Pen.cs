namespace Quillmoor.Game.Colouring;

public readonly record struct CheckUnPainted(int x, int y);

// The pen paints by itself, a cell a frame from the top, and none while an ad has stopped game time. It can be stopped,
// and keeps its ink until the screen is left.
public sealed partial class GamePlayControl
{
    public const int PenCells = 300;

    int totalPen = PenCells;
    Routine? coroutine;

    public bool IsPenRunning => coroutine is { IsDone: false };

    /// <summary>The pen's button starts it, and stops it while it runs.</summary>
    public void TogglePen()
    {
        if (IsPenRunning)
            ExitButtonPen();
        else
            EnterButtonPen();
    }

    public void EnterButtonPen()
    {
        if (mainCamera.brush)
            return;
        if (Booster.Pen.IsOwned || freeItemPen)
            StartPen();
        else
            Acquire(Booster.Pen, then: useItemPen ? StartPen : null);
    }

    public void ExitButtonPen()
    {
        coroutine?.Stop();
        Arm(null);
    }

    void StartPen()
    {
        Arm(Booster.Pen);
        coroutine?.Stop();
        coroutine = StartRoutine(PaintPen());
        AnalyticsController.LogUseItem(Item.Pen, picture.Id);
    }

    IEnumerator<Wait> PaintPen()
    {
        // Looked up as it goes, so that no ink is spent on a cell that the player has painted meanwhile.
        var checkUnPainteds =
            from y in Enumerable.Range(0, numberColoring.m_height).Reverse()
            from x in Enumerable.Range(0, numberColoring.m_width)
            where numberColoring.IsUnpainted(x, y)
            select new CheckUnPainted(x, y);
        foreach (var (x, y) in checkUnPainteds.Take(totalPen))
        {
            ui.SetFillItemPen(--totalPen);
            PaintCells([new Tile(x, y)], x, y);
            yield return Wait.GameFrame;
        }
        ChargePen();
        AchievementController.instance?.UpdateProgressQuest(TypeQuest.PenPainter);
    }

    /// <summary>A pen that has been used at all is used up.</summary>
    void ChargePen()
    {
        if (totalPen < PenCells && !freeItemPen)
            Booster.Pen.Consume();
        totalPen = PenCells;
        ui.SetFillItemPen(totalPen);
    }
}
