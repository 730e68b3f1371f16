namespace Quillmoor.Game.Events;

/// <summary>Shows the time left and the way to the three chests. When its bar stops, it opens a chest that is due.</summary>
public abstract partial class SeasonPopup<T>(Season season) : BaseBox<T> where T : SeasonPopup<T>
{
    const double SecondsInADay = 86400;

    Routine? countdown;

    protected abstract SeasonController? Controller { get; }

    /// <summary>The count at the last showing, where the bar starts.</summary>
    protected abstract int CountShown { get; set; }

    /// <summary>What the log calls the count.</summary>
    protected abstract string CountName { get; }

    float Goal => season.Thresholds[^1];

    public override void Show()
    {
        base.Show();
        InitPopup();
    }

    public override void Close()
    {
        base.Close();
        Controller?.CheckNotiGift();
    }

    /// <summary>Also runs for a player who has closed the popup without waiting for the bar.</summary>
    public void ShowChest()
    {
        if (ChestState.FirstClaimable is not { } claimable || Controller is not { } controller)
            return;
        CloseIfOpen();
        OpenChestBox.Setup().Show(claimable, controller.dataGift.listGifts[(int)claimable]);
        controller.CheckNotiGift();
    }

    void InitPopup()
    {
        countdown?.Stop();
        timeOut.SetActive(false);
        if (EventDate.Read(season.EndKey, season.timeEndDefault) is { } end)
            countdown = StartRoutine(CountTime((end - Clock.Now).TotalSeconds));
        SetProgress();
        SetOpenChest();
        SetTextContent();
    }

    IEnumerator<Wait> CountTime(double totalSeconds)
    {
        timeOut.SetActive(totalSeconds > 0);
        if (totalSeconds > SecondsInADay)
        {
            txtTimeOut.Text = $"End in: {(int)(totalSeconds / SecondsInADay)}days";
            yield break;
        }
        for (long left = (long)totalSeconds; left >= 0; left--)
        {
            txtTimeOut.Text = "End in: " + Helper.getFormattedTimeFromSeconds(left);
            yield return Wait.Seconds(1);
        }
    }

    void SetProgress()
    {
        fill.KillTweens();
        fill.Value = CountShown / Goal;
        fill.TweenFill(GameData.TotalBell / Goal, 1).OnComplete(ShowChest);
        CountShown = GameData.TotalBell;
    }

    void SetOpenChest()
    {
        foreach (var (index, marker) in chest.Index())
            marker.SetOpened(GameData.GetCalimGift((TypeChest)index) == ChestState.Opened);
    }

    void SetTextContent()
    {
        int count = GameData.TotalBell;
        Log.Info($"{CountName} {count}");
        float needed = Math.Max(0, season.NextThreshold - count);
        txtCount.Text = $"{count}";
        txtCollect.Text = count >= Goal
            ? season.Wish
            : $"Complete the picture and collect <color=#FBAC1B>{needed} {season.Collectible} </color> to open gift boxes";
    }
}
