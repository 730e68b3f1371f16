/*
 * Runs a two-second race between a large gift for a video and a small one after an interstitial.
 * OnUpdate counts while isCoolDownShowAds is on; pressing the button stops the count, and running
 * out of time calls CloseInter. Both ways end in PayOnce, where isPaid keeps it to one gift per
 * showing.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The half-way gift: the large one for a video claimed in time, or else the small one after an interstitial.</summary>
[Template(PathPrefabs.POPUP_RECIVE_GIFT_INGAME)]
public sealed class PopupReciveGiftInGame : BaseBox<PopupReciveGiftInGame>
{
    const float SecondsToClaim = 2;

    public Action? ClaimGiftAction;

    readonly Meter timeLeft = Look.Bar(Look.Apricot);
    readonly TextButton btnClaim;
    float timer;

    /// <summary>Off while either gift is on its way, so that the other cannot set out too.</summary>
    bool isCoolDownShowAds;
    bool isPaid;

    public PopupReciveGiftInGame() => btnClaim = Look.VideoButton($"Get {UIGameController.VideoGiftGems} gems", ClaimGift);

    public override void Show()
    {
        base.Show();
        Hub.OfferCollapsibleBanner();
        (timer, isPaid) = (0, false);
        SetCountingDown(true);
    }

    public void ClaimGift()
    {
        SetCountingDown(false);
        // A video that fails or is left early lets the count go on from where it stopped: a claim
        // made at 1.5 seconds leaves half a second. Once the gift is paid, the closing callback
        // keeps the count off.
        Hub.admobAds.ShowVideoReward(Reward, ShowFail, () => SetCountingDown(!isPaid), ActionWatchVideo.ReciveGemInGame);
    }

    public void CloseInter()
    {
        // Turning the count off first keeps OnUpdate from coming back here on the next frame.
        SetCountingDown(false);
        Hub.admobAds.DestroyBannerCollap();
        ShowInter();
        After(0.2, CloseIfOpen);
    }

    public void ShowInter() =>
        Hub.admobAds.ShowInterstitialClick("gift_in_game", SuccessInter, isShowImmediatly: true, isInGame: false);

    public void SuccessInter() => PayOnce(() => UIGameController.instance?.GiveGems(UIGameController.PlainGiftGems));

    public void ShowFail()
    {
        Toast.NoVideo();
        SetCountingDown(true);
    }

    protected override void OnUpdate()
    {
        if (!isCoolDownShowAds)
            return;
        timer += Time.Delta;
        // The bar runs from full to empty: after half a second it stands at 1 - 0.5 / 2 = 0.75.
        timeLeft.Value = 1 - timer / SecondsToClaim;
        if (timer >= SecondsToClaim)
            CloseInter();
    }

    protected override SceneObject Layout() => Look.Dialog("Halfway there!",
        btnClaim,
        timeLeft,
        Look.Note($"or {UIGameController.PlainGiftGems} gems after a short ad")).Hero("gift");

    void SetCountingDown(bool on) => btnClaim.Interactable = isCoolDownShowAds = on;

    void Reward()
    {
        PayOnce(ClaimGiftAction);
        CloseIfOpen();
    }

    void PayOnce(Action? pay)
    {
        if (!isPaid)
            pay?.Invoke();
        isPaid = true;
        OwedRewards.Settle(OwedFor.HalfWay);
    }
}
