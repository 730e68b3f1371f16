namespace Quillmoor.Game.Shell;

/// <summary>A grid of rewards over one claim button. However it is closed, the rewards are claimed exactly once.</summary>
[Template(PathPrefabs.POPUP_REWARD_BASE)]
public partial class PopupRewardBase : BaseBox<PopupRewardBase>
{
    /// <summary>Runs once, at the next closing.</summary>
    public Action? actionMoreClaim;

    protected bool smallReward;

    readonly List<RewardElement> _poolReward = [];
    Action? _actionClaim;
    bool isClickedClaim, isClosing;

    public static Sprite? GetIcon(Item item) => item.Icon;

    public static string? GetAnim(Item item) => Hub.giftDatabase.GetAnimItem(item);

    public void InitState(bool smallReward) => this.smallReward = smallReward;

    public PopupRewardBase Show(IReadOnlyList<GiftRewardShow> reward, Action? actionClaim = null)
    {
        Log.Info("============= AAA ============== ");
        (claimBtn.Clicked, claimBtn.Interactable) = (Claim, true);
        if (ActiveSelf)
            DoAppear();
        Show();
        ClearPool();
        Present(reward.Count);
        foreach (var (type, amount, icon, rewardAnim) in reward)
            GetRewardElement().Init(icon ?? GetIcon(type), amount, rewardAnim ?? GetAnim(type));
        _actionClaim = actionClaim;
        isClickedClaim = false;
        isClosing = false;
        OnCloseBox = ClaimOnClosing;
        Hub.musicManager.PlayOneShot(Sounds.Reward);
        return this;
    }

    public void Claim()
    {
        if (isClickedClaim)
            return;
        ClaimSuccess();
        Hub.musicManager.PlayClickSound();
    }

    public void ClaimSuccess()
    {
        // Before anything is called, since the claim may show the next rewards in this same popup.
        var claim = Once.Take(ref _actionClaim);
        isClickedClaim = true;
        claimBtn.Interactable = false;
        if (!isClosing)
            Close();
        claim?.Invoke();
    }

    public IEnumerator<Wait> ClaimWithDelay() => Helper.StartAction(ClaimSuccess, 0.8f);

    public void ClearPool() => _poolReward.ForEach(cell => cell.SetActive(false));

    /// <summary>A free cell of the current size, at the end of the grid.</summary>
    public RewardElement GetRewardElement()
    {
        var cell = _poolReward.Find(cell => !cell.ActiveSelf && cell.smallRewardElement == smallReward);
        if (cell is null)
            _poolReward.Add(cell = contentPool.Add(smallReward ? new RewardIAPElement() : new RewardElement()));
        cell.SetActive(true);
        cell.BringToFront();
        return cell;
    }

    void ClaimOnClosing()
    {
        var more = Once.Take(ref actionMoreClaim);
        isClosing = true;
        Claim();
        more?.Invoke();
    }
}
