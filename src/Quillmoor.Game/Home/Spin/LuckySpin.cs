/*
 * Runs a spin from the press to the prize. RotaFree and RoteAds both lead to MakeRotation, which
 * draws a reward, finds its slot and turns the wheel; after the stop and a short delay, AddReward
 * claims the prize and calls UpdateUI. IsSpinning guards the whole stretch against a second spin
 * and against closing.
 */
namespace Quillmoor.Game.Home;

/// <summary>The prize wheel: a free spin every 24 hours, and any number more for a video each.</summary>
[Template(PathPrefabs.LUCKY_SPIN)]
public sealed partial class LuckySpin : BaseBox<LuckySpin>
{
    const float GrantDelay = 1;

    public LuckySpinDataBase luckySpinData = LuckySpinDataBase.Shipped;

    readonly ItemSpin[] itemSpins;
    ItemSpin? itemCurrent;
    Routine? countdown;

    public LuckySpin()
    {
        // The position in the list becomes the slot's id and so its angle: id 3 stands at 3 * 45 =
        // 135 degrees.
        itemSpins = [.. luckySpinData.rewards.Select((reward, id) => new ItemSpin(id, reward.item, reward.amount))];
        wheel = new PrizeWheel(itemSpins);
    }

    /// <summary>From the press until the prize is granted. Meanwhile the popup takes no other request.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>
    /// The stored value is the moment the next free spin falls due, since RotaFree saves now plus a
    /// day.
    /// </summary>
    static DateTime NextFreeSpin => GameData.LuckySpinLastTimeFreeSpined;
    static bool IsFreeSpinDue => NextFreeSpin < Clock.Now;

    public void RotaFree()
    {
        // The day's wait begins only if the wheel really started; a refused press costs nothing.
        if (MakeRotation())
            GameData.LuckySpinLastTimeFreeSpined = Clock.Now.AddDays(1);
    }

    public void RoteAds()
    {
        if (!IsSpinning)
        {
            Hub.admobAds.ShowVideoReward(
                () => MakeRotation(), ShowFail, null, ActionWatchVideo.SpinADS, $"{UseProfile.CurrentLevel}");
        }
    }

    /// <summary>False when the wheel stays still: it is turning already, or has no slot for the prize.</summary>
    public bool MakeRotation()
    {
        if (IsSpinning || luckySpinData.PickRandomReward() is not { } reward)
            return false;
        // Matches by item and amount, so of two equal prizes at ids 1 and 5 the wheel stops at 5.
        itemCurrent = itemSpins.LastOrDefault(slot => slot.ItemName == reward.item && slot.Amount == reward.amount);
        if (itemCurrent is null)
            return false;
        // Promised before the turn and settled only in AddReward, so a spin cut short leaves the
        // promise standing.
        OwedRewards.Promise(OwedFor.Spin, reward.item, reward.amount);
        SetSpinning(true);
        hand.SetActive(false);
        wheel.TurnTo(itemCurrent).OnComplete(() =>
        {
            ShowLighting(true);
            btnFree.SetActive(false);
            this.TweenDelay(GrantDelay).OnComplete(() => AddReward(reward));
        });
        return true;
    }

    public void AddReward(RewardDatabase.Reward reward)
    {
        SetSpinning(false);
        ShowLighting(false);
        OwedRewards.Settle(OwedFor.Spin);
        RewardDatabase.Claim(reward, 1, isShowPopup: true);
        UpdateUI();
    }

    public void ClaimFinish() => UpdateUI();

    public void UpdateUI()
    {
        btnFree.ActiveSelf = hand.ActiveSelf = IsFreeSpinDue;
        btnAds.ActiveSelf = restTime.ActiveSelf = !IsFreeSpinDue;
        // Stops the earlier routine first, so repeated calls leave one countdown running at most.
        countdown?.Stop();
        countdown = IsFreeSpinDue ? null : StartRoutine(CountDown());
    }

    /// <summary>
    /// Without a target it lights the current slot, and before the first spin it does nothing.
    /// </summary>
    public void ShowLighting(bool isShow, SceneObject? trf = null) => (trf ?? itemCurrent?.Highlight)?.SetActive(isShow);

    public void ShowFail() => Toast.NoVideo(btnAds, quick: true);

    public override void Close()
    {
        if (!IsSpinning)
            base.Close();
    }

    protected override void DoAppear()
    {
        UpdateUI();
        Prefs.SetBool("is_tuted_wheel", true);
        Hub.OfferCollapsibleBanner();
    }

    void SetSpinning(bool isSpinning)
    {
        IsSpinning = isSpinning;
        closeBtn.Interactable = btnFree.Interactable = btnAds.Interactable = !isSpinning;
    }

    IEnumerator<Wait> CountDown()
    {
        while (!IsFreeSpinDue)
        {
            txtRestTimeFree.Text = TimeManager.ShowTime(TimeManager.CaculateTime(Clock.Now, NextFreeSpin));
            yield return Wait.Seconds(1);
        }
        restTime.SetActive(false);
        btnFree.SetActive(true);
    }
}
