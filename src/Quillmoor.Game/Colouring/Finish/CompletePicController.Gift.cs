/*
 * Shows how much of the area is painted and, once all of it is, offers one gift of wands and
 * bombs. ShowAreaProgress fills the bar and then calls CheckClaim, which records the gift with
 * EarnGift and brings up the offer. ClaimGift grants the items at once; the routines after it only
 * fly icons to counters that start at the old amounts. EarnGift is static and can run before this
 * screen opens, so IsGiftDue looks at the promise as well as the flag.
 */
namespace Quillmoor.Game.Colouring;

// The progress of the picture's area, and the gift for completing it.
public sealed partial class CompletePicController
{
    /// <summary>Wands to a picture of the area, and bombs to a wand.</summary>
    const float GiftShare = 0.75f;
    const float FlightSeconds = 0.5f, FlightSpacing = 0.1f;

    /// <summary>
    /// CheckClaim sets the first and ClaimGift the second, and neither is reset, so a video that
    /// ends after a plain claim grants nothing more.
    /// </summary>
    bool isClaim, claimed;

    bool IsGiftDue => !GameData.GetReciveGift(picture.IdArea) || OwedRewards.IsOwed(OwedFor.FinishedArea);

    /// <summary>With the area's last cell, since several popups come between that and this screen.</summary>
    public static void EarnGift(int area)
    {
        if (GameData.GetReciveGift(area))
            return;
        // The offer is made once: a player who leaves it lying has had it.
        GameData.SetReciveGift(area, true);
        var (stars, bombs) = GiftOf(1);
        OwedRewards.Promise(OwedFor.FinishedArea, Item.Star, stars);
        OwedRewards.Promise(OwedFor.FinishedArea, Item.Bomb, bombs);
    }

    public void CheckClaim(float fill)
    {
        if (fill < 1 || !IsGiftDue)
            return;
        EarnGift(picture.IdArea);
        isClaim = true;
        ShowGiftOffer(true);
    }

    /// <param name="number">1 for the gift, 2 for the gift doubled.</param>
    public void ClaimGift(int number)
    {
        if (!isClaim || claimed)
            return;
        claimed = true;
        ShowGiftOffer(false);
        Hub.musicManager.PlayBtnClaim();
        OwedRewards.Settle(OwedFor.FinishedArea);
        var (stars, bombs) = GiftOf(number);
        var (starsBefore, bombsBefore) = (GameData.ItemStar, GameData.ItemBomb);
        RewardDatabase.Grant(Item.Star, stars);
        RewardDatabase.Grant(Item.Bomb, bombs);
        // A video can end after the screen has gone. The items are granted by now, so only the
        // animation is dropped.
        if (!ActiveInHierarchy)
            return;
        StartRoutine(PlayAnim(starsBefore, stars));
        StartRoutine(PlayAnimBomb(bombsBefore, bombs));
    }

    public void ClaimGiftx2() =>
        Hub.admobAds.ShowVideoReward(() => ClaimGift(2), NotLoadVideo, null, ActionWatchVideo.Claimx2, picture.Id);

    public void NotLoadVideo() => Toast.NoVideo(btnClaimx2);

    /// <summary>
    /// Each product is cut to a whole number, and the bombs follow from the cut count of wands: 10
    /// pictures give 7 and 5, or doubled 15 and 11, which is not exactly twice.
    /// </summary>
    static (int Stars, int Bombs) GiftOf(int number)
    {
        int stars = (int)(number * GameData.totalPicInAreas * GiftShare);
        return (stars, (int)(stars * GiftShare));
    }

    void ShowAreaProgress()
    {
        var (area, total) = (picture.IdArea, GameData.totalPicInAreas);
        bool isSettled = GameData.GetUnlockArea(area) && !IsGiftDue;
        progressGroup.SetActive(picture.IsAreaPic && total > 0 && !isSettled);
        if (!progressGroup.ActiveSelf)
            return;
        float finished = GameData.GetCurrentPicInAreas(area);
        txtProgress.Text = $"{finished}/{total}";
        // Starts one picture short so that the bar is seen to grow: with 5 of 20 it goes from 0.2
        // to 0.25.
        fillProgress.Value = (finished - 1) / total;
        Log.Info($"currentFill {fillProgress.Value}");
        fillProgress.TweenFill(finished / total, 0.2f).OnComplete(() => CheckClaim(fillProgress.Value));
    }

    IEnumerator<Wait> PlayAnim(int starsBefore, int stars)
    {
        showItem.SetActive(true);
        showItem.TweenAnchoredY(CountersShown, FlightSeconds).SetEase(Ease.OutBack);
        yield return Wait.For(FlyToCounter(txtStar, starsBefore, stars, fromScale: 0.4f));
        // The last icon is still flying here: it takes 0.5 seconds, but the loop ended 0.1 after
        // sending it off. This pause keeps the panel up until it has landed.
        yield return Wait.Seconds(1);
        yield return showItem.TweenAnchoredY(CountersHidden, 1).SetEase(Ease.InBack);
        showItem.SetActive(false);
    }

    IEnumerator<Wait> PlayAnimBomb(int bombsBefore, int bombs) => FlyToCounter(txtBomb, bombsBefore, bombs, fromScale: 1);

    IEnumerator<Wait> FlyToCounter(Counter counter, int shown, int count, float fromScale)
    {
        counter.Amount = shown;
        // The panel slides in over the same time, so the icons aim at a counter that has arrived.
        yield return Wait.Seconds(FlightSeconds);
        for (int i = 0; i < count; i++)
        {
            var icon = Add(new Image(counter.Icon.Sprite) { Scale = new Vector2(fromScale) }.Sized(FlyingIconSize));
            icon.Position = imgGift.Position;
            icon.TweenScale(1, 1);
            icon.TweenMove(counter.Icon.Position, FlightSeconds).OnComplete(() =>
            {
                counter.Amount = ++shown;
                counter.Icon.Pop();
                icon.Destroy();
            });
            yield return Wait.Seconds(FlightSpacing);
        }
    }
}
