/*
 * Holds one sound's samples and converts between seconds and frames and between amplitudes and
 * decibels; a frame is a left and a right sample, so one second takes 88,200 samples.
 */
namespace Quillmoor.Baker.Sound;

/// <summary>Interleaved stereo samples.</summary>
sealed record Recording(float[] Samples)
{
    public const int SampleRate = 44_100, Channels = 2;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / SampleRate;
    public float Peak => Samples.Max(Math.Abs);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);
    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public double Level(double seconds)
    {
        int window = FramesIn(seconds) * Channels;
        double energy = 0, loudest = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            // Adds the newest square and drops the one leaving the window, which keeps this to one
            // pass. The first window drops nothing.
            energy += Samples[i] * Samples[i] - (i < window ? 0 : Samples[i - window] * Samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        return Math.Sqrt(loudest / window);
    }
}
