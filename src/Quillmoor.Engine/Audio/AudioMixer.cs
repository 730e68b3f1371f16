using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>
/// Sums everything that sounds. A host that has a sound device makes one, sets <see cref="Output"/> and pulls
/// <see cref="Mix"/> from the device's thread. Without one, sources only keep time and nothing is ever decoded.
/// </summary>
public sealed class AudioMixer : IDisposable
{
    public const int SampleRate = 44_100, Channels = 2;

    /// <summary>Above this level the sum is squeezed instead of clipped.</summary>
    const float Knee = 0.8f;

    // The game's thread only hands voices over, so a slow frame can never hold up the device.
    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];
    readonly ClipDecoder decoder = new();

    public static AudioMixer? Output { get; set; }

    /// <summary>Fills <paramref name="frames"/> with the next stretch of sound: X is left and Y is right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        frames.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(frames, decoder))
                continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    /// <summary>Call once the device has stopped pulling.</summary>
    public void Dispose()
    {
        voices.ForEach(voice => voice.Dispose());
        decoder.Dispose();
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);

    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
