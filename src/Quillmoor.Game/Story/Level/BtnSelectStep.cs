/*
 * Holds one step's id, price and kind, and acts on a tap. StoryLevel takes the button from a pool
 * and calls SettingStepBtn; LevelCtrl then finds it by id and shows or hides it. A tap compares
 * the price with the wallet and either opens the popup for missing pieces or hands over to the
 * story controller's routine.
 */
using GameTool;

namespace Quillmoor.Game.Story;

/// <summary>The button that stands on a target and buys its step.</summary>
public sealed partial class BtnSelectStep : BasePooling
{
    public int id { get; private set; }

    /// <summary>The price that is left to pay.</summary>
    public int jigsawNeed { get; private set; }

    /// <summary>A mini step: its picture has to be painted.</summary>
    public bool playerHasToPlay { get; private set; }

    public void SettingStepBtn(TargetInform inform)
    {
        id = inform.id;
        icon.Sprite = inform.icon;
        chooseBtn.Name = $"step{inform.id}";
        SetStepData(inform.isPlayMiniGame, inform.jigsawNumber);
    }

    public void SetStepData(bool haveToPlay, int jigsawNumber)
    {
        playerHasToPlay = haveToPlay;
        jigsawNeed = jigsawNumber;
        jigsawText.Text = $"{jigsawNumber}";
    }

    /// <summary>
    /// Used when a saved step is already paid: a price of 0 lets SelectStep go ahead without
    /// further pieces.
    /// </summary>
    public void ClearPrice()
    {
        jigsawNeed = 0;
        jigsawGroup.SetActive(false);
    }

    public void SelectStep()
    {
        if (GamePlayStoryCtrl.Instance is not { } story)
            return;
        // The blocker goes up before the price is checked, so it covers both outcomes below.
        story.storyGameScene.blockRaycast.SetActive(true);
        Hub.musicManager.PlayClickSound();
        // An exact match is enough. With 2 pieces and a price of 3, the popup is told that 1 is
        // missing. The wallet is not changed here.
        if (DataChapterSave.TotalJigsaw < jigsawNeed)
            CanvasManager.Instance?.Push(eUIName.NotEnoughPiecesPopup, jigsawNeed - DataChapterSave.TotalJigsaw);
        else
            story.StartRoutine(story.SpawnJigsaw(this, playerHasToPlay));
    }

    /// <summary>
    /// Waits 2.5 s, swells for 0.2 s and shrinks to nothing in 0.5 s, 3.2 s in all.
    /// </summary>
    public void OnJigsawAnimComplete() =>
        this.Sequence().AppendInterval(2.5f).Append(this.TweenScale(1.1f, 0.2f)).Append(this.TweenScale(0, 0.5f));

    protected override void OnCreate()
    {
        chooseBtn.Clicked = SelectStep;
        skeleton.SetAnimation(0, "aura", loop: true);
    }

    protected override void OnShow() => chooseBtn.Pop(from: 0.3f);
}
