namespace Quillmoor.Game.Events;

/// <summary>A spotlight: dims the screen and takes every tap, except on one thing, which it follows and points at.</summary>
public sealed class Guide : Widget
{
    const float ButtonMargin = 25, ImageMargin = 50;
    const float SquareRadius = 48;
    const float IrisSeconds = 0.2f;

    /// <summary>Lies over the target and is the hole in the dimmer.</summary>
    readonly Button guideButton = new() { Name = "spotlight", Give = 0, OutlineColor = Look.Gold, OutlineWidth = 7 };

    readonly Widget hand = Look.Hand(130);
    float margin, scale = 1;
    bool isCircle;

    /// <summary>The iris: the width it closes to (0 while there is none), its width now, and how fast that changes.</summary>
    float diameter, current, yVelocity;

    public Guide()
    {
        TakesPointer = true;
        this.Fill().Hidden().With(guideButton.With(hand.CenteredAt(Anchor.Center, 0, -14)));
    }

    public Widget? Target { get => field.Alive(); private set; }

    public void ToggleGuideMask(bool value) => SetActive(value);

    /// <summary>A circle round a button, or a rounded square round one that is square itself.</summary>
    public void SetGuideMask(Button button, Action? buttonAction, bool isShowHand, float scaleMultiplier = 1)
    {
        margin = ButtonMargin;
        scale = scaleMultiplier;
        isCircle = button.Radius == Box.Round;
        Aim(button, buttonAction, isShowHand);
    }

    public void SetGuideMask(Widget image, Action? buttonAction, bool isShowHand, bool isMaskShapeSquare)
    {
        margin = ImageMargin;
        scale = 1;
        isCircle = !isMaskShapeSquare;
        Aim(image, buttonAction, isShowHand);
    }

    /// <summary>Makes the spotlight an iris that closes in on the target from beyond the screen. No script uses it.</summary>
    public void Setup()
    {
        diameter = Target?.ScreenRect.Size.Length() ?? 0;
        current = 2 * Size.Length();
        yVelocity = 0;
        guideButton.Radius = Box.Round;
    }

    /// <summary>Keeps taps off the map for a while, and then lights the image.</summary>
    public IEnumerator<Wait> DelaySetGuideMaskImage(
        float waitDuration, Widget image, Action? buttonAction, bool isShowHand, bool isMaskShapeSquare)
    {
        PopupEventFarmBuilding.instance?.preventClickLayer.SetActive(true);
        yield return Wait.Seconds(waitDuration);
        PopupEventFarmBuilding.instance?.preventClickLayer.SetActive(false);
        SetGuideMask(image, buttonAction, isShowHand, isMaskShapeSquare);
    }

    protected override bool Covers(Vector2 point) =>
        Target is { ActiveInHierarchy: true } target && !target.ScreenRect.Contains(ToWorld(point));

    protected override void OnLateUpdate()
    {
        // A critically damped spring.
        const float Stiffness = 2 / IrisSeconds;
        yVelocity += (Stiffness * (diameter - current) - 2 * yVelocity) * Stiffness * Time.Delta;
        current += yVelocity * Time.Delta;
        Follow();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        // One outline, wide enough to reach every corner of the screen, leaves the hole.
        float reach = rect.Size.Length();
        var hole = Rect.Around(guideButton.AnchoredPosition, guideButton.Size);
        float radius = Math.Min(guideButton.Radius, Math.Min(hole.Width, hole.Height) / 2);
        painter.Box(hole.Inflate(reach), Look.Dim, radius + reach, outline: reach);
    }

    void Aim(Widget target, Action? action, bool isShowHand)
    {
        Target = target;
        guideButton.Clicked = action;
        guideButton.Radius = isCircle ? Box.Round : SquareRadius;
        diameter = 0;
        ToggleGuideMask(true);
        Follow();
        hand.SetActive(isShowHand);
        hand.Pop(from: 0);
    }

    void Follow()
    {
        if (Target?.ScreenRect is not { } lit)
            return;
        guideButton.SizeDelta = diameter > 0 ? new Vector2(current) : (lit.Size + new Vector2(margin)) * scale;
        guideButton.Position = lit.Center;
    }
}
