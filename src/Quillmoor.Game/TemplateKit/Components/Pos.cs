namespace Tollwick;

/// <summary>A place in a grid.</summary>
public readonly record struct Pos(int x, int y)
{
    public bool IsEqual(Pos pos) => this == pos;

    public override string ToString() => $"[{x},{y}]";
}
