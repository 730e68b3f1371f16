namespace AnimSpace;

/// <summary>The clips of one stage of one part. An empty name means that there is no such clip.</summary>
/// <param name="brokenAnimName">Loops until the part is fixed.</param>
/// <param name="onFixedAnimName">Plays once as it is fixed.</param>
/// <param name="fixedAnimName">Loops afterwards.</param>
/// <param name="CorrectDragActions">Plays once when any step is done.</param>
public sealed record AnimAction(
    string brokenAnimName, string onFixedAnimName = "", string fixedAnimName = "", string CorrectDragActions = "")
{
    string? currentAnim;

    public IReadOnlyList<string> randomActions { get; init; } = [];

    public void RunRandom(Skeleton view, int track) =>
        Interrupt(view, track, randomActions.ElementAtOrDefault(Rng.Range(0, randomActions.Count)) ?? "");

    public void RunCorrect(Skeleton view, int track) => Interrupt(view, track, CorrectDragActions);

    public IReadOnlyList<TrackEntry> RunPair(Skeleton view, int track, bool isRunOnFixed)
    {
        List<TrackEntry> queued = [];
        if (track < 0)
            return queued;
        view.ClearTrack(track);
        if (isRunOnFixed && onFixedAnimName != "")
            queued.Add(view.AddAnimation(track, currentAnim = onFixedAnimName, loop: false));
        if (fixedAnimName != "")
        {
            Log.Info("fixedAnimName run");
            queued.Add(view.AddAnimation(track, currentAnim = fixedAnimName, loop: true));
        }
        return queued;
    }

    /// <summary>Plays a clip once, then goes back to the loop in force.</summary>
    void Interrupt(Skeleton view, int track, string name)
    {
        if (name == "")
            return;
        view.SetAnimation(track, name, loop: false);
        view.AddAnimation(track, currentAnim ?? brokenAnimName, loop: true);
    }
}
