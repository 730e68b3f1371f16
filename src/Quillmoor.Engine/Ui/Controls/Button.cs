namespace Quillmoor.Engine;

/// <summary>A box that can be clicked. It swells or is lit under the mouse, gives under a press and fades while disabled.</summary>
public class Button : Box, IPressHandler
{
    bool isHovered, isPressed;
    float swell = 1;

    public Button(Action? onClick = null) => (Clicked, TakesPointer) = (onClick, true);

    /// <summary>Add handlers with +=, or replace them all with =.</summary>
    public Action? Clicked { get; set; }

    /// <summary>How much it gives under a press; 0 for a button that must keep still, such as a whole backdrop.</summary>
    public float Give { get; set => Replace(ref field, value); } = 0.06f;

    public float DisabledAlpha { get; set; } = 0.45f;

    /// <summary>With one, it is lit by this under the mouse instead of swelling: for rows whose edges must stay in line.</summary>
    public Color HoverColor { get; set => Replace(ref field, value); }

    bool IsLit => isHovered && !isPressed && IsInteractable && HoverColor.A > 0;

    internal override float FeedbackScale => swell;
    internal override float FeedbackAlpha => Interactable ? 1 : DisabledAlpha;

    public virtual void OnPointerDown(PointerEvent pointer) => Ease(ref isPressed, true);
    public virtual void OnPointerUp(PointerEvent pointer) => Ease(ref isPressed, false);
    public void OnHover(bool isOver) => Ease(ref isHovered, isOver);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    private protected override void ArrangeChildren(Rect rect)
    {
        // Eased here and not in a hook, so that subclasses keep the hooks to themselves.
        const float Pace = 0.35f;
        isHovered &= PointerRouter.Hovered == this;
        isPressed &= Input.TouchCount > 0;
        float goal = 1;
        if ((isPressed || isHovered) && IsInteractable)
            goal = isPressed ? 1 - Give : HoverColor.A > 0 ? 1 : 1 + Give / 2;
        float was = swell;
        swell = Math.Abs(goal - swell) < 0.002f ? goal : float.Lerp(swell, goal, Pace);
        // Eased by laying out, and shown by the next one: that must come too.
        if (swell != was || swell != goal)
            Stage.Replaced();
    }

    static void Ease(ref bool state, bool value)
    {
        if (state != value)
            Stage.Replaced();
        state = value;
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        if (IsLit)
            painter.Box(rect, HoverColor, Radius);
    }
}
