using Quillmoor.Desktop;

try
{
    var options = Options.Parse(args);
    if (!options.WantsHelp)
        return DesktopHost.Play(options);
    Console.WriteLine(Options.Help);
    return 0;
}
catch (Exception error) when (error is LaunchException or DataFolderException)
{
    Console.Error.WriteLine($"Quillmoor: {error.Message}");
    return (error as LaunchException)?.ExitCode ?? 1;
}
