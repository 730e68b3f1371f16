namespace Quillmoor.Game.Home;

/// <summary>The my-work tab: every picture and area that the player has started, in progress or finished.</summary>
public sealed partial class MyWorkController : Widget
{
    const float SlideInSeconds = 0.5f, SlideOutSpeed = 1200;

    /// <summary>The part of the stored list that is in the grids already. That list grows at its end, unless it is wiped.</summary>
    string progress = "";

    public void SelectTab(bool finish)
    {
        inProgress.Select(!finish);
        inFinished.Select(finish);
    }

    public void ShowProfile() => Hub.admobAds.ShowInterstitialClick("show_profile", () =>
    {
        Hub.musicManager.PlayClickSound();
        myProfile.KillTweens();
        myProfile.AnchoredPosition = new Vector2(Screen.Width, 0);
        myProfile.SetActive(true);
        myProfile.TweenAnchoredX(0, SlideInSeconds);
    });

    public void CloseProfile()
    {
        Hub.musicManager.PlayClickSound();
        myProfile.KillTweens();
        myProfile.TweenAnchoredX(Screen.Width + 40, (Screen.Width - myProfile.AnchoredPosition.X) / SlideOutSpeed)
            .OnComplete(() => myProfile.SetActive(false));
    }

    protected override void OnShow()
    {
        LoadPicInprogress();
        CheckCompletePic();
        inProgress.UploadNumberPic();
        inFinished.UploadNumberPic();
    }

    void LoadPicInprogress()
    {
        string stored = Prefs.GetString(GameData.InProgressKey);
        if (stored == progress)
            return;
        // Cleared with the rest of the progress, say by a ban: what the grids hold is gone, so they start again.
        if (!stored.StartsWith(progress, StringComparison.Ordinal))
        {
            inProgress.Grid.Clear();
            inFinished.Grid.Clear();
            progress = "";
        }
        LoadPic(stored[progress.Length..]);
        progress = stored;
    }

    void LoadPic(string entries)
    {
        foreach (string id in entries.Split(',').SkipLast(1))
        {
            if (Work.Find(id) is { } work)
                (work.IsFinished ? inFinished : inProgress).Grid.Append(work);
        }
    }

    void CheckCompletePic()
    {
        foreach (var work in inProgress.Grid.Items.Where(work => work.IsFinished).ToList())
        {
            inProgress.Grid.Remove(work);
            inFinished.Grid.Append(work);
        }
    }
}
