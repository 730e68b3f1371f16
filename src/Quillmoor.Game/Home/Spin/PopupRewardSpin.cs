/*
 * Setup fills the popup with a reward, plays the win sound and returns it for the caller to show.
 * "Claim" merely closes it, as nothing is left to grant; a watched video leads to Success, which
 * claims the same reward with a multiplier of 2.
 */
namespace Quillmoor.Game.Home;

/// <summary>Shows a reward that has been granted, and offers twice as much on top of it for a video.</summary>
[Template(PathPrefabs.POPUP_REWARD_SPIN)]
public sealed class PopupRewardSpin : BaseBox<PopupRewardSpin>
{
    readonly Image icon = new();
    readonly Label title = Look.Title();
    readonly Label txtAmount = Look.Strong(size: 76);
    readonly TextButton btnSpin = Look.VideoButton("Claim x2");
    readonly Particles confetti = Look.Confetti();
    RewardDatabase.Reward reward = new();

    public static PopupRewardSpin Setup(RewardDatabase.Reward reward)
    {
        var popup = Setup();
        popup.Fill(reward);
        Hub.musicManager.PlayWinSound();
        return popup;
    }

    public void Claimx2() => Hub.admobAds.ShowVideoReward(
        Success, () => Toast.NoVideo(btnSpin, quick: true), null, ActionWatchVideo.Claimx2Spin, "");

    protected override void OnStart() => confetti.Burst(70);

    protected override SceneObject Layout()
    {
        btnSpin.Clicked = Claimx2;
        return Look.Dialog(title,
            Look.Prize(icon),
            txtAmount,
            Look.Buttons(Look.MainButton("Claim", Close), btnSpin)).With(confetti);
    }

    void Fill(RewardDatabase.Reward won)
    {
        // Kept for Success, which runs only after the video.
        reward = won;
        title.Text = won.item switch
        {
            Item.FreePen => "Unlimited pen!",
            Item.FreeFind => "Unlimited finder!",
            _ => "You won!",
        };
        // An item without a PrizeDuration shows its count, so 50 gives "+50".
        txtAmount.Text = won.item.PrizeDuration ?? $"+{won.amount}";
        icon.Sprite = won.item.Icon;
    }

    void Success()
    {
        // A text here marks a timed item and replaces the count. For others it is null, and an
        // amount of 50 flies up as "100".
        string? time = reward.item switch { Item.FreePen => "30minutes", Item.FreeFind => "2hours", _ => null };
        Hub.moneyEffectController.SpawnEffect_FlyUp(
            Position, reward.item, time ?? $"{2 * reward.amount}", Color.Green, isSpawnItemPlayer: time is not null);
        // Comes after the effect, which takes its starting point from this popup's Position.
        CloseIfOpen();
        RewardDatabase.Claim(reward, 2, isShowPopup: false);
    }
}
