namespace Quillmoor.Baker.Sound;

/// <summary>A note's start and length are counted in the score's steps; its key is a MIDI number.</summary>
readonly record struct Note(int Start, int Length, int Key);

/// <summary>One instrument's line. <see cref="Ring"/> holds every note that many steps longer, like a pedal.</summary>
sealed record Voice(Instrument Instrument, double Level, double Pan, int Stride, int Ring)
{
    public List<Note> Notes { get; } = [];
    public int Steps { get; set; }
}

enum ScoreForm
{
    /// <summary>Plays once and dies away.</summary>
    Once,

    /// <summary>Ends where it begins; short voices repeat to fill it.</summary>
    Loop,

    /// <summary>Every note becomes a numbered file of its own.</summary>
    Series,
}

/// <summary>A piece of music or a sound effect. The notation is described in sources/scores/README.md.</summary>
sealed record Score
{
    public ScoreForm Form { get; init; }
    public double StepSeconds { get; init; }
    public double Swing { get; init; }
    public double Reverb { get; init; }
    public double Loudness { get; init; }
    public List<Voice> Voices { get; init; } = [];

    public int Steps => Voices.Max(voice => voice.Steps);

    public double SecondsAt(int step) => (step + step % 2 * Swing) * StepSeconds;

    public IEnumerable<Score> EachNoteAlone() =>
        from voice in Voices
        from note in voice.Notes
        let alone = new Voice(voice.Instrument, voice.Level, voice.Pan, voice.Stride, voice.Ring)
        {
            Notes = { note with { Start = 0 } },
            Steps = note.Length,
        }
        select this with { Form = ScoreForm.Once, Voices = [alone] };
}
