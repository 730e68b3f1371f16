namespace Quillmoor.Engine;

/// <summary>One playing, or one queued playing, of a clip on a track of a <see cref="Skeleton"/>.</summary>
public sealed class TrackEntry(AnimationClip clip, bool loop)
{
    Action? completed;

    public AnimationClip Clip => clip;
    public bool Loop => loop;

    /// <summary>Seconds into the clip. Set it to put loops out of step with each other.</summary>
    public float Time { get; set; }

    /// <summary>The entry that takes over when this one, or its current loop, ends.</summary>
    public TrackEntry? Next { get; internal set; }

    /// <summary>It has played through, and holds its last pose.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Called when the clip ends; for a loop, each time round. Not called for an entry that is replaced first.</summary>
    public TrackEntry OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    internal void ReportCompletion() => Log.Guard(completed);
}
