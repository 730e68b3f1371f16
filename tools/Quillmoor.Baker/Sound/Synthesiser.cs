/*
 * Mixes a score's notes into a silent stereo buffer, adds reverb, trims the quiet end unless the
 * score loops, and sets the loudness. Loudness comes last because each earlier stage changes the
 * level or length it measures.
 */
namespace Quillmoor.Baker.Sound;

/// <summary>Performs a score. In a loop, whatever rings past the end (notes and reverb alike) sounds at the start.</summary>
static class Synthesiser
{
    const double PeakCeiling = -1.5, Silence = -48, EffectLevelSeconds = 0.2, FadeSeconds = 0.05;
    const double Unevenness = 0.16, OffbeatLevel = 0.86;

    public static Recording Perform(Score score)
    {
        bool loops = score.Form == ScoreForm.Loop;
        double ringing = score.Voices.Max(voice => voice.Ring * score.StepSeconds + voice.Instrument.Release);
        // A loop lasts exactly its steps, while other scores get room to die away: 16 steps of 0.1
        // s, a ring of 2 steps and a release of 0.5 s make 1.6 + 0.7 + 2 = 4.3 s.
        double seconds = score.SecondsAt(score.Steps) + (loops ? 0 : ringing + Reverb.TailSeconds);
        var recording = new Recording(new float[Recording.FramesIn(seconds) * Recording.Channels]);

        // The fixed seed repeats the same variations on each bake. All notes draw from this one
        // generator in turn, so changing their order changes how they sound.
        var random = new Random(1);
        foreach (var voice in score.Voices)
            for (int offset = 0; offset < (loops ? score.Steps : 1); offset += voice.Steps)
                foreach (var note in voice.Notes)
                    AddNote(recording, score, voice, note with { Start = note.Start + offset }, random);

        AddReverb(recording, (float)score.Reverb, loops);
        if (!loops)
            recording = TrimSilence(recording);
        SetLoudness(recording, score.Loudness, loops ? seconds : EffectLevelSeconds);
        return recording;
    }

    static void AddNote(Recording recording, Score score, Voice voice, Note note, Random random)
    {
        double start = score.SecondsAt(note.Start);
        // Subtracting two swung times keeps the swing in the length: with step 0.1 and swing 0.2,
        // a one-step note on step 1 lasts from 0.12 to 0.2 s.
        float[] sound = voice.Instrument.Play(note.Key, score.SecondsAt(note.Start + note.Length + voice.Ring) - start, random);

        // No player strikes two notes alike.
        double level = voice.Level * (1 - Unevenness * random.NextDouble()) * (note.Start % 2 == 0 ? 1 : OffbeatLevel);
        // Equal-power panning: the squares of both gains add up to 1. Pan -1 is left only, 0 gives
        // each side about 0.71, and 1 is right only.
        var (right, left) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
        int first = Recording.FramesIn(start);
        for (int i = 0; i < sound.Length; i++)
        {
            // The remainder is taken in frames, before the step to sample indexes, so a wrapped
            // note keeps its channels apart.
            int at = (first + i) % recording.Frames * Recording.Channels;
            recording.Samples[at] += (float)(sound[i] * level * left);
            recording.Samples[at + 1] += (float)(sound[i] * level * right);
        }
    }

    static void AddReverb(Recording recording, float amount, bool loops)
    {
        float[] samples = recording.Samples;
        for (int channel = 0; channel < Recording.Channels; channel++)
        {
            // The right channel's delay lines are 37 samples longer, so the two sides echo
            // differently.
            var hall = new Reverb(spread: channel * 37);
            // A first pass fills the hall, so that the loop starts with the echo of its own ending.
            for (int i = channel; loops && i < samples.Length; i += Recording.Channels)
                hall.Process(samples[i]);
            for (int i = channel; i < samples.Length; i += Recording.Channels)
                samples[i] += amount * hall.Process(samples[i]);
        }
    }

    static Recording TrimSilence(Recording recording)
    {
        // The threshold is relative to the peak: -48 dB is about 0.4 % of it.
        double floor = recording.Peak * Recording.Amplitude(Silence);
        int lastAudible = Array.FindLastIndex(recording.Samples, sample => Math.Abs(sample) > floor) / Recording.Channels;
        int fade = Recording.FramesIn(FadeSeconds) * Recording.Channels;
        float[] samples = [.. recording.Samples.Take(lastAudible * Recording.Channels + fade)];
        // Runs backwards from the last sample, which becomes exactly zero, so the cut makes no
        // click.
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return new Recording(samples);
    }

    static void SetLoudness(Recording recording, double decibels, double overSeconds)
    {
        // The smaller gain wins, so the peak ceiling can keep a sound below its wanted loudness.
        // At level 0.05 and peak 0.5, -20 dB asks for a gain of 2, but the ceiling allows only
        // about 1.68.
        float gain = (float)Math.Min(
            Recording.Amplitude(decibels) / recording.Level(overSeconds),
            Recording.Amplitude(PeakCeiling) / recording.Peak);
        foreach (ref float sample in recording.Samples.AsSpan())
            sample *= gain;
    }
}
