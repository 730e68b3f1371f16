namespace AnimSpace;

/// <summary>One part of a character, with an action for each stage of its mending.</summary>
public sealed class AnimPair(params IReadOnlyList<AnimAction> actions)
{
    public IReadOnlyList<AnimAction> allAction => actions;

    /// <summary>The stage it has reached.</summary>
    public int step { get; private set; }

    public IReadOnlyList<TrackEntry> ChangeStage(Skeleton view, int track, int stage, bool isRunOnFixed)
    {
        Log.Error($"AnimationStep = {step}");
        if (track != -1)
            step++;
        return RunPair(view, track, stage, isRunOnFixed);
    }

    /// <summary>A stage of -1 is the one just left.</summary>
    public IReadOnlyList<TrackEntry> RunPair(Skeleton view, int track, int stage, bool isRunOnFixed) =>
        allAction.ElementAtOrDefault(stage == -1 ? step - 1 : stage)?.RunPair(view, track, isRunOnFixed) ?? [];
}
