/*
 * Runs the bell flight from the big bell to the bar, then lets the finish screen go on and closes
 * the panel. Begin starts Init, which shows the number of bells and waits for a tap or for time to
 * run out. Either way Play follows, launching bells one by one, and each landing reports to the
 * bar. The counts come from GameData, and the panel gives access to the bar and the backdrop.
 */
namespace Quillmoor.Game.Events;

/// <summary>The big bell of the bell panel, and the flight of the small ones out of it.</summary>
public sealed class RecivePumpkin(RecivePumpkinController panel) : Widget
{
    const float BellSize = 320, BellY = 180;
    const float LaunchInterval = 0.3f, FlightSeconds = 0.7f, FlightHeight = -200;

    readonly Image anim = Bell();
    readonly Label txtNumber = Look.OverArt(size: 110);
    readonly Widget posJigsaw = new();
    readonly Button button = new() { Name = "collectBells", Give = 0 };
    /// <summary>
    /// Kept so that Collect can cancel the automatic start; otherwise Play would run twice and
    /// launch the bells twice.
    /// </summary>
    Routine? waiting;

    LeftBotPumpkin Bar => panel.leftBotPumpkin;

    public void Begin() => waiting = StartRoutine(Init());

    protected override SceneObject Layout()
    {
        button.Clicked = Collect;
        anim.Rotation = -8;
        anim.TweenRotation(8, 0.4f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        return new Widget().Fill().With(
            posJigsaw.CenteredAt(Anchor.Center, y: BellY).With(
                Look.Rays(1000, Look.Gold.WithAlpha(0.6f)),
                Look.OverArt("Christmas bells!", 72).CenteredAt(Anchor.Center, y: 430)),
            anim.CenteredAt(Anchor.Center, y: BellY),
            txtNumber.CenteredAt(Anchor.Center, y: BellY - 340),
            button.Fill());
    }

    static Image Bell() => Season.Christmas.Art("token").Sized(BellSize);

    IEnumerator<Wait> Init()
    {
        txtNumber.ActiveSelf = true;
        posJigsaw.ActiveSelf = true;
        button.ActiveSelf = false;
        (txtNumber.Text, anim.Scale) = ("", new Vector2(1.5f));
        yield return Wait.Seconds(0.5);
        txtNumber.Text = $"x{GameData.currentPumpkin}";
        txtNumber.Pop();
        button.SetActive(true);
        yield return Wait.Seconds(1);
        StartRoutine(Play());
    }

    /// <summary>A tap takes the place of the automatic start.</summary>
    void Collect()
    {
        waiting?.Stop();
        StartRoutine(Play());
    }

    IEnumerator<Wait> Play()
    {
        // Hiding the button first keeps a second tap from starting another flight. The hidden
        // posJigsaw still serves as the launch point.
        button.ActiveSelf = txtNumber.ActiveSelf = posJigsaw.ActiveSelf = false;
        anim.TweenScale(0, 1);
        for (int i = 0; i < GameData.currentPumpkin; i++)
        {
            Launch();
            yield return Wait.Seconds(LaunchInterval);
        }

        panel.BG.SetActive(false);
        // When a chest is due, the hand-back is left to OpenChestBox.Close.
        if (NoelController.instance is { isOpenChest: false } noel)
            noel.HandBack();
        // The last bell needs 0.7 seconds and the loop has already waited 0.3, so this second
        // outlasts its flight.
        yield return Wait.Seconds(1);
        // The saved total replaces the tally, which can differ when BellsBefore was held at zero.
        Bar.Count = GameData.TotalBell;
        Bar.CloseAnim();
        yield return Wait.Seconds(1);
        panel.Close();
    }

    void Launch()
    {
        Log.Info("pimmm=========");
        var bell = Add(Bell());
        bell.Position = posJigsaw.Position;
        bell.TweenScale(0.2f, 0.6f);
        bell.TweenJump(Bar.posEnd, FlightHeight, FlightSeconds).OnComplete(() =>
        {
            bell.Destroy();
            Bar.ReceiveBell();
        });
    }
}
