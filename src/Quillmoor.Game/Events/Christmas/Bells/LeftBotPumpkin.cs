/*
 * Counts bells as they land and moves a bar towards the next chest's threshold. InitHelp resets it
 * to the count before the finished picture, then each ReceiveBell raises the number and extends
 * the bar by one step. When a step ends with the target reached, the event popup opens and the bar
 * slides out; otherwise CloseAnim slides it out at the end of the flight. A tap on the bar opens
 * the same popup early.
 */
namespace Quillmoor.Game.Events;

/// <summary>The bar of the bell panel, which fills towards the next chest and then opens the event's popup.</summary>
/// <param name="backdrop">The panel's, which gives way to that popup.</param>
public sealed class LeftBotPumpkin(Widget backdrop) : Widget
{
    const string SlideIn = "start", SlideOut = "isClose";
    const float OffScreen = -960;

    readonly Skeleton anim = new();
    readonly Button btn = new() { Name = "bellBar", Give = 0.03f };
    readonly Image posIconJig = Season.Christmas.Art("token");
    readonly Label txtJigsaw = Look.Title(), txtTarget = Look.Strong(color: Look.Muted);
    readonly Meter fillProgress = Look.Bar(Look.Rose);
    readonly Widget prize = new();
    int totaljig;
    /// <summary>
    /// These differ when the player taps the bar: the popup has opened, but finish stays false, so
    /// the bar still slides out later.
    /// </summary>
    bool finish, hasOpenedPopup;

    public int Count
    {
        get;
        set
        {
            field = value;
            txtJigsaw.Text = $"{value}";
        }
    }

    /// <summary>Where on the screen the bells land.</summary>
    public Vector2 posEnd => posIconJig.Position;

    /// <summary>
    /// Compares the saved total, not Count, so the answer does not depend on how many bells have
    /// landed.
    /// </summary>
    public bool ReachesTarget => GameData.TotalBell >= totaljig;

    public void InitHelp()
    {
        finish = hasOpenedPopup = false;
        anim.SetAnimation(0, SlideIn, loop: false);
        Count = RecivePumpkinController.BellsBefore;
        totaljig = (int)Season.Christmas.NextThreshold;
        txtTarget.Text = $"/ {totaljig}";
        // From 4 bells with a target of 10 the bar starts at 0.4, and each landing adds 0.1. The
        // cast keeps the division from dropping the fraction.
        fillProgress.Value = (float)Count / totaljig;
        prize.DestroyChildren();
        prize.Add(new ChestBody(ChestState.Next).Fill());
    }

    public void ReceiveBell()
    {
        Count++;
        posIconJig.Swell(1.1f, 0.1f);
        txtJigsaw.Swell(1.2f, 0.1f);
        Hub.musicManager.PlaySoundGem();
        UpdateFillProgress(1);
    }

    public void UpdateFillProgress(int number)
    {
        // The bells come as fast as the steps end, and each step must start where the last one stops.
        fillProgress.KillTweens(complete: true);
        fillProgress.TweenFill(fillProgress.Value + (float)number / totaljig, 0.3f).OnComplete(() =>
        {
            if (finish || !ReachesTarget)
                return;
            finish = true;
            OpenStory();
            anim.SetAnimation(0, SlideOut, loop: false);
        });
    }

    public void OpenStory()
    {
        // Both a tap and a reached target lead here, and only the first may open the popup in a
        // run.
        if (hasOpenedPopup)
            return;
        hasOpenedPopup = true;
        backdrop.SetActive(false);
        PopupEventNoel.Setup().Show();
    }

    public void CloseAnim()
    {
        // Once the target was reached the slide-out has already been started, so it must not start
        // again.
        if (finish)
            return;
        Log.Error("close animm====");
        anim.SetAnimation(0, SlideOut, loop: false);
    }

    protected override SceneObject Layout()
    {
        btn.Clicked = OpenStory;
        btn.AsCard(48).Fill().With(
            posIconJig.CenteredAt(Anchor.Left, 96).Sized(140),
            new Row { Spacing = 10 }.CenteredAt(Anchor.Center, y: 30).With(txtJigsaw, txtTarget),
            fillProgress.DockBottom(32, gap: 34, sides: 186),
            prize.CenteredAt(Anchor.Right, -96, 6).Sized(156));
        return anim.Sized(720, 184).With(btn).WithClips(
            new AnimationClip(SlideIn).MoveX(btn, (0, OffScreen), (0.5f, 0, Ease.OutBack)),
            new AnimationClip(SlideOut).MoveX(btn, (0.2f, 0), (0.7f, OffScreen, Ease.InBack)));
    }
}
