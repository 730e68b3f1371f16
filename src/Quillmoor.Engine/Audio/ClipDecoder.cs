using System.Runtime.InteropServices;
using NVorbis;

namespace Quillmoor.Engine;

/// <summary>
/// Decodes clips a block at a time, so that no single pull of the mixer takes long. Short clips keep their blocks
/// for the next play; long ones are streamed.
/// </summary>
sealed class ClipDecoder : IDisposable
{
    const int BlockFrames = 2048;
    const int LargestKeptFile = 64 * 1024;

    readonly Dictionary<AudioClip, KeptClip> kept = [];

    public IEnumerator<ReadOnlyMemory<Vector2>> Open(AudioClip clip)
    {
        if (!kept.ContainsKey(clip) && new FileInfo(clip.FilePath).Length <= LargestKeptFile)
            kept[clip] = new KeptClip(Stream(clip));
        return kept.GetValueOrDefault(clip)?.Replay() ?? Stream(clip);
    }

    public void Dispose()
    {
        foreach (var clip in kept.Values)
            clip.Source.Dispose();
    }

    /// <summary>Every block is written over the one before.</summary>
    static IEnumerator<ReadOnlyMemory<Vector2>> Stream(AudioClip clip)
    {
        using var reader = new VorbisReader(clip.FilePath);
        if (reader is not { Channels: AudioMixer.Channels, SampleRate: AudioMixer.SampleRate })
            throw new InvalidDataException($"A clip must be stereo at {AudioMixer.SampleRate} Hz.");
        var block = new Vector2[BlockFrames];
        while (reader.ReadSamples(MemoryMarshal.Cast<Vector2, float>(block.AsSpan())) is > 0 and int samples)
            yield return block.AsMemory(0, samples / AudioMixer.Channels);
    }

    sealed record KeptClip(IEnumerator<ReadOnlyMemory<Vector2>> Source)
    {
        readonly List<Vector2[]> blocks = [];

        public IEnumerator<ReadOnlyMemory<Vector2>> Replay()
        {
            for (int i = 0; i < blocks.Count || DecodeNext(); i++)
                yield return blocks[i];
        }

        bool DecodeNext()
        {
            if (!Source.MoveNext())
                return false;
            blocks.Add(Source.Current.ToArray());
            return true;
        }
    }
}
