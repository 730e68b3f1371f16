/*
 * Ties a row to one achievement. InitElement copies the achievement's state into the widgets;
 * ClaimQuest grants the gift, resets the progress, refreshes the row and then has the badges and
 * the profile catch up.
 */
namespace Quillmoor.Game.Home;

/// <summary>An achievement's row in the profile.</summary>
public sealed partial class ElementAchievement(Achivement achivement) : Widget
{
    public Achivement Achivement => achivement;

    public void ClaimQuest()
    {
        if (!achivement.IsClaimable)
            return;
        var (item, amount) = achivement.giftQuest;
        RewardDatabase.Grant(item, amount);
        (achivement.Progress, achivement.Claimed) = (0, achivement.Claimed + 1);
        // Set before InitElement and CloseNoti, which both read it to decide whether the tutorial
        // hand shows.
        TutorialHand.FinishTutAchiviement = true;

        // The gift is granted already, so without a counter to fly to just the effect is left out.
        if (MyProfileController.instance?.CounterOf(item) is { } counter)
            Hub.moneyEffectController.SpawnEffect_GoDestination(btnClaim.Position, item, amount, ShowTextItem, counter.Position);
        InitElement();
        iconArmorial.Pop(1.5f);
        // Comes after the progress is reset, or this achievement could still count as claimable
        // and keep the dots lit.
        AchievementController.instance?.CloseNoti();
        MyProfileController.instance?.InitArmorial();
        Hub.musicManager.PlayBtnClaim();
    }

    protected override void OnCreate() => InitElement();

    static void ShowTextItem() => MyProfileController.instance?.ShowItem();

    void InitElement()
    {
        (fillAmount.Value, txtProgress.Text) = (achivement.Share, achivement.Tally);
        btnClaim.Interactable = achivement.IsClaimable;
        hand.ActiveSelf = achivement.IsClaimable && !TutorialHand.FinishTutAchiviement;
        ShowReady(achivement.IsClaimable);
    }
}
