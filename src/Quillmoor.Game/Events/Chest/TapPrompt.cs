namespace Quillmoor.Game.Events;

/// <summary>Makes the whole screen a button, and says so in a caption that fades in and out.</summary>
public sealed class TapPrompt : Button
{
    public TapPrompt(string caption, Action onTap) : base(onTap)
    {
        Give = 0;
        this.Fill().With(Look.OverArt(caption, Look.TitleSize).CenteredAt(Anchor.Bottom, y: Look.AdStripHeight + 170));
    }

    public void Offer()
    {
        this.KillTweens();
        (Alpha, IgnoresPointer) = (0, false);
        this.TweenAlpha(1, 0.5f);
    }

    public void Withdraw(float seconds)
    {
        this.KillTweens();
        (Alpha, IgnoresPointer) = (seconds > 0 ? 1 : 0, true);
        this.TweenAlpha(0, seconds);
    }
}
