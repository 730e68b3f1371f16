namespace GameTool;

/// <summary>A button that sinks under a press, then bounces back with the kit's click sound.</summary>
public class ButtonScaler : Button
{
    public ButtonScaler(Action? onClick = null) : base(onClick) => Give = 0;

    public float scale { get; init; } = 0.85f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        this.KillTweens();
        this.TweenScale(scale, 0.25f).Unscaled();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        this.Sequence()
            .Append(this.TweenScale(1.05f, 0.15f))
            .Append(this.TweenScale(0.95f, 0.1f))
            .Append(this.TweenScale(1, 0.1f))
            .Unscaled();
        AudioManager.Instance?.Shot(eSoundName.ButtonClick);
    }
}
