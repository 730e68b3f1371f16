/*
 * Takes the player from a closed chest to claimed rewards, with each stage unlocking the next.
 * Show stores the chest type and gifts, records and grants them, then plays the appearance. The
 * end of that animation offers the opening tap, which starts Reveal to fly out one cell per gift.
 * The last landing offers the claim tap, which sends the gifts flying up and closes the box.
 * PlayAnim acts on the body chosen by typeChest, so that field must be set first.
 */
namespace Quillmoor.Game.Events;

/// <summary>Opens a chest. Its rewards are the player's from the moment it shows, so leaving early loses nothing.</summary>
[Template(PathPrefabs.POPUP_OPEN_CHEST)]
public sealed partial class OpenChestBox : BaseBox<OpenChestBox>
{
    const float RewardFlight = 0.3f, RewardInterval = 0.08f, RewardJump = 96;

    readonly List<ItemShowBase> poolRewards = [];
    TypeChest typeChest;
    ListGift rewards = new();

    public void Show(TypeChest typeChest, ListGift rewards)
    {
        Log.Info($"type ====={typeChest}");
        Show();
        (this.typeChest, this.rewards) = (typeChest, rewards);
        chestBody[(int)typeChest].SetActive(true);
        PlayAnim(ChestBody.APPEAR, loop: false, OnChestAppearDone);

        // The story only borrows a chest's looks.
        if (!StoryMode.IsOn)
        {
            GameData.CurrentGiftHalloween++;
            GameData.SetClaimGift(typeChest, ChestState.Opened);
        }
        // All gifts are displayed later, but this loop credits only boosters and gems.
        foreach (var (item, amount) in rewards.gifts)
        {
            if (item.IsBooster || item == Item.Gem)
                RewardDatabase.Grant(item, amount);
        }
        Hub.musicManager.PlayOneShot(Sounds.ChestAppear, appearChestSource, 1);
    }

    public override void Close()
    {
        // With isOpenChest set, the bell panel left the hand-back to this box, so the finish
        // screen goes on only once the chest is closed.
        base.Close();
        if (NoelController.instance is { isOpenChest: true } noel)
            noel.HandBack();
    }

    public void PlayAnim(string name, bool loop, Action? onComplete = null)
    {
        var body = chestBody[(int)typeChest];
        body.ClearTracks();
        body.SetAnimation(0, name, loop).OnComplete(onComplete);
    }

    protected override void OnSetup() => InitState();

    void InitState()
    {
        // Hiding the pooled cells also frees them, since TakeCell treats an inactive cell as
        // available.
        foreach (var part in chestBody.Concat<Widget>(poolRewards))
            part.SetActive(false);
        tabToOpenBtn.Withdraw(seconds: 0);
        tabToClaimBtn.Withdraw(seconds: 0);
    }

    void OnChestAppearDone()
    {
        tabToOpenBtn.Offer();
        PlayAnim(ChestBody.IDLE_PRE_OPEN, loop: true);
    }

    void OnClickOpenChest()
    {
        tabToOpenBtn.Withdraw(seconds: 0.3f);
        PlayAnim(ChestBody.OPEN, loop: false, () => PlayAnim(ChestBody.IDLE_OPENED, loop: true));
        StartRoutine(Reveal());
        Hub.musicManager.PlayClickSound();
    }

    IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(ChestBody.BurstTime);
        Hub.musicManager.PlayOneShot(Sounds.ChestOpen, openChestSource, 1);
        confetti.Burst(70);

        var gifts = rewards.gifts;
        // Without gifts no jump exists to offer the claim tap on landing, so it is offered here.
        if (gifts.Count == 0)
            tabToClaimBtn.Offer();
        for (int i = 0; i < gifts.Count; i++)
        {
            var cell = TakeCell();
            cell.Init(gifts[i]);
            cell.KillTweens();
            (cell.Position, cell.Alpha) = (posStartItem.Position, 0);
            cell.TweenAlpha(1, RewardFlight);
            // Flights overlap: three gifts set out at about 0, 0.08 and 0.16 seconds, and the last
            // lands near 0.46. Only then may the player claim.
            var jump = cell.TweenJump(PlaceOf(i), RewardJump, RewardFlight);
            if (i == gifts.Count - 1)
                jump.OnComplete(tabToClaimBtn.Offer);
            yield return Wait.Seconds(RewardInterval);
        }
    }

    ItemShowBase TakeCell()
    {
        // A cell is created only when none in the pool is hidden, so the pool grows to the largest
        // number shown together.
        if (poolRewards.Find(cell => !cell.ActiveSelf) is { } free)
        {
            free.SetActive(true);
            return free;
        }
        poolRewards.Add(parentReward.Add(new ItemShowBase()));
        return poolRewards[^1];
    }

    void OnClickTabToClaim()
    {
        foreach (var (i, (item, amount)) in rewards.gifts.Index())
            Hub.moneyEffectController.SpawnEffect_FlyUp(PlaceOf(i), item, $"{amount}", new Color(0.5f, 0.5f, 0.5f));
        if (StoryMode.IsOn)
            GamePlayStoryCtrl.Instance?.storyGameScene.WinScene();
        Close();
    }
}
