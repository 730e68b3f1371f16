namespace Quillmoor.Benchmarks;

/// <summary>One row of the report: a measurement beside its budget and, for frames, beside bare Skia's.</summary>
public sealed record Figure(string What, double Measured, double Budget, string Unit, string Note = "")
{
    /// <summary>The most that a scene's p99 may be of its floor's, drawn in the same run.</summary>
    public const double FloorBudget = 1.5;

    /// <summary>The p99 against the floor's, for frames.</summary>
    public double? Ratio { get; init; }

    public static string Heading => Line("", "measured", "budget", "floor", "", "");

    public bool Holds => Measured <= Budget && !(Ratio > FloorBudget);

    /// <summary>The steady frames after the first second, against the floor's and the budget, if there is one.</summary>
    public static Figure OfFrames(string what, Viewport size, FrameReport game, FrameReport floor, double budget) =>
        new($"{what}, p99 frame at {size.Width}x{size.Height}", game.P99, budget, "ms",
            $"p50 {game.P50:0.0}, worst {game.Worst:0.0}, first second's worst {game.FirstSecondWorst:0.0}; floor p50 "
            + $"{floor.P50:0.0} p99 {floor.P99:0.0}; {game.Frames} frames, {game.BytesPerFrame} B each")
        {
            Ratio = game.P99 / floor.P99,
        };

    public override string ToString() => Line(What, $"{Measured:0.#} {Unit}",
        double.IsPositiveInfinity(Budget) ? "" : $"{Budget} {Unit}", Ratio is { } ratio ? $"{ratio:0.00}x" : "",
        Holds ? "ok" : "OVER", Note);

    static string Line(string what, string measured, string budget, string floor, string verdict, string note) =>
        $"{what,-58} {measured,9} {budget,7} {floor,6}  {verdict,-4}  {note}".TrimEnd();
}
