namespace Tollwick;

static class CanvasGroup
{
    /// <summary>Hides a widget from the eye and the pointer, or shows it, while it stays active.</summary>
    public static void SetGroupVisible(this Widget widget, bool isVisible) =>
        (widget.Alpha, widget.Interactable, widget.IgnoresPointer) = (isVisible ? 1 : 0, isVisible, !isVisible);
}
