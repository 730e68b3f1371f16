using Quillmoor.Tests;

namespace Quillmoor.Game.Tests.Audio;

/// <summary>A bare run of the engine, with a test in the place of the sound device.</summary>
sealed class Listener : IDisposable
{
    readonly AudioMixer mixer = new();

    public Listener() => AudioMixer.Output = mixer;

    public BareRun Run { get; } = new();

    public static float Peak(IEnumerable<Vector2> frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    /// <summary>How sharply the wave bends at its sharpest; a click is a sharp bend.</summary>
    public static float Roughness(Vector2[] frames) =>
        Peak(Enumerable.Range(1, frames.Length - 2).Select(i => frames[i - 1] - 2 * frames[i] + frames[i + 1]));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    public Vector2[] Hear(double seconds)
    {
        const int FramesPerPull = 500;
        var frames = new Vector2[FramesIn(seconds)];
        for (int start = 0; start < frames.Length; start += FramesPerPull)
            mixer.Mix(frames.AsSpan(start, Math.Min(FramesPerPull, frames.Length - start)));
        return frames;
    }

    public void Dispose()
    {
        Run.Dispose();
        mixer.Dispose();
    }
}
