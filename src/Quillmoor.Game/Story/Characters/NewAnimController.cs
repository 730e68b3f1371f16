namespace AnimSpace;

/// <summary>A reaction: one of a character's <see cref="AnimationGetInform.others"/>.</summary>
public sealed record Other(int skeIndex, int animIndex, bool isLoopAnim);

/// <summary>How the other characters react to one step.</summary>
public sealed record OtherInt(params IReadOnlyList<Other> others);

/// <summary>Drives a level that has a character for each step.</summary>
public sealed class NewAnimController(IReadOnlyList<AnimationGetInform> getInforms, IReadOnlyList<OtherInt> otherInts)
{
    public void Init()
    {
        foreach (var inform in getInforms)
            inform.SetBegin();
    }

    public void RunOtherAnim(int indx)
    {
        if (indx >= otherInts.Count)
        {
            Log.Error("indx >= otherStrings.Length");
            return;
        }
        foreach (var other in otherInts[indx].others)
            getInforms[other.skeIndex].SetOther(other.animIndex, other.isLoopAnim);
    }

    public IEnumerator<Wait> RunDoneMiniStoryAnim(int indx, bool isRunOnFixed)
    {
        getInforms[indx].SetActionAndEnd(isRunOnFixed);
        RunOtherAnim(indx);
        yield return Wait.Seconds(1);
    }
}
