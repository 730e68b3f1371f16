/*
 * Pays the gems for a finished picture, at most once per showing. Show resets the state through
 * InitPopup and starts a count that brings in "No thanks". Both buttons lead through an ad to
 * ClaimAdsSuccess, which pays and closes the box a second later. While an ad is under way SetBusy
 * locks both buttons, and CloseAction unlocks them unless the gems have been paid.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The gems for a finished picture: many for a video or, after a moment, a few for "No thanks".</summary>
[Template(PathPrefabs.POPUP_COMPLETELEVEL)]
public sealed class PopupCompleteLevel : BaseBox<PopupCompleteLevel>
{
    public const int VideoGems = 20, PlainGems = 3;

    const int SecondsBeforeNoThanks = 2;

    readonly TextButton btnClaim, btnNoThank;
    readonly Particles confetti = Look.Confetti();
    Routine? coroutine;

    /// <summary>A claim or a "No thanks" is being dealt with.</summary>
    bool claimClick;
    bool isPaid;

    public PopupCompleteLevel()
    {
        btnClaim = Look.VideoButton($"Claim {VideoGems} gems", ClaimAdClick);
        btnNoThank = Look.LinkButton("No thanks", CancelClaimAds);
    }

    public override void Show()
    {
        base.Show();
        InitPopup();
        Hub.admobAds.ShowBannerCollap();
    }

    public override void Close()
    {
        if (NoelController.IsSwitchedOn)
            NoelController.instance?.ShowPumpkin();
        base.Close();
    }

    public void InitPopup()
    {
        // Cleared before CloseAction, which reads it to decide whether the buttons unlock.
        isPaid = false;
        CloseAction();
        btnNoThank.SetActive(false);
        // A count still running from an earlier showing would bring the button in too early.
        coroutine?.Stop();
        coroutine = StartRoutine(StartCountAutoClaim());
        confetti.Burst(70);
    }

    public IEnumerator<Wait> StartCountAutoClaim()
    {
        // The count stands still while a claim is pending: from 2, two idle seconds bring it to 0,
        // but a second that ends with claimClick set takes nothing off.
        for (int seconds = SecondsBeforeNoThanks; seconds > 0; seconds -= claimClick ? 0 : 1)
            yield return Wait.Seconds(1);
        btnNoThank.SetActive(true);
        btnNoThank.Alpha = 0;
        btnNoThank.TweenAlpha(1, 1);
    }

    public void ClaimAdClick()
    {
        SetBusy(true);
        Hub.admobAds.ShowVideoReward(() => ClaimAdsSuccess(VideoGems), ShowFail, CloseAction, ActionWatchVideo.ClaimAdComplete);
    }

    public void CancelClaimAds()
    {
        SetBusy(true);
        Hub.admobAds.ShowInterstitialClick("no_thanks", () => ClaimAdsSuccess(PlainGems));
    }

    public void ClaimAdsSuccess(int value)
    {
        // A further success in the same showing pays nothing.
        if (isPaid)
            return;
        isPaid = true;
        // Keeps both buttons locked through the second in which the effect plays and the box is
        // still up.
        SetBusy(true);
        OwedRewards.Settle(OwedFor.FinishedPicture);
        RewardDatabase.Grant(Item.Gem, value);
        Hub.moneyEffectController.SpawnEffect_FlyUp(btnClaim.Position, Item.Gem, $"+{value}", Color.White);
        After(1, CloseIfOpen);
    }

    public void ShowFail()
    {
        Toast.NoVideo(btnClaim);
        NotLoadAdAutoClaim();
    }

    public void NotLoadAdAutoClaim() => CloseAction();

    /// <summary>After a video that was left early, the choice is open again.</summary>
    public void CloseAction() => SetBusy(isPaid);

    protected override SceneObject Layout() => Look.Dialog("Picture complete!",
        new Widget().Height(340).With(Look.Rays(440), Look.Icon("gems_medium", 290)),
        btnClaim,
        new Widget().Height(Look.Target).With(btnNoThank)).With(confetti.CenteredAt(Anchor.Center, y: 300));

    void SetBusy(bool busy)
    {
        claimClick = busy;
        btnClaim.Interactable = btnNoThank.Interactable = !busy;
    }
}
