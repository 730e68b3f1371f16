using Quillmoor.Desktop;
using Quillmoor.Game.DevTools;

try
{
    var options = Options.Parse(args);
    switch (options.Command)
    {
        case Command.Help:
            Console.WriteLine(Options.Help);
            return 0;
        case Command.TestPictures:
            using (var signals = new QuitSignals())
                return new Harness(Console.Out).TestPictures(() => signals.Received) ? 0 : 1;
        case Command.ExportPictures:
            return new Harness(Console.Out).ExportPictures(options.DataFolder) ? 0 : 1;
        default:
            return DesktopHost.Play(options);
    }
}
catch (Exception error) when (error is LaunchException or DataFolderException)
{
    int exitCode = (error as LaunchException)?.ExitCode ?? 1;
    Console.Error.WriteLine($"Quillmoor: {error.Message}");
    // Started from an icon, the game has no terminal to tell. A script gives arguments, and must not be kept waiting.
    if (Console.IsErrorRedirected && args.Length == 0)
        GameWindow.Alert("Quillmoor cannot start", error.Message);
    return exitCode;
}
catch (Exception error)
{
    // Uncaught, it would abort the process without running the finally block that saves.
    Console.Error.WriteLine($"Quillmoor: {error}");
    return 1;
}
