/*
 * Shows how far the painting has come and rewards it with gems. SetProgressComplete moves the bar
 * and, from one half on, gives a gift that is recorded under the picture's id. GiveHalfWayGift
 * then pays a plain amount or offers a larger one in a popup. Separately, SetFillCombo limits how
 * often bursts play, and DOFillCombo is a coroutine that drains and pays the shared combo field.
 */
namespace Quillmoor.Game.Colouring;

// The progress bar, its half-way gift, and the bursts where paint lands.
public sealed partial class UIGameController
{
    public const int PlainGiftGems = 3, VideoGiftGems = 10;

    /// <summary>
    /// The value stored for a picture once its gift is dealt with; anything lower means it is still
    /// due.
    /// </summary>
    const int GiftGiven = 2;
    const float BurstInterval = 0.065f;
    /// <summary>
    /// The decay is taken off at each fixed step: a combo of 30 lasts 150 steps if nothing is
    /// added.
    /// </summary>
    const float ComboGoal = 150, ComboDecay = 0.2f;
    const int ComboGems = 2;

    public float combo;

    /// <summary>
    /// The lowest double, so that the first burst passes the interval test.
    /// </summary>
    double oldTime = double.MinValue;

    /// <param name="share">Painted cells over all cells to paint.</param>
    public void SetProgressComplete(float share)
    {
        if (StoryMode.IsOn)
            return;
        progress.SetActive(true);
        fillProgress.KillTweens();
        fillProgress.TweenFill(share, 0.25f);
        txtPercent.Text = $"{screen.percent}%";
        if (share >= 1)
            OpenMarker(gift100, "icons/star");
        if (share < 0.5f)
            return;
        OpenMarker(gift50, "icons/gift_open");
        if (GameData.GetReciveGiftInGame(screen.picture.Id) < GiftGiven)
            GiveHalfWayGift();
    }

    /// <summary>Whether the gift must be skipped; the player is told if that is for want of a network.</summary>
    public bool ShowInternetConnect()
    {
        // With the setting off, the gift is skipped without a message.
        if (!isShowInterInGame)
            return true;
        if (Phone.Network.IsOnline)
            return false;
        internetConnect.SetActive(true);
        After(4, () => internetConnect.SetActive(false));
        return true;
    }

    public bool IsActiveAdsInter() => Hub.admobAds.CanShowInter();

    public void GiveGems(int amount)
    {
        // The balance changes at once, but the counter is redrawn only when the effect's callback
        // posts CHANGE_VALUE_GEM.
        GameData.Gem += amount;
        ReciveGift(amount);
    }

    /// <summary>Flies gems that the caller has already added to the counter.</summary>
    public void ReciveGift(int value) => Hub.moneyEffectController.SpawnEffect_GoDestination(
        Screen.Center, Item.Gem, value, () => this.PostEvent(EventID.CHANGE_VALUE_GEM), txtGem.Icon.Position);

    /// <summary>A burst of paint at a point of the world.</summary>
    public void SetFillCombo(Vector2 point, Color color)
    {
        // A burst that comes too soon is dropped, not queued, and its sound with it.
        if (Time.RealNow - oldTime <= BurstInterval)
            return;
        oldTime = Time.RealNow;
        var from = particle.ToLocal(screen.main.WorldToScreen(point));
        particle.Burst(7, from, color.WithAlpha(0.7f));
        glints.Burst(3, from);
        Hub.musicManager.PlayShotPiano(piano);
    }

    /// <summary>A booster's larger burst.</summary>
    public void Flourish(Vector2 point) => glints.Burst(26, glints.ToLocal(screen.main.WorldToScreen(point)));

    /// <summary>A gauge that drains unless <see cref="combo"/> is kept up, and pays when it is full.</summary>
    public IEnumerator<Wait> DOFillCombo(Meter fillCombo, SceneObject giftOpen)
    {
        fillCombo.Value = combo / ComboGoal;
        if (combo < ComboGoal)
            yield return Wait.Seconds(1.5);
        // The field is read afresh at each step, so whatever is added to combo meanwhile holds the
        // gauge up or fills it.
        while (combo is > 0 and < ComboGoal)
        {
            // The clamp ends on exactly 0, which the equality test after the loop relies on.
            combo = Math.Max(0, combo - ComboDecay);
            fillCombo.Value = combo / ComboGoal;
            yield return Wait.FixedStep;
        }
        if (combo == 0)
            yield break;
        // Reset before the gauge empties, so that anything added during that tween counts towards
        // the next reward.
        combo = 0;
        RewardDatabase.Grant(Item.Gem, ComboGems);
        Hub.moneyEffectController.SpawnEffect_FlyUp(fillCombo.Position, Item.Gem, $"+{ComboGems}", Color.White);
        giftOpen.SetActive(true);
        yield return fillCombo.TweenFill(0, 2);
        giftOpen.SetActive(false);
    }

    static void OpenMarker(Image marker, string art)
    {
        var opened = Sprite.Load(art);
        // Progress is set again and again after one half; the pop plays only when the art changes.
        if (marker.Sprite != opened)
            marker.Pop(1.7f);
        marker.Sprite = opened;
    }

    void GiveHalfWayGift()
    {
        if (!screen.isGameComplete)
            Congratulate("Completed 50%");
        // Recorded before the checks below, so a gift skipped for want of a network is not offered
        // again.
        GameData.SetReciveGiftInGame(screen.picture.Id, GiftGiven);
        if (ShowInternetConnect())
            return;
        if (!IsActiveAdsInter())
        {
            GiveGems(PlainGiftGems);
            return;
        }
        OwedRewards.Promise(OwedFor.HalfWay, Item.Gem, PlainGiftGems);
        var popup = PopupReciveGiftInGame.Setup();
        popup.Show();
        popup.ClaimGiftAction = () => GiveGems(VideoGiftGems);
    }

    void Congratulate(string text)
    {
        txtCongra.Text = text;
        congratulaton.SetActive(true);
        congratulaton.Pop(0.2f);
        congratulaton.TweenAlpha(0, 0.3f).SetDelay(1.8f).OnComplete(() => congratulaton.SetActive(false));
        Hub.musicManager.PlayProgress();
    }
}
