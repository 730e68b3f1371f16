namespace Quillmoor.Game.Story;

/// <summary>A step that is still to do. It is on offer while its button shows.</summary>
public sealed record WayInform(Target target, BtnSelectStep btnStep);

/// <summary>The step logic: which steps are on offer, what completing one does, and when the chapter is won.</summary>
public sealed class LevelCtrl(GamePlayStoryCtrl story)
{
    const int SecondIntroductionStep = 5;

    public readonly List<WayInform> way1Informs = [], way2Informs = [], way3Informs = [], way4Informs = [];
    public int numberStep, numberStepDone;

    IEnumerable<WayInform> StepsLeft => [.. way1Informs, .. way2Informs, .. way3Informs, .. way4Informs];
    StoryGameScene Screen => story.storyGameScene;

    public void Init() => numberStep = numberStepDone = 0;

    public List<WayInform>? WayOf(Target target) =>
        target.TargetInform.wayIn switch { 1 => way1Informs, 2 => way2Informs, 3 => way3Informs, 4 => way4Informs, _ => null };

    /// <summary>Null for a step that is done, or that the level lacks.</summary>
    public BtnSelectStep? ButtonOf(int step) => StepsLeft.FirstOrDefault(left => left.btnStep.id == step)?.btnStep;

    /// <summary>The one way to complete a step. A step that is done already, or that the level lacks, is passed over.</summary>
    public void PieceDoneIncontinently(int correctKeyIndex, bool isSaveData, bool isRunFixedAnim)
    {
        if (story.currentStoryLevel?.wayTargets.ElementAtOrDefault(correctKeyIndex) is not { isDone: false } target)
            return;
        if (isSaveData)
            SaveTargetData(correctKeyIndex);
        CheckCorrectTarget(target, isRunFixedAnim);
        if (story.Chapter == 1 && correctKeyIndex == 0)
        {
            DataChapterSave.IsFirstMiniStoryDone = true;
            Offer(way1Informs);
        }
        if (story.Chapter == 1 && correctKeyIndex == SecondIntroductionStep && UseProfile.IsFirstPlayIndex == 1)
            story.FirstPlayAction(1);
        CheckMinJigsawNeed();
    }

    public void SaveTargetData(int correctKeyIndex) => DataChapterSave.MarkDone(story.Chapter, correctKeyIndex);

    /// <summary>Tells the home screen the lowest price on offer.</summary>
    public void CheckMinJigsawNeed()
    {
        if (StepsLeft.Where(left => left.btnStep.ActiveSelf).Min(left => (int?)left.btnStep.jigsawNeed) is { } lowest)
            UseProfile.MinJigsawHelpNeed = lowest;
    }

    /// <summary>For developers: completes every step.</summary>
    public void testDone()
    {
        for (int step = 0; step < numberStep; step++)
            PieceDoneIncontinently(step, isSaveData: true, isRunFixedAnim: false);
    }

    static void Offer(IEnumerable<WayInform> steps)
    {
        foreach (var step in steps)
            step.btnStep.SetActive(true);
    }

    void CheckCorrectTarget(Target target, bool animate)
    {
        numberStepDone++;
        story.turtorialCtrl.isLoopHint = false;
        PieceDone(target, animate);
        ButtonOf(target.TargetInform.id)?.SetActive(false);
        WayOf(target)?.RemoveAll(left => left.target == target);
        if (target.TargetInform.wayIn == 1)
            OpenSecondWay(target.TargetInform.specialId);
        if (way1Informs.Count + way2Informs.Count == 0)
            Offer(way3Informs.Count > 0 ? way3Informs : way4Informs);
        if (numberStepDone != numberStep)
            return;
        Screen.ShowOffTopUI();
        story.WinStoryLever(animate);
    }

    /// <summary>Each step of the first way opens one of the second: its partner, or the next. The last opens the rest.</summary>
    void OpenSecondWay(int key)
    {
        if (key == 0 && way1Informs.Count == 0)
        {
            Offer(way2Informs);
            return;
        }
        var next = way2Informs.Find(left => left.target.TargetInform is { isActive: false } inform && inform.specialId == key);
        next?.target.TargetInform.isActive = key == 0;
        next?.btnStep.SetActive(true);
    }

    void PieceDone(Target target, bool animate)
    {
        story.StartAnim(target);
        target.ComeToLife(animate);
        Screen.chatBox.Say(target.Step.Line, isHappy: true);
        if (animate)
        {
            Hub.musicManager.PlayDonePiecesSound();
            Screen.Celebrate(target.Position, onArrival: ShowProgress);
        }
        else
        {
            ShowProgress();
        }
    }

    void ShowProgress() => Screen.progressController.SetProgress(numberStepDone, numberStep);
}
