namespace Quillmoor.Benchmarks;

/// <summary>One row of the report: a measurement beside its budget.</summary>
public sealed record Figure(string What, double Measured, double Budget, string Unit, string Note = "")
{
    public static string Heading => Line("", "measured", "budget", "", "");

    public bool Holds => Measured <= Budget;

    public static Figure OfFrames(string what, Player player, double budget)
    {
        var (report, size) = (player.Frames(), player.Viewport);
        return new Figure($"{what}, p99 frame at {size.Width}x{size.Height}", report.P99, budget, "ms",
            $"p50 {report.P50:0.0}, worst {report.Worst:0.0}, {report.Frames} frames");
    }

    public override string ToString() => Line(What, $"{Measured:0.#} {Unit}", $"{Budget} {Unit}", Holds ? "ok" : "OVER", Note);

    static string Line(string what, string measured, string budget, string verdict, string note) =>
        $"{what,-54} {measured,10} {budget,9}  {verdict,-4}  {note}".TrimEnd();
}
