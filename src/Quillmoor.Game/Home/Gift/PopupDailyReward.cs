/*
 * Offers the daily gems as a plain claim or a doubled one for a video. Both paths meet in
 * GetReward, which starts the effect, grants the gems, stores the time and closes the box.
 * NotLoadVideo just shows a toast, so the plain claim stays open to the player.
 */
namespace Quillmoor.Game.Home;

/// <summary>The gems of the day, doubled for a video. Closing it unclaimed leaves the gift for the next showing.</summary>
[Template(PathPrefabs.POPUP_DAILY_REWARD)]
public sealed class PopupDailyReward : RectangleAdBox<PopupDailyReward>
{
    /// <summary>Gems in the plain gift.</summary>
    public const int value = 20;

    /// <summary>Keeps the rising amount clear of the pointer.</summary>
    static readonly Vector2 FlyUpOffset = new(130, 0);

    readonly TextButton btnClaim = Look.VideoButton("Claim x2");
    readonly TextButton btnNoThanks = Look.MainButton("Claim");

    public override void Show()
    {
        base.Show();
        // GetReward turns both buttons off, so a box that is shown again needs them back on.
        btnClaim.Interactable = btnNoThanks.Interactable = true;
    }

    public void ClaimItem() =>
        Hub.admobAds.ShowVideoReward(() => GetReward(2), NotLoadVideo, null, ActionWatchVideo.ClaimDaily, "null");

    /// <summary>
    /// The number multiplies the plain gift: 1 gives 20 gems, 2 gives 40.
    /// </summary>
    public void GetReward(int number)
    {
        Hub.moneyEffectController.SpawnEffect_FlyUp(btnClaim.Position + FlyUpOffset, Item.Gem, $"{number * value}", Color.Black);
        ClaimGem(number * value);
        // Stops a second tap from granting the gift again while the box closes.
        btnClaim.Interactable = btnNoThanks.Interactable = false;
    }

    public void ClaimGem(int gems)
    {
        RewardDatabase.Grant(Item.Gem, gems);
        GameData.SetDateTimeReciveDailyGift(Clock.Now);
        CloseIfOpen();
    }

    public void ClaimStar(int wands) => RewardDatabase.Grant(Item.Star, wands);

    public void NotLoadVideo() => Toast.NoVideo(btnClaim, quick: true);

    protected override SceneObject Layout()
    {
        (btnClaim.Clicked, btnNoThanks.Clicked) = (ClaimItem, () => GetReward(1));
        return Look.Dialog("Daily Gift",
            Look.Prize(Look.Icon("gems_medium")),
            Look.Strong($"+{value} gems", 76),
            Look.Note("Come back tomorrow for more"),
            Look.Buttons(btnNoThanks, btnClaim)).Hero("gift").Closable(Close);
    }
}
