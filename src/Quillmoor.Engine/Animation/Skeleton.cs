namespace Quillmoor.Engine;

/// <summary>
/// Plays keyframed clips on a tree of bones; any widget inside it is a bone. Clips play on numbered tracks, and where two
/// move the same thing the higher track wins. Whatever no track moves is in its rest pose.
/// </summary>
public class Skeleton : Widget
{
    readonly Dictionary<string, AnimationClip> clips = [];
    readonly SortedList<int, TrackEntry> tracks = [];
    readonly Dictionary<(Widget Bone, Channel Channel), (Timeline Timeline, float Value)> restPose = [];
    readonly List<TrackEntry> ended = [];

    /// <summary>Runs on real time, and so goes on while game time is stopped.</summary>
    public bool Unscaled { get; set; }

    public Skeleton WithClips(params IEnumerable<AnimationClip> added)
    {
        foreach (var clip in added)
            clips[clip.Name] = clip;
        return this;
    }

    public TrackEntry? Current(int track) => tracks.GetValueOrDefault(track);

    /// <summary>Plays a clip at once, in place of all that the track holds.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = tracks[track] = NewEntry(name, loop);
        Pose();
        return entry;
    }

    /// <summary>Plays a clip after all that the track holds.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop)
    {
        var last = Current(track);
        while (last?.Next is not null)
            last = last.Next;
        if (last is null || last.IsComplete)
            return SetAnimation(track, name, loop);
        last.Next = NewEntry(name, loop);
        return last.Next;
    }

    public void ClearTrack(int track)
    {
        tracks.Remove(track);
        Pose();
    }

    public void ClearTracks()
    {
        tracks.Clear();
        Pose();
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < tracks.Count; i++)
            tracks.SetValueAtIndex(i, Advance(tracks.GetValueAtIndex(i), Unscaled ? Time.RealDelta : Time.Delta));
        Pose();

        // Last, because a callback is free to change the tracks.
        foreach (var entry in ended)
            entry.ReportCompletion();
        ended.Clear();
    }

    TrackEntry NewEntry(string name, bool loop)
    {
        var clip = clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
        foreach (var timeline in clip.Timelines)
            restPose.TryAdd((timeline.Bone, timeline.Channel), (timeline, timeline.Value));
        return new TrackEntry(clip, loop);
    }

    /// <summary>Returns the entry that the track plays afterwards.</summary>
    TrackEntry Advance(TrackEntry entry, float seconds)
    {
        float duration = entry.Clip.Duration;
        if (entry.IsComplete)
            return entry;
        entry.Time += seconds;
        if (entry.Time + Time.Tolerance < duration)
            return entry;
        ended.Add(entry);
        float overrun = Math.Max(0, entry.Time - duration);
        entry.IsComplete = !entry.Loop || entry.Next is not null;
        entry.Time = entry.IsComplete ? duration : overrun;
        entry.Next?.Time = overrun;
        return entry.Next ?? entry;
    }

    void Pose()
    {
        foreach (var (timeline, value) in restPose.Values)
            timeline.Value = value;
        for (int i = 0; i < tracks.Count; i++)
        {
            var entry = tracks.GetValueAtIndex(i);
            foreach (var timeline in entry.Clip.Timelines)
                timeline.Apply(entry.Time, restPose[(timeline.Bone, timeline.Channel)].Value);
        }
    }
}
