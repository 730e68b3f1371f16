namespace Quillmoor.Engine;

/// <summary>A list of equally long rows, of which only those in view exist.</summary>
/// <param name="create">Makes a row.</param>
/// <param name="bind">Fills a new or used row for an index.</param>
/// <param name="axis">The way it scrolls.</param>
public class RecyclingList<TRow>(Func<TRow> create, Action<TRow, int> bind, Axis axis = Axis.Vertical)
    : ScrollView(new Widget(), axis) where TRow : Widget
{
    readonly List<(int Index, TRow Row)> live = [];
    readonly Stack<TRow> spare = new();

    /// <summary>The rows last put in view; a reload empties the view, which <c>(0, -1)</c> stands for.</summary>
    (int First, int Last) filled = (0, -1);

    public int Count { get; private set; }
    public float RowLength { get; private set; } = 1;

    /// <summary>Room before the first row and after the last.</summary>
    public float LeadingRoom { get; set; }

    public float TrailingRoom { get; set; }

    /// <summary>Sets the rows and has those in view filled again; the list stays where it is as far as it can.</summary>
    public void Reload(int count, float rowLength)
    {
        (Count, RowLength) = (count, rowLength);
        float length = LeadingRoom + count * rowLength + TrailingRoom;
        if (Axis == Axis.Vertical)
            Content.Height(length);
        else
            Content.Width(length);
        JumpTo(Offset);
        RecycleOutside(0, -1);
        filled = (0, -1);
    }

    public float OffsetOf(int index) => LeadingRoom + index * RowLength;

    protected override void OnStart() => FillView();

    protected override bool IsAwake => base.IsAwake || InView() != filled;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FillView();
    }

    (int First, int Last) InView() => (Math.Max(0, (int)MathF.Floor((Offset - LeadingRoom) / RowLength)),
        Math.Min(Count - 1, (int)MathF.Floor((Offset - LeadingRoom + ViewLength) / RowLength)));

    void FillView()
    {
        var (first, last) = filled = InView();
        RecycleOutside(first, last);
        for (int index = first; index <= last; index++)
        {
            if (!IsLive(index))
                ShowRow(index);
        }
    }

    bool IsLive(int index)
    {
        foreach (var entry in live)
        {
            if (entry.Index == index)
                return true;
        }
        return false;
    }

    void ShowRow(int index)
    {
        var row = spare.TryPop(out var used) ? used : Content.Add(create());
        if (Axis == Axis.Vertical)
            row.DockTop(RowLength, OffsetOf(index));
        else
            row.DockLeft(RowLength, OffsetOf(index));
        live.Add((index, row));
        row.SetActive(true);
        bind(row, index);
    }

    void RecycleOutside(int first, int last)
    {
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var (index, row) = live[i];
            if (index >= first && index <= last)
                continue;
            live.RemoveAt(i);
            row.SetActive(false);
            spare.Push(row);
        }
    }
}
