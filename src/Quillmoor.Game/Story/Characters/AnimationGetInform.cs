namespace AnimSpace;

/// <summary>A character and its clips: before its step, as the step is done, and afterwards. An empty name means none.</summary>
public sealed record AnimationGetInform(
    Skeleton skeletonGraphic, string begin, string action, string end, params IReadOnlyList<string> others)
{
    /// <summary>What to go back to after a reaction.</summary>
    string curNameAnim = "";

    public void SetBegin() => curNameAnim = begin;

    public void SetActionAndEnd(bool isRunFixed)
    {
        skeletonGraphic.ClearTracks();
        if (isRunFixed && action != "")
        {
            Hub.musicManager.PlayFixItemSound();
            skeletonGraphic.AddAnimation(0, curNameAnim = action, loop: false);
        }
        if (end != "")
            skeletonGraphic.AddAnimation(0, curNameAnim = end, loop: true);
    }

    public void SetOther(int otherIndx, bool isLoop)
    {
        if (otherIndx >= others.Count)
        {
            Log.Error("otherIndx >= others.Count");
        }
        else if (others[otherIndx] != "")
        {
            SetAnimWithSkeletonGraphic(others[otherIndx], isLoop);
            if (!isLoop && curNameAnim != "")
                skeletonGraphic.AddAnimation(0, curNameAnim, loop: true);
        }
    }

    public void SetAnimWithSkeletonGraphic(string animName, bool isLoop) => skeletonGraphic.SetAnimation(0, animName, isLoop);
}
