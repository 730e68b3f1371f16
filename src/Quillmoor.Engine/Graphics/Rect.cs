namespace Quillmoor.Engine;

/// <summary>An upright rectangle from its least corner, which is the bottom left wherever y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;
    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
    public Rect Offset(Vector2 by) => new(Min + by, Size);
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The largest centred rectangle inside this one that has the proportions of <paramref name="shape"/>.</summary>
    public Rect Fit(Vector2 shape) => Around(Center, shape * Math.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The smallest upright rectangle round this one after a transformation.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
