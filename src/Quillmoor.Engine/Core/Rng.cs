namespace Quillmoor.Engine;

/// <summary>The run's random numbers.</summary>
public static class Rng
{
    public static Random Source { get => field ??= new Random(); private set; }

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    internal static void Seed(int? seed) => Source = seed is { } value ? new Random(value) : new Random();
}
