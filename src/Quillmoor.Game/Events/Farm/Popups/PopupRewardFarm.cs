/*
 * Runs the chest popup from shut to open. Setup stores the reward, OnShow loops the shut chest, a
 * tap leads to OpenChest, and the end of its animation calls OnOpened, which reveals the prize and
 * the buttons. From there the player closes the popup or watches a video, whose callback PayAgain
 * claims the same reward again.
 */
namespace Quillmoor.Game.Events;

/// <summary>Presents a zone's chest, whose reward the map has already paid, and offers it once more for a video.</summary>
[Template(PathPrefabs.POPUP_REWARD_FARM)]
public sealed partial class PopupRewardFarm : BaseBox<PopupRewardFarm>
{
    RewardDatabase.Reward reward = new();

    /// <summary>
    /// Call this before OnShow: without it the popup would present the empty reward from the field.
    /// </summary>
    public static PopupRewardFarm Setup(RewardDatabase.Reward reward)
    {
        var popup = Setup();
        popup.reward = reward;
        Hub.musicManager.PlayWinSound();
        Log.Info("=========== Show: PopupRewardFarm");
        return popup;
    }

    public new void OnShow()
    {
        Show();
        descLabel.Text = "OPEN YOUR FARM CHEST!";
        (btnOpenChest.Interactable, tapHint.ActiveSelf) = (true, true);
        ShowReward(false);
        skeletonGraphic.SetAnimation(0, FarmChest.Closed, loop: true);
    }

    /// <summary>
    /// The button is disabled at once, so further taps cannot restart the animation or reveal the
    /// prize twice.
    /// </summary>
    public void OpenChest()
    {
        (btnOpenChest.Interactable, tapHint.ActiveSelf) = (false, false);
        Hub.musicManager.PlayOneShot(Sounds.ChestOpen);
        skeletonGraphic.SetAnimation(0, FarmChest.Opening, loop: false).OnComplete(OnOpened);
    }

    public void OnClickX2Btn() => Hub.admobAds.ShowVideoReward(PayAgain, actionType: ActionWatchVideo.Claimx2, level: "null");

    void OnOpened()
    {
        descLabel.Text = "";
        // An item with a duration shows that text; otherwise the plain amount is shown, so 50
        // reads "50".
        txtAmount.Text = reward.item.PrizeDuration ?? $"{reward.amount}";
        icon.Sprite = reward.item.Icon;
        skeletonGraphic.SetAnimation(0, FarmChest.Open, loop: true);
        PopupEventFarmBuilding.instance?.UpdateUI();
        ShowReward(true);
        giftRect.Pop(from: 0.2f);
        confetti.Burst(70);
    }

    /// <summary>
    /// Sets the gift, both buttons and the backdrop together, so the popup cannot be closed by them
    /// before the prize is visible.
    /// </summary>
    void ShowReward(bool isOpen) => giftRect.ActiveSelf = btnOk.ActiveSelf = btnX2.ActiveSelf = bgBtn.Interactable = isOpen;

    void PayAgain()
    {
        // The button goes with its one use, so a second video that was already asked for pays nothing.
        if (!btnX2.ActiveSelf)
            return;
        btnX2.SetActive(false);
        // Pays the single amount, as the first share is already paid: for 50 the label reads
        // "50x2" and the player has 100 in all.
        RewardDatabase.Claim(reward, 1, isShowPopup: false);
        (descLabel.Text, txtAmount.Text) = ("YOU RECEIVED", $"{reward.amount}x2");
        giftRect.Pop();
        PopupEventFarmBuilding.instance?.UpdateUI();
    }
}
