/*
 * Synthesises single notes from a table of named timbres. Play sums decaying sines and filtered
 * noise sample by sample, then shapes the sum with an attack and a release. PitchAt bends the
 * shared phase that drives the sines, Ramp smooths the fades, and a Resonator made for the note
 * gives its noise a pitch.
 */
using System.Collections.Frozen;

namespace Quillmoor.Baker.Sound;

/// <summary>A sine at <paramref name="Ratio"/> times the pitch, falling to 1/e in <paramref name="Decay"/> seconds.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>A timbre: decaying sines and a puff of pitched noise under one attack and release.</summary>
sealed record Instrument(double Attack, double Release, params Overtone[] Overtones)
{
    const double VibratoHertz = 5.2, VibratoOnset = 0.35, BendSeconds = 0.025, HighestHertz = 12_000;

    /// <summary>Depth of the vibrato, as a share of the pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>Share of the pitch by which a note starts sharp (or flat) before it settles.</summary>
    public double Bend { get; init; }

    /// <summary>
    /// Ratio sets the centre of the noise band. Left unset, the struct is all zeros, Decay
    /// included, so Play must test Level first: 0 / 0 would make the first sample NaN.
    /// </summary>
    public Overtone Noise { get; init; }

    /// <summary>
    /// Pairs of nearly equal ratios beat slowly against each other: 1 and 1.0012 at 440 Hz drift
    /// apart and back in about 1.9 seconds. An overtone without a decay, as in the strings, holds
    /// its level until the release.
    /// </summary>
    public static readonly FrozenDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["piano"] = new(0.005, 0.35, new(1, 0.6, 1.5), new(1.0012, 0.4, 0.5), new(2.001, 0.36, 0.7), new(3.004, 0.14, 0.42),
            new(4.01, 0.07, 0.26), new(5.02, 0.03, 0.16), new(6.03, 0.012, 0.1))
        { Noise = new(2, 0.06, 0.012) },
        ["guitar"] = new(0.004, 0.2, new(1, 1, 0.7), new(2, 0.5, 0.4), new(3, 0.26, 0.22), new(4, 0.1, 0.14),
            new(6, 0.05, 0.07), new(7, 0.03, 0.05)),
        ["pizzicato"] = new(0.006, 0.08, new(1, 1, 0.16), new(2, 0.55, 0.1), new(3, 0.3, 0.06), new(4, 0.14, 0.04)),
        ["bass"] = new(0.012, 0.12, new(1, 1, 0.9), new(2, 0.45, 0.45), new(3, 0.16, 0.22), new(4, 0.05, 0.12)),
        ["marimba"] = new(0.003, 0.3, new(1, 1, 0.36), new(4, 0.2, 0.06), new(9.9, 0.04, 0.018)),
        ["kalimba"] = new(0.003, 0.5, new(1, 1, 0.6), new(2, 0.14, 0.3), new(3, 0.04, 0.15), new(5.9, 0.1, 0.03)),
        ["celesta"] = new(0.003, 0.7, new(1, 1, 0.65), new(2, 0.2, 0.35), new(4, 0.1, 0.16), new(6.27, 0.03, 0.05)),
        ["chime"] = new(0.002, 0.3, new(1, 1, 0.17), new(2.76, 0.2, 0.07), new(5.4, 0.06, 0.03)),
        ["flute"] = new(0.05, 0.12, new(1, 1, 4), new(2, 0.2, 3), new(3, 0.08, 2), new(4, 0.02, 1))
        { Vibrato = 0.004, Noise = new(2, 0.05, 0.2) },
        ["clarinet"] = new(0.025, 0.07, new(1, 1, 2), new(2, 0.05, 2), new(3, 0.38, 1.2), new(5, 0.13, 0.8), new(7, 0.03, 0.5))
        { Vibrato = 0.002, Bend = -0.02 },
        ["strings"] = new(0.6, 0.9, new(0.9985, 0.35), new(1.001, 0.7), new(1.998, 0.2), new(2.003, 0.16), new(3.002, 0.12),
            new(3.995, 0.06), new(5.004, 0.03))
        { Vibrato = 0.0015 },
        ["bubble"] = new(0.003, 0.05, new(1, 1, 0.035), new(2, 0.1, 0.02)) { Bend = -0.45 },
        ["woodblock"] = new(0.001, 0.03, new(1, 1, 0.02), new(2.57, 0.3, 0.009)) { Bend = 0.08, Noise = new(2, 0.3, 0.004) },
        ["shaker"] = new(0.012, 0.06) { Noise = new(1, 1, 0.03) },
        ["sleigh"] = new(0.006, 0.15, new(1, 0.3, 0.09), new(1.13, 0.3, 0.07), new(1.41, 0.25, 0.08), new(1.87, 0.2, 0.05))
        { Noise = new(1.5, 0.8, 0.06) },
        ["whoosh"] = new(0.14, 0.25) { Bend = -0.5, Noise = new(1, 1, 0.25) },
    }.ToFrozenDictionary();

    /// <summary>
    /// Returns the held time plus the release, not limited to -1 to 1. With noise it draws one
    /// random number a sample, so a shared generator gives the same notes again only if they are
    /// played in the same order.
    /// </summary>
    public float[] Play(int key, double heldSeconds, Random random)
    {
        // Key 69 is 440 Hz and 12 keys make an octave, so key 81 is 880 Hz.
        double hertz = 440 * Math.Pow(2, (key - 69) / 12.0);
        // Leaves out overtones too high to render well: at key 105, or 3520 Hz, the piano keeps
        // its first four and loses those from 4.01 up.
        var audible = Array.FindAll(Overtones, overtone => overtone.Ratio * hertz < HighestHertz);
        var breath = new Resonator(hertz * Noise.Ratio);
        var samples = new float[Recording.FramesIn(heldSeconds + Release)];
        // Phase is accumulated because the pitch changes during the note; computing it from time
        // alone would turn each change into a jump.
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Recording.SampleRate;
            double sum = 0;
            foreach (var overtone in audible)
                sum += overtone.Level * Math.Exp(-time / overtone.Decay) * Math.Sin(phase * overtone.Ratio);
            if (Noise.Level > 0)
                sum += Noise.Level * Math.Exp(-time / Noise.Decay) * breath.Filter(random.NextDouble() * 2 - 1);
            // The second factor stays 1 until the key is let go, then falls to 0 over the release;
            // halfway through it is 0.5 squared, or 0.25. A note shorter than its attack starts
            // fading before reaching full level.
            samples[i] = (float)(sum * Ramp(time / Attack) * Math.Pow(Ramp(1 - (time - heldSeconds) / Release), 2));
            phase += Math.Tau * hertz * PitchAt(time) / Recording.SampleRate;
        }
        return samples;
    }

    /// <summary>
    /// A factor on the pitch. The bubble's bend of -0.45 starts at 0.55 and reaches about 0.83
    /// after 0.025 seconds; vibrato fades in more slowly.
    /// </summary>
    double PitchAt(double time) =>
        1 + Bend * Math.Exp(-time / BendSeconds) + Vibrato * Ramp(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);

    /// <summary>
    /// Half a cosine wave from 0 to 1, flat at both ends so that fades start and stop without a
    /// click.
    /// </summary>
    static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    /// <summary>A state-variable band-pass filter, which gives white noise a pitch.</summary>
    sealed class Resonator(double hertz)
    {
        const double Damping = 0.6;
        /// <summary>
        /// This kind of filter turns unstable when tuned too high for the sample rate, hence the
        /// cap.
        /// </summary>
        readonly double tuning = 2 * Math.Sin(Math.PI * Math.Min(hertz, 7000) / Recording.SampleRate);
        /// <summary>
        /// Carried from sample to sample, so a resonator serves one note and takes its input in
        /// order.
        /// </summary>
        double low, band;

        public double Filter(double input)
        {
            // Must come before the band update, which uses the new low value.
            low += tuning * band;
            return band += tuning * (input - low - Damping * band);
        }
    }
}
