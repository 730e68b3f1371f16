/*
 * Turns the command line into a data folder and one command. Parse takes an option off the front,
 * parses the rest by calling itself, and then applies that option to the result, so options to the
 * left are applied last. Bad usage ends in a LaunchException that carries its own exit code.
 */
namespace Quillmoor.Desktop;

enum Command { Play, Help, TestPictures, ExportPictures }

sealed record Options(string DataFolder, Command Command)
{
    static string StandardDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillmoor");

    public static string Help => $"""
        Quillmoor, a colour-by-number game.

        usage: Quillmoor [--data DIR] [--test-pictures | --export-pictures | --help]

          --data DIR          keep progress and settings in DIR instead of {StandardDataFolder}
          --test-pictures     open and finish every picture, without a window and in a scratch folder
          --export-pictures   write every picture as a PNG file into the data folder, without a window
          --help              print this and exit

        The left button is your finger. The wheel zooms a picture or scrolls a list; the right or middle button pans.
        """;

    /// <summary>
    /// Of two --data options the first wins, as it is applied last. Whatever follows --help is
    /// dropped unread, so "--help --bogus" shows the help while "--bogus --help" throws. A folder
    /// that starts with two dashes is refused, so "--data --help" is an error.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new Options(StandardDataFolder, Command.Play),
        ["--help" or "-h", ..] => Parse([]) with { Command = Command.Help },
        ["--test-pictures", .. var rest] => Parse(rest).Running(Command.TestPictures),
        ["--export-pictures", .. var rest] => Parse(rest).Running(Command.ExportPictures),
        ["--data", var folder, .. var rest] when folder is not ("" or ['-', '-', ..]) =>
            Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--data", ..] => throw new LaunchException("--data needs a folder. Try --help.", LaunchException.BadUsage),
        [var unknown, ..] => throw new LaunchException($"Unknown option \"{unknown}\". Try --help.", LaunchException.BadUsage),
    };

    /// <summary>
    /// Called on the result of the later arguments: "--test-pictures --help" stays Help, and naming
    /// two tools, even the same one twice, throws.
    /// </summary>
    Options Running(Command tool) => Command switch
    {
        Command.Play => this with { Command = tool },
        Command.Help => this,
        _ => throw new LaunchException("Choose one picture tool at a time. Try --help.", LaunchException.BadUsage),
    };
}
