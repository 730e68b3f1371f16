/*
 * Runs the benchmark scenarios by name and turns their budgets into an exit code. Given one exact
 * name, the process plays that scenario itself; otherwise it picks scenarios by prefix and starts
 * itself again for each, passing the exact name. The exit code is 0 when all budgets hold, 1 when
 * one is missed and 2 when nothing matches.
 */
using System.Diagnostics;
using Quillmoor.Benchmarks;

Dictionary<string, Func<IEnumerable<Figure>>> scenarios = new()
{
    ["launch"] = HomeBenchmarks.Launch,
    ["board-flat"] = () => BoardBenchmarks.Flat(Bench.Window),
    ["board-flat-large"] = () => BoardBenchmarks.Flat(Bench.LargeWindow),
    ["board-zoom"] = () => BoardBenchmarks.ZoomIn(Bench.Window),
    ["board-zoom-large"] = () => BoardBenchmarks.ZoomIn(Bench.LargeWindow),
    ["photo"] = PhotoBenchmarks.Use,
    ["memory"] = BoardBenchmarks.OpenAndClose,
    ["rest"] = RestBenchmarks.Rest,
    ["saves"] = RestBenchmarks.Saves,
    ["use-slow-disk"] = RestBenchmarks.UseOnASlowDisk,
};
foreach (var size in Bench.Sizes)
{
    // Budgets in milliseconds are for the phone's sizes; the HiDPI window has only its floor's.
    double budget = size == Bench.Window ? 8 : size == Bench.LargeWindow ? 16 : double.PositiveInfinity;
    scenarios[$"list-{size.Width}"] = () => HomeBenchmarks.Fling(size, budget);
    scenarios[$"calendar-{size.Width}"] = () => HomeBenchmarks.FlingCalendar(size, budget);
    scenarios[$"farm-{size.Width}"] = () => FarmBenchmarks.Scroll(size, budget);
    foreach (int side in (int[])[32, 96, PictureFormat.MaxSide])
    {
        // An infinite frame budget cannot be missed, so there only the ratio to the floor can fail
        // the frames.
        scenarios[$"board-{side}-{size.Width}"] = side < PictureFormat.MaxSide
            ? () => BoardBenchmarks.Play(side, size, openBudget: 200, budget)
            : () => BoardBenchmarks.Play(side, size, openBudget: 1000, size == Bench.Window ? 16 : double.PositiveInfinity);
    }
}

// An exact name wins over prefixes: "board-zoom" runs alone, without "board-zoom-large", while
// "board-32" is no key and selects that board at each size.
if (args is [var name] && scenarios.TryGetValue(name, out var scenario))
{
    var figures = scenario().ToList();
    figures.ForEach(Console.WriteLine);
    return figures.All(figure => figure.Holds) ? 0 : 1;
}
var chosen = scenarios.Keys.Where(key => args.Length == 0 || args.Any(key.StartsWith)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"Give no argument, or names or beginnings of names of: {string.Join(", ", scenarios.Keys)}");
    return 2;
}

// A process each, so that none finds the code compiled, the caches filled or the memory grown by another.
Console.WriteLine(Figure.Heading);
int missed = 0;
foreach (string each in chosen)
{
    string host = Environment.ProcessPath!;
    // Under the dotnet host the process path is dotnet itself, which needs the assembly's path
    // before the scenario's name.
    string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Figure).Assembly.Location] : [];
    using var process = Process.Start(host, [.. assembly, each]);
    process.WaitForExit();
    // A scenario that crashes also exits with a code other than 0, and so counts as missed.
    missed += process.ExitCode == 0 ? 0 : 1;
}
string compiled = Bench.IsPrecompiled ? "precompiled, as published" : "compiled on first use, unlike the published game";
string load = File.Exists("/proc/loadavg") ? $"load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on " : "";
Console.WriteLine($"\nThe game's code {compiled}; {load}{Environment.ProcessorCount} processors.");
return missed == 0 ? 0 : 1;
