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
    // Started from an icon, the game has no terminal to tell.
    if (Console.IsErrorRedirected && exitCode != LaunchException.BadUsage)
        GameWindow.Alert("Quillmoor cannot start", error.Message);
    return exitCode;
}
