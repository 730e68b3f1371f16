/*
 * Plays one skeleton on several tracks at once: track 0 for the whole body, one track for each
 * part above it, and a far higher one for talking. Init must run first, since it starts the loops
 * that the later reactions interrupt. RandomBreakAnimActive then keeps a timer from frame to
 * frame, while CompletePair sets off the reaction to a finished step.
 */
namespace AnimSpace;

/// <summary>Drives a character whose parts are mended one by one. Part k plays on track k + 1.</summary>
public sealed class AnimController(Skeleton skeletonGraphic, string startAnimName, params IReadOnlyList<AnimPair> allAnimPairs)
{
    const int TalkTrack = 1000;

    float timerRandom = 6, curTime;

    public string endAnimName { get; init; } = "";
    public string animChatBox { get; init; } = "";
    public float minDelayRandomAnim { get; init; }
    public float maxDelayRandomAnim { get; init; }

    IEnumerable<(int Track, AnimPair Pair)> Parts => allAnimPairs.Select((pair, index) => (index + 1, pair));

    /// <summary>
    /// Needs at least one action in every pair, because it reads allAction[0].
    /// </summary>
    public void Init()
    {
        skeletonGraphic.SetAnimation(0, startAnimName, loop: false);
        foreach (var (track, pair) in Parts)
            skeletonGraphic.SetAnimation(track, pair.allAction[0].brokenAnimName, loop: true);
    }

    /// <summary>Call it every frame: now and then, each part fidgets.</summary>
    public void RandomBreakAnimActive()
    {
        // The first wait is 6 seconds; each later one is drawn between the two delays.
        if ((curTime += Time.Delta) < timerRandom)
            return;
        (timerRandom, curTime) = (Rng.Range(minDelayRandomAnim, maxDelayRandomAnim), 0);
        // A part whose step has passed its last action yields null here and is skipped.
        foreach (var (track, pair) in Parts)
            pair.allAction.ElementAtOrDefault(pair.step)?.RunRandom(skeletonGraphic, track);
    }

    public void CorrectAnimActive()
    {
        foreach (var (track, pair) in Parts)
            pair.allAction[0].RunCorrect(skeletonGraphic, track);
    }

    public void WinGameAnim()
    {
        if (endAnimName == "")
            return;
        // Without this, the parts' loops on the higher tracks would go on playing along with the
        // end clip.
        skeletonGraphic.ClearTracks();
        skeletonGraphic.SetAnimation(0, endAnimName, loop: true);
    }

    public IEnumerator<Wait> CompletePair()
    {
        Log.Info("CompletePair");
        CorrectAnimActive();
        yield return Wait.Frame;
    }

    public void AnimChatBox()
    {
        if (animChatBox == "")
            Log.Info("null");
        else
            skeletonGraphic.SetAnimation(TalkTrack, animChatBox, loop: true);
    }
}
