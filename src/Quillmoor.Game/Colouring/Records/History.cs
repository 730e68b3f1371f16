namespace Quillmoor.Game.Colouring;

public readonly record struct HistoryStep(byte x, byte y);

public readonly record struct HistoryDrawStep(byte x, byte y, byte colorR, byte colorG, byte colorB);

public readonly record struct PaintedCell(int X, int Y, Color32 Color);

/// <summary>
/// The cells of one picture in the order they were painted. The file is the bare records: a numbered picture's grows by
/// appending, a drawing's is replaced whole.
/// </summary>
public sealed class History
{
    const int StepBytes = 2;

    readonly string path;
    readonly List<HistoryStep> steps = [];
    readonly List<HistoryDrawStep> drawSteps = [];
    int stepsOnDisk;
    bool isDrawingChanged;

    public History(string id)
    {
        path = GameData.HistoryPathForId(id);
        if (PictureAreas.Of(id) == PictureAreas.Drawing)
            drawSteps = RecordFile.Read<HistoryDrawStep>(path);
        else
            steps = RecordFile.Read<HistoryStep>(path);
        stepsOnDisk = steps.Count;
    }

    public IReadOnlyList<HistoryStep> Steps => steps;
    public IReadOnlyList<HistoryDrawStep> DrawSteps => drawSteps;
    public IEnumerable<short> IntSteps => steps.Select(step => (short)(step.x << 8 | step.y));

    /// <summary>The records of either kind with their colours, less any that a damaged file puts off the picture.</summary>
    public IEnumerable<PaintedCell> CellsOf(PictureInformation picture)
    {
        foreach (var (x, y) in steps)
        {
            if (picture.ColorAt(x, y) is { } color)
                yield return new PaintedCell(x, y, color);
        }
        foreach (var (x, y, r, g, b) in drawSteps)
        {
            if (picture.Contains(x, y))
                yield return new PaintedCell(x, y, new Color32(r, g, b));
        }
    }

    public void PaintOnto(Texture texture, PictureInformation picture)
    {
        foreach (var (x, y, color) in CellsOf(picture))
            texture[x, y] = color;
    }

    public void AddStep(int x, int y) => steps.Add(new HistoryStep((byte)x, (byte)y));

    public void AddStepDraw(int x, int y, Color32 color)
    {
        RemoveValueContains(x, y);
        drawSteps.Add(new HistoryDrawStep((byte)x, (byte)y, color.R, color.G, color.B));
        isDrawingChanged = true;
    }

    public void RemoveValueContains(int x, int y) =>
        isDrawingChanged |= drawSteps.RemoveAll(step => step.x == x && step.y == y) > 0;

    /// <summary>Writes what has changed. What the disk refuses is tried again until it is saved.</summary>
    public void StopRecord()
    {
        // A drawing is replaced whole on the disk's own thread; should that fail, it is written again.
        if (isDrawingChanged)
        {
            isDrawingChanged = false;
            DataFolder.WriteInTurn(path, RecordFile.Bytes(drawSteps), OnDrawingWritten);
        }
        // Whatever a torn write left beyond the known records is cut off first, or every later record would be misread.
        // The sync follows on another thread; should it fail, those records are written again.
        int before = stepsOnDisk;
        if (steps.Count > stepsOnDisk
            && DataFolder.AppendInTurn(path, RecordFile.BytesOf(steps, stepsOnDisk), before * StepBytes, isSynced => OnSynced(isSynced, before)))
            stepsOnDisk = steps.Count;
        if (isDrawingChanged || steps.Count > stepsOnDisk)
            PendingWrites.Add(path, StopRecord);
    }

    void OnDrawingWritten(bool isWritten)
    {
        if (isWritten)
            return;
        isDrawingChanged = true;
        PendingWrites.Add(path, StopRecord);
    }

    void OnSynced(bool isSynced, int before)
    {
        if (isSynced)
            return;
        stepsOnDisk = Math.Min(stepsOnDisk, before);
        PendingWrites.Add(path, StopRecord);
    }

    public void RemoveHistory()
    {
        steps.Clear();
        drawSteps.Clear();
        (stepsOnDisk, isDrawingChanged) = (0, false);
        RecordFile.Delete(path);
    }
}
