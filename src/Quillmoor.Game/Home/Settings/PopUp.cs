namespace Tarvo.UI;

/// <summary>A popup outside the stack of boxes: it is made for one opening, and destroyed when it closes.</summary>
public abstract class PopUp() : Canvas(SortingLayer.Popup)
{
    const float PopSeconds = 0.45f;

    public float startScale = 1;

    protected abstract Widget panel { get; }

    public virtual void SetUp() { }

    public virtual void ShowPopUp()
    {
        panel.Interactable = true;
        panel.KillTweens();
        panel.Scale = Vector2.Zero;
        panel.TweenScale(startScale, PopSeconds).SetEase(Ease.OutBack);
    }

    public virtual void ClosePopUp(Action? action = null)
    {
        panel.Interactable = false;
        panel.KillTweens();
        panel.TweenScale(0, PopSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            action?.Invoke();
            Destroy();
        });
    }

    protected override void OnShow()
    {
        SetUp();
        ShowPopUp();
    }
}
