/*
 * Runs a gift box through four clips on one track, in two pairs: a clip that plays once, then an
 * idle loop. Init queues the arrival; IE_OpenGiftAnim queues the opening, waits and closes the
 * box. Two pictures, shut and open, lie in the same skeleton, and the clips fade from one to the
 * other.
 */
namespace Quillmoor.Game.Story;

/// <summary>A gift box that drops in, waits, opens and goes.</summary>
public sealed class GiftPopUpControl : BaseBox
{
    readonly Skeleton giftSkeleton = new();
    readonly Button closeBtn = Look.RoundButton("close");
    readonly TextButton watchAds = Look.VideoButton("Open");

    /// <summary>The entries that were queued last.</summary>
    public IReadOnlyList<TrackEntry> trackEntries { get; private set; } = [];

    public void Init() => Queue(once: "appear", then: "idle_pre_open");

    public IEnumerator<Wait> IE_OpenGiftAnim()
    {
        // Hidden first, so that neither button can be pressed while the box opens and closes
        // itself.
        closeBtn.ActiveSelf = watchAds.ActiveSelf = false;
        Queue(once: "open", then: "idle_opened");
        yield return Wait.Seconds(1.5);
        Close();
    }

    protected override void OnAwake() => closeBtn.Clicked = Close;

    protected override void DoClose()
    {
        // The base close waits for the panel to shrink; with no animation or no panel it runs at
        // once.
        if (isAnim && mainPanel is not null)
        {
            // Makes the shrinking start from full size, even if the panel was at another scale.
            mainPanel.Scale = Vector2.One;
            mainPanel.TweenScale(0, 0.5f).SetEase(Ease.InBack).Unscaled().OnComplete(base.DoClose);
        }
        else
        {
            base.DoClose();
        }
    }

    protected override SceneObject Layout()
    {
        var (shut, open) = (Look.Icon("gift", 360), Look.Icon("gift_open", 360));
        // The open picture stays unseen until the "open" clip fades it in as the shut one fades
        // out.
        open.Alpha = 0;
        giftSkeleton.Height(380).With(shut, open).WithClips(
            new AnimationClip("appear").Scale(shut, (0, 0), (0.4f, 1, Ease.OutBack)),
            new AnimationClip("idle_pre_open").Rotate(shut, (0.15f, 5), (0.45f, -5), (0.6f, 0)),
            new AnimationClip("open").Fade(shut, (0.2f, 0)).Fade(open, (0.2f, 1)).Scale(open, (0.2f, 1.2f), (0.4f, 1)),
            new AnimationClip("idle_opened").Fade(shut, (0, 0)).Fade(open, (0, 1)).Scale(open, (0.6f, 1.05f), (1.2f, 1)));
        return Look.Dialog("A gift for you", giftSkeleton, watchAds).Closable(closeBtn);
    }

    /// <summary>
    /// The one-time clip is entry 0 and the loop is entry 1; each call replaces the former pair.
    /// </summary>
    void Queue(string once, string then) =>
        trackEntries = [giftSkeleton.AddAnimation(0, once, loop: false), giftSkeleton.AddAnimation(0, then, loop: true)];
}
