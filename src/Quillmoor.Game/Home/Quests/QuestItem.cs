/*
 * Keeps a quest's row in step with its stored state and pays out its gift: a press runs
 * ClaimQuest, which grants the reward, marks the quest claimed, then redraws through InitQuest and
 * plays the burst.
 */
namespace Quillmoor.Game.Home;

/// <summary>A daily quest's row. When its bar is full, a press opens its gift.</summary>
public sealed partial class QuestItem(Quest quest) : Widget
{
    public Quest Quest => quest;

    public void ClaimQuest()
    {
        // Once claimed, a quest is no longer claimable, so a second press pays nothing.
        if (!quest.IsClaimable)
            return;
        RewardDatabase.Grant(quest.giftQuest.item, quest.giftQuest.numberItem);
        // Stored before CloseNoti and InitQuest, as both read it.
        quest.Claimed = TutorialHand.FinishTutDailyQuest = true;
        HomeController.instance?.notiDaily.SetActive(false);
        DailyQuestController.instance?.CloseNoti();
        InitQuest();
        PlayBurst();
        Hub.musicManager.PlayBtnClaim();
    }

    protected override void OnCreate() => InitQuest();

    void InitQuest()
    {
        (fillProgress.Value, txtNumberQuest.Text) = (quest.Share, quest.Tally);
        gift.ActiveSelf = _button.Interactable = !quest.Claimed;
        giftOpen.ActiveSelf = iconTick.ActiveSelf = quest.Claimed;
        iconNoti.ActiveSelf = quest.IsClaimable;
        hand.ActiveSelf = quest.IsClaimable && !TutorialHand.FinishTutDailyQuest;
        ShowReady(quest.IsClaimable);
    }
}
