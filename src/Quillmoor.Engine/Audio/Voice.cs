namespace Quillmoor.Engine;

/// <summary>
/// One playing of a clip. The game's thread writes only the volatile controls; everything else is the mixer's.
/// Every change of level is a short slope, since a step would click.
/// </summary>
sealed class Voice(AudioClip clip, float level, float delaySeconds) : IDisposable
{
    const float SlopePerFrame = 1 / (0.01f * AudioMixer.SampleRate);

    public volatile float Volume, Pitch;
    public volatile bool Loop, IsPaused, IsStopped;

    IEnumerator<ReadOnlyMemory<Vector2>>? blocks;
    ReadOnlyMemory<Vector2> block;
    int indexInBlock;
    int delayFrames = (int)(delaySeconds * AudioMixer.SampleRate);
    Vector2 previous, next;
    float between = 2;
    float gain;

    /// <summary>Returns false once there is no more to play.</summary>
    public bool AddTo(Span<Vector2> frames, ClipDecoder decoder)
    {
        try
        {
            return Render(frames, decoder);
        }
        catch (Exception error)
        {
            // Nothing may escape into the sound device's thread.
            MainThread.Post(() => Log.Problem($"Could not play {clip.FilePath}: {error.Message}"));
            return false;
        }
    }

    public void Dispose()
    {
        IsStopped = true;
        blocks?.Dispose();
    }

    bool Render(Span<Vector2> frames, ClipDecoder decoder)
    {
        float target = IsStopped || IsPaused ? 0 : Volume * level, pitch = Pitch;
        // A muted loop waits where it is, so that music which is switched off costs nothing.
        if (target == 0 && gain == 0 && (IsStopped || IsPaused || Loop))
            return !IsStopped;

        int waited = Math.Min(delayFrames, frames.Length);
        delayFrames -= waited;
        if (blocks is null && delayFrames == 0)
            (blocks, gain) = (decoder.Open(clip), target);

        foreach (ref var frame in frames[waited..])
        {
            for (; between >= 1; between--)
            {
                if (indexInBlock == block.Length && !NextBlock(decoder))
                    return false;
                (previous, next) = (next, block.Span[indexInBlock++]);
            }
            gain += Math.Clamp(target - gain, -SlopePerFrame, SlopePerFrame);
            frame += Vector2.Lerp(previous, next, between) * gain;
            between += pitch;
        }
        return true;
    }

    bool NextBlock(ClipDecoder decoder)
    {
        bool found = blocks!.MoveNext();
        if (!found && Loop)
        {
            blocks = decoder.Open(clip);
            found = blocks.MoveNext();
        }
        if (found)
            (block, indexInBlock) = (blocks.Current, 0);
        return found;
    }
}
