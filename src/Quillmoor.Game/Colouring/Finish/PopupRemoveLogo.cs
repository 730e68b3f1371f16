/*
 * Plays a rewarded video when its button is pressed and, if the reward comes, runs the action left
 * in actionReward and closes; a failed load only shows a toast.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>Offers to leave the watermark off a saved image, for a video.</summary>
[Template(PathPrefabs.POPUP_REMOVE_LOGO)]
public sealed class PopupRemoveLogo : BaseBox<PopupRemoveLogo>
{
    public Action? actionReward;

    /// <summary>
    /// Made on first use, since an initializer could not name RewardRemoveLogo, and then kept, so
    /// the toast gets the button on show.
    /// </summary>
    TextButton btnAds => field ??= Look.VideoButton("Remove logo", RewardRemoveLogo);

    public void RewardRemoveLogo() =>
        Hub.admobAds.ShowVideoReward(
            Reward, FailToLoad, null, ActionWatchVideo.RemoveLogo, "Popup_remove_logo");

    protected override SceneObject Layout() =>
        Look.Dialog("All yours", Look.Body("Watch a short video to save this picture without our logo."), btnAds)
            .Hero("gallery").Closable(Close);

    void Reward()
    {
        actionReward?.Invoke();
        CloseIfOpen();
    }

    void FailToLoad() => Toast.VideoUnavailable(btnAds);
}
