/*
 * Parses a score line by line, skipping blank lines and comments. The first remaining line is the
 * heading, a line starting with "voice" opens a voice, and any other line adds notes to the voice
 * opened last. That voice's Steps serves as the writing position, so its notes may continue over
 * several lines.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Baker.Sound;

static partial class ScoreReader
{
    public static Score Read(string path)
    {
        Score? score = null;
        int stepsPerBar = 0;
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;
            try
            {
                if (score is null)
                    (score, stepsPerBar) = (ReadHeading(words), (int)Option(words, "bar", 0));
                else if (words[0] == "voice")
                    score.Voices.Add(ReadVoice(words));
                else
                    ReadNotes(words, score.Voices[^1], stepsPerBar);
            }
            catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException)
            {
                // Notes before the first voice also end up here, because indexing the empty list
                // throws an ArgumentOutOfRangeException. Index counts from zero, hence the added
                // one.
                throw new InvalidDataException($"{path}:{index + 1}: {error.Message}");
            }
        }
        return score is { Voices.Count: > 0 } ? score : throw new InvalidDataException($"{path}: the score has no voice.");
    }

    static Score ReadHeading(string[] words) => new()
    {
        Form = Enum.Parse<ScoreForm>(words[0], ignoreCase: true),
        StepSeconds = Option(words, "step", 0.1),
        Swing = Option(words, "swing", 0),
        Reverb = Option(words, "reverb", 0),
        Loudness = Option(words, "loudness", -20),
    };

    static Voice ReadVoice(string[] words) => new(
        Instrument.ByName[words.ElementAtOrDefault(1) ?? ""],
        Option(words, "level", 1),
        Option(words, "pan", 0),
        (int)Option(words, "stride", 1),
        (int)Option(words, "ring", 0));

    /// <summary>
    /// Finds "name=value" anywhere in the line; the first match wins, and a value that is no number
    /// throws a FormatException.
    /// </summary>
    static double Option(string[] words, string name, double fallback) =>
        words.FirstOrDefault(word => word.StartsWith(name + "=")) is { } word
            ? double.Parse(word[(name.Length + 1)..])
            : fallback;

    static void ReadNotes(string[] words, Voice voice, int stepsPerBar)
    {
        foreach (string word in words)
        {
            if (word == "|")
            {
                // A bar line takes no time and only checks the count: with bar=16 it may stand at
                // steps 0, 16 or 32. Without a bar length in the heading it is refused.
                if (stepsPerBar == 0 || voice.Steps % stepsPerBar != 0)
                    throw new FormatException($"A bar line stands at step {voice.Steps}, inside a bar.");
                continue;
            }
            if (word == "-")
                HoldSoundingNotes(voice);
            else if (word != ".")
                voice.Notes.AddRange(word.Split('+').Select(name => new Note(voice.Steps, voice.Stride, KeyOf(name))));
            voice.Steps += voice.Stride;
        }
    }

    static void HoldSoundingNotes(Voice voice)
    {
        var notes = voice.Notes;
        // Notes ending exactly at the current step are still sounding, and a chord's notes sit
        // together at the end of the list, so all of them grow. With stride 2, "C4 -" gives one
        // note of length 4. After a rest nothing matches and the hold passes as silence.
        for (int i = notes.Count - 1; i >= 0 && notes[i].Start + notes[i].Length == voice.Steps; i--)
            notes[i] = notes[i] with { Length = notes[i].Length + voice.Stride };
    }

    static int KeyOf(string name)
    {
        if (!NoteName().IsMatch(name))
            throw new FormatException($"\"{name}\" is not a note.");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The position in the string is the semitone above C, with spaces standing for the black
        // keys: A4 is 12 * 5 + 9 = 69, and Bb3 is 48 + 11 - 1 = 58.
        return 12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
