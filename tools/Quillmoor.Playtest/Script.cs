/*
 * Turns each line of a script into a call on the player, stopping at the first that fails. Run
 * trims and numbers the lines, Do splits one into words and picks its command by pattern, and the
 * small parsers reject bad words with a FormatException, which Run reports along with the line.
 * The play command calls Run again on the same object, so nested scripts share the player, the
 * monkey and the record of what shots have shown.
 */
using System.Globalization;

namespace Quillmoor.Playtest;

/// <summary>Plays a text of commands, one to a line. Points are in the pixels of a screenshot.</summary>
public sealed class Script(Player player, TextWriter output)
{
    readonly Sights sights = new();

    /// <summary>
    /// Made at the first monkey line and kept, so later ones carry on with the same object instead
    /// of starting over from the seed.
    /// </summary>
    Monkey Monkey => field ??= new Monkey(player, player.Seed);

    /// <exception cref="PlaytestException">A line did not hold; the message names it.</exception>
    public void Run(IReadOnlyList<string> lines)
    {
        // Looked up before any line plays, as drawing must already be on when the command is
        // reached. The "or" keeps it on when a nested script has no such line.
        player.DrawsEveryFrame |= lines.Any(line => line.Trim() == "frames");
        // Blank lines and comments are counted too, so that the reported number matches the text.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line != "" && !line.StartsWith('#'))
                    Do(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception error)
            {
                // Foreseen errors need only their message; others are written out whole, with
                // their stack trace. In a nested script each level adds its own line in front.
                bool isForeseen = error is PlaytestException or FormatException or IOException or UnauthorizedAccessException;
                throw new PlaytestException($"line {index + 1} ({line}): {(isForeseen ? error.Message : error)}");
            }
        }
    }

    /// <summary>
    /// Parsing alone would accept NaN and infinity, which must not reach coordinates or waits.
    /// </summary>
    static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number);

    static float Number(string word) =>
        IsNumber(word) ? float.Parse(word, CultureInfo.InvariantCulture) : throw new FormatException($"{word} is not a number.");

    static float Amount(string word) =>
        Number(word) is >= 0 and var amount ? amount : throw new FormatException($"{word} is negative.");

    /// <summary>
    /// Words were split at runs of spaces, so a caption comes back with single spaces between them.
    /// </summary>
    static string Join(string[] words) =>
        words.Length > 0 ? string.Join(' ', words) : throw new FormatException("Something must follow the command.");

    /// <summary>
    /// The first type that fits wins: 5 is stored as an int, 0.5 as a float, anything else as a
    /// string. Quotes make a number fail both parses, so "5" in quotes is stored as text.
    /// </summary>
    static void SetPref(string key, string value)
    {
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int number))
            Prefs.SetInt(key, number);
        else if (float.TryParse(value, CultureInfo.InvariantCulture, out float fraction))
            Prefs.SetFloat(key, fraction);
        else
            Prefs.SetString(key, value.Trim('"'));
    }

    void Do(string[] words)
    {
        // The first matching pattern wins, so narrow forms stand before open ones: "tap 10 20" is
        // a point, while "tap Level 2" falls to the caption. A bare pick passes an empty text on
        // purpose, to cancel the dialog, and so avoids Join, which would throw. Values given to
        // config arrive as JSON strings, even true or 5.
        Action command = words switch
        {
            ["wait", var seconds] => () => player.Wait(Amount(seconds)),
            ["home"] => () => player.Home(),
            ["until", .. var text] => () => player.Until(Join(text)),
            ["expect", .. var text] => () => player.Expect(Join(text)),
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => () => player.Tap(Point(x, y)),
            ["tap", .. var target] => () => player.Tap(Join(target)),
            ["drag", var x1, var y1, var x2, var y2] => () => player.Drag(Point(x1, y1), Point(x2, y2)),
            ["drag", var x1, var y1, var x2, var y2, var hold] => () => player.Drag(Point(x1, y1), Point(x2, y2), Amount(hold)),
            ["wheel", var x, var y, var notches] => () => player.Wheel(Point(x, y), Number(notches)),
            ["type", .. var text] => () => player.Type(Join(text)),
            ["pick", .. var file] => () => player.Pick(string.Join(' ', file)),
            ["paint", var percent] => () => player.Paint(Amount(percent)),
            ["cells"] => () => output.WriteLine($"cells={player.PaintedCells}"),
            ["pref", var key] => () => output.WriteLine($"{key}={Prefs.Describe(key)}"),
            ["pref", var key, .. var value] => () => SetPref(key, Join(value)),
            ["config", var key, .. var value] => () => player.Config(key, Join(value)),
            ["network", ("on" or "off") and var state] => () => player.Network(state == "on"),
            ["country", var code] => () => Platform.Phone.Country = new KnownCountry(code),
            ["clock", var hours] => () => player.Now = player.Now.AddHours(Number(hours)),
            ["ads"] => () => player.CloseAds(),
            ["video"] => () => player.WatchVideo(),
            ["restart"] => () => player.Restart(),
            ["afresh"] => () => player.StartAfresh(),
            ["play", .. var file] => () => Run(File.ReadAllLines(Join(file))),
            ["dump"] => () => output.Write(player.Dump()),
            ["shot", .. var file] => () => Shoot(Join(file)),
            ["toured"] => ExpectNothingMissed,
            ["frames"] => () => output.WriteLine(player.Frames()),
            ["monkey", var steps] => () => Monkey.Play((int)Amount(steps)),
            _ => throw new PlaytestException("No such command."),
        };
        command();
    }

    /// <summary>
    /// The look that follows each screenshot is what the toured command later judges by.
    /// </summary>
    void Shoot(string file)
    {
        player.Shot(file);
        sights.Look(player.Seed);
    }

    void ExpectNothingMissed()
    {
        if (sights.Missed.Any())
            throw new PlaytestException($"No shot shows {string.Join(", ", sights.Missed)}.");
    }

    Vector2 Point(string x, string y) => player.Viewport.ToScreen(new Vector2(Number(x), Number(y)));
}
