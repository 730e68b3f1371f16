/*
 * Builds a quest row's view and its movements. Layout places the reward tile, the progress bar and
 * a square stack of gift art; InitQuest switches the parts of that stack on or off and calls
 * ShowReady, and ClaimQuest calls PlayBurst.
 */
namespace Quillmoor.Game.Home;

public sealed partial class QuestItem
{
    const float RowHeight = 184, GiftSize = 128;

    /// <summary>
    /// DisabledAlpha is 1 so that a claimed row, which InitQuest makes non-interactable, is not
    /// dimmed.
    /// </summary>
    readonly Button _button = new() { Give = 0.03f, DisabledAlpha = 1, OutlineColor = Look.Green };
    readonly Meter fillProgress = Look.Bar();
    readonly Label txtNumberQuest = Look.Strong("", Look.SmallSize, Look.Muted, TextAlign.Right);
    readonly Image gift = Look.Icon("gift", GiftSize), giftOpen = Look.Icon("gift_open", GiftSize);
    readonly Box iconNoti = Look.Dot();
    readonly Box iconTick = Look.Tick(54);
    readonly Widget hand = Look.Hand(96);
    readonly Row giftAnim = new() { Spacing = 6, Sorting = new Sorting(SortingLayer.Effects) };
    readonly Particles confetti = new() { Colors = Look.Festive, Speed = 800, Gravity = 1200, ParticleSize = 18 };

    protected override SceneObject Layout()
    {
        _button.Clicked = ClaimQuest;
        var reward = quest.giftQuest;
        return _button.AsCard().DockTop(RowHeight).With(new Row { Spacing = Look.Gap, Padding = (24, 0) }.Fill().With(
            new GiftTile(reward),
            new Column { Spacing = 14 }.Flexible().With(
                Look.Strong(quest.quest, align: TextAlign.Left),
                Look.Row(fillProgress.Flexible(), txtNumberQuest.Width(104))),
            new Widget().Sized(GiftSize).With(
                new Pulsing().Fill().With(gift),
                giftOpen,
                iconNoti,
                iconTick.At(Anchor.BottomRight, 6, -6),
                hand,
                confetti,
                giftAnim.Hidden().With(new Image(reward.sprite).Sized(96), Look.OverArt($"+{reward.numberItem}", 60)))));
    }

    /// <summary>A gift that is ready rocks, on a row with a green rim.</summary>
    void ShowReady(bool isReady)
    {
        _button.OutlineWidth = isReady ? 6 : 0;
        // The rocking loops for ever, so it is stopped before the angle is set; otherwise it would
        // go on overwriting it.
        gift.KillTweens();
        gift.Rotation = isReady ? -8 : 0;
        if (isReady)
            gift.TweenRotation(8, 0.3f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true).Unscaled();
    }

    void PlayBurst()
    {
        giftOpen.Pop(1.5f);
        confetti.Burst(26);
        giftAnim.SetActive(true);
        giftAnim.Pop(0.3f);
        giftAnim.TweenAnchored(new Vector2(-30, 130), 1.2f).Unscaled();
        // The fade starts at 1 second and ends at 1.4, after the 1.2-second drift, and only then
        // is the row hidden.
        giftAnim.TweenAlpha(0, 0.4f).SetDelay(1).Unscaled().OnComplete(() => giftAnim.SetActive(false));
    }
}
