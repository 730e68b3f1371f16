using System.Diagnostics;
using Quillmoor.Benchmarks;

Dictionary<string, Func<IEnumerable<Figure>>> scenarios = new()
{
    ["launch"] = HomeBenchmarks.Launch,
    ["list"] = () => HomeBenchmarks.Fling(Bench.Window, budget: 8),
    ["list-large"] = () => HomeBenchmarks.Fling(Bench.LargeWindow, budget: 16),
    ["calendar"] = () => HomeBenchmarks.FlingCalendar(Bench.Window, budget: 8),
    ["calendar-large"] = () => HomeBenchmarks.FlingCalendar(Bench.LargeWindow, budget: 16),
    ["board"] = () => BoardBenchmarks.Play(96, Bench.Window, openBudget: 200, frameBudget: 8),
    ["board-large"] = () => BoardBenchmarks.Play(96, Bench.LargeWindow, openBudget: 200, frameBudget: 16),
    ["board-256"] = () => BoardBenchmarks.Play(256, Bench.Window, openBudget: 1000, frameBudget: 16),
    ["board-32"] = () => BoardBenchmarks.Play(32, Bench.Window, openBudget: 200, frameBudget: 8),
    ["board-32-large"] = () => BoardBenchmarks.Play(32, Bench.LargeWindow, openBudget: 200, frameBudget: 16),
    ["board-256-large"] = () => BoardBenchmarks.Play(256, Bench.LargeWindow, openBudget: 1000, frameBudget: 16),
    ["board-flat"] = () => BoardBenchmarks.Flat(Bench.Window),
    ["board-flat-large"] = () => BoardBenchmarks.Flat(Bench.LargeWindow),
    ["board-zoom"] = () => BoardBenchmarks.ZoomIn(Bench.Window),
    ["board-zoom-large"] = () => BoardBenchmarks.ZoomIn(Bench.LargeWindow),
    ["photo"] = PhotoBenchmarks.Use,
    ["farm"] = () => FarmBenchmarks.Scroll(Bench.Window, budget: 8),
    ["farm-large"] = () => FarmBenchmarks.Scroll(Bench.LargeWindow, budget: 16),
    ["memory"] = BoardBenchmarks.OpenAndClose,
    ["rest"] = RestBenchmarks.Rest,
    ["saves"] = RestBenchmarks.Saves,
    ["use-slow-disk"] = RestBenchmarks.UseOnASlowDisk,
};

if (args is [var name] && scenarios.TryGetValue(name, out var scenario))
{
    var figures = scenario().ToList();
    figures.ForEach(Console.WriteLine);
    return figures.All(figure => figure.Holds) ? 0 : 1;
}
if (args.Length > 0)
{
    Console.Error.WriteLine($"Give no argument, or one of: {string.Join(", ", scenarios.Keys)}");
    return 2;
}

// A process each, so that none finds the code compiled, the caches filled or the memory grown by another.
Console.WriteLine(Figure.Heading);
int missed = 0;
foreach (string each in scenarios.Keys)
{
    string host = Environment.ProcessPath!;
    string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Figure).Assembly.Location] : [];
    using var process = Process.Start(host, [.. assembly, each]);
    process.WaitForExit();
    missed += process.ExitCode == 0 ? 0 : 1;
}
if (File.Exists("/proc/loadavg"))
    Console.WriteLine($"\nLoad {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} processors.");
return missed == 0 ? 0 : 1;
