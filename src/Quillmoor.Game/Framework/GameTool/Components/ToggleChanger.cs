namespace GameTool;

/// <summary>
/// An on/off switch whose handle slides. Before it has started it jumps, so that a screen opens on settled switches.
/// </summary>
public sealed class ToggleChanger : Toggle
{
    bool isSpawned;

    public ToggleChanger() => Changed += _ => OnValueChanged();

    public required Widget bgOffImage { get; init; }
    public required Widget bgOnImage { get; init; }
    public required Widget handle { get; init; }

    /// <summary>Lies over the handle while the switch is on.</summary>
    public required Widget handleOn { get; init; }

    public Vector2 onPos { get; init; }
    public Vector2 offPos { get; init; }

    public void OnValueChanged()
    {
        var (on, target) = Goal;
        if (!isSpawned)
        {
            Jump();
            isSpawned = true;
            return;
        }
        bgOnImage.TweenAlpha(on, 0.2f);
        bgOffImage.TweenAlpha(1 - on, 0.1f).SetDelay(0.1f);
        handle.TweenAnchored(target, 0.25f);
        handleOn.TweenAlpha(on, 0.25f);
    }

    (float On, Vector2 Target) Goal => IsOn ? (1, onPos) : (0, offPos);

    protected override SceneObject Layout()
    {
        Jump();
        return new Widget().Fill().With(bgOffImage, bgOnImage, handle.With(handleOn));
    }

    protected override void OnStart() => isSpawned = true;

    void Jump()
    {
        var (on, target) = Goal;
        bgOnImage.Alpha = on;
        bgOffImage.Alpha = 1 - on;
        handleOn.Alpha = on;
        handle.AnchoredPosition = target;
    }
}
