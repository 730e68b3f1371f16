namespace Quillmoor.Game.Colouring;

/// <summary>A colour and the cells that have it. Merging makes it the mean of its cells' colours.</summary>
public sealed class PaletteItem
{
    public readonly List<int> xCoords = [], yCoords = [];

    public PaletteItem(Color color) => this.color = color;
    public PaletteItem(Color color, int x, int y) : this(color) => AddCoords(x, y);

    public Color color { get; private set => (field, labColor) = (value, LABColor.Of(value)); }
    public LABColor labColor { get; private set; }
    public IEnumerable<(int X, int Y)> Cells => xCoords.Zip(yCoords);

    public static PaletteItem Merge(PaletteItem a, PaletteItem b)
    {
        var merged = new PaletteItem(a.color);
        merged.AddCoords(a.xCoords, a.yCoords);
        merged.Merge(b);
        return merged;
    }

    public void AddCoords(int x, int y)
    {
        xCoords.Add(x);
        yCoords.Add(y);
    }

    public void AddCoords(List<int> xs, List<int> ys)
    {
        xCoords.AddRange(xs);
        yCoords.AddRange(ys);
    }

    public void Merge(Color other, int x, int y)
    {
        Blend(other, weight: 1);
        AddCoords(x, y);
    }

    public void Merge(PaletteItem other)
    {
        Blend(other.color, other.xCoords.Count);
        AddCoords(other.xCoords, other.yCoords);
    }

    // A step towards the other colour, so that merging equal colours cannot make the mean drift.
    void Blend(Color other, int weight)
    {
        float share = (float)weight / Math.Max(1, xCoords.Count + weight);
        color = new Color(Step(color.R, other.R), Step(color.G, other.G), Step(color.B, other.B));

        float Step(float from, float to) => from + (to - from) * share;
    }
}
