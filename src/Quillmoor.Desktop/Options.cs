namespace Quillmoor.Desktop;

sealed record Options(string DataFolder, bool WantsHelp)
{
    static string StandardDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    public static string Help => $"""
        Quillmoor, a colour-by-number game.

        usage: Quillmoor [--data DIR] [--help]

          --data DIR   keep progress and settings in DIR instead of {StandardDataFolder}
          --help       print this and exit

        The left button is your finger. The wheel zooms a picture or scrolls a list; the right or middle button pans.
        """;

    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(StandardDataFolder, WantsHelp: false),
        ["--help" or "-h", ..] => Parse([]) with { WantsHelp = true },
        ["--data", var folder, .. var rest] when folder is not ("" or ['-', '-', ..]) =>
            Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--data", ..] => throw new LaunchException("--data needs a folder. Try --help.", LaunchException.BadUsage),
        [var unknown, ..] => throw new LaunchException($"Unknown option \"{unknown}\". Try --help.", LaunchException.BadUsage),
    };
}
