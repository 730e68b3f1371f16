/*
 * Plays a script, or soaks a range of seeds, as the command line asks. Options are taken off the
 * front of the arguments first, and what remains decides the mode. Exit code 0 means success, 1 a
 * failed play or file access, and 2 arguments that could not be understood, which are signalled by
 * a FormatException. A malformed number inside a script still gives 1, because Script wraps it in
 * a PlaytestException.
 */
using System.Globalization;
using Quillmoor.Playtest;

const string Usage = """
    usage: Quillmoor.Playtest [--data DIR] [--size 540x960] [--now 2026-03-15T12:00] [--seed N] SCRIPT|-
           Quillmoor.Playtest [--size 540x960] [--now 2026-03-15T12:00] --soak FIRST-LAST STEPS
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    var options = new PlayerOptions();
    // Each turn removes an option with its value; an option without a value stays behind and ends
    // in the usage text.
    for (; args is [['-', '-', ..] option and not "--soak", var value, ..]; args = args[2..])
    {
        options = option switch
        {
            "--data" when value != "" => options with { DataFolder = value },
            "--size" when value.Split('x') is [var width, var height] =>
                options with { Size = new(Side(width), Side(height)) },
            "--now" => options with { Now = DateTime.Parse(value, CultureInfo.InvariantCulture) },
            "--seed" => options with { Seed = int.Parse(value) },
            _ => throw new FormatException(),
        };
    }
    // A soak given a data folder does not match here and falls through to the usage text.
    if (args is ["--soak", var seeds, var steps] && seeds.Split('-') is [var first, var last] && options.DataFolder is null)
        return new Soak(options, int.Parse(steps), Console.Out).Run(int.Parse(first), int.Parse(last)) ? 0 : 1;
    if (args is not [var script] || script.StartsWith("--"))
        throw new FormatException();

    string text = script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script);
    var player = new Player(options);
    try
    {
        new Script(player, Console.Out).Run(text.Split('\n'));
    }
    catch (PlaytestException)
    {
        // The line that failed is the news: a failure found while closing down after it would only replace its message.
        try
        {
            player.Dispose();
        }
        catch (PlaytestException)
        {
        }
        throw;
    }
    finally
    {
        player.Problems.ForEach(Console.Error.WriteLine);
    }
    // Outside the inner try, so that a failure found while closing a play that went well still
    // gives exit code 1.
    player.Dispose();
    return 0;
}
catch (Exception error) when (error is FormatException or OverflowException)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Side(string pixels) => int.Parse(pixels) is > 0 and <= 8192 and var side ? side : throw new FormatException();
