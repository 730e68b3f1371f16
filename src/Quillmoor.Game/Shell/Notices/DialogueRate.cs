namespace Quillmoor.Game.Shell;

/// <summary>Asks for a rating; five stars lead to the store page. Any answer, closing too, ends the asking for good.</summary>
[Template(PathPrefabs.RATE_GAME_BOX)]
public sealed partial class DialogueRate : BaseBox<DialogueRate>
{
    const int MostStars = 5;

    int countStar;

    public override void Show()
    {
        base.Show();
        Hub.admobAds.DestroyBannerCollap();
    }

    public void InitState() => ClickStar(0);

    /// <param name="index">The number of stars chosen.</param>
    public void ClickStar(int index)
    {
        countStar = index;
        ShowStars();
    }

    public void RateAction()
    {
        Hub.musicManager.PlayClickSound();
        if (countStar == 0)
        {
            Toast.Error("Please choose the star", near: btnConfirm);
            return;
        }
        if (countStar == MostStars)
            Phone.Links.Open(Config.OPEN_LINK_RATE);
        else
            ShowTextThankRate();
        CloseAction();
    }

    public void CloseAction()
    {
        UseProfile.CanShowRate = false;
        Hub.musicManager.PlayClickSound();
        Close();
    }

    public void ShowTextThankRate()
    {
        Log.Info("close");
        Toast.Success("Thank you for the review!", near: btnConfirm, quick: true);
    }

    protected override void OnSetup() => SetActive(true);
}
