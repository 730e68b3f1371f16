/*
 * Shows a message with one or two answers in a box that is reused from message to message. Callers
 * set it up, then call one of the AddMessage methods, which fill in text and buttons afresh.
 * Closing runs DoClose, which shrinks the panel and fires the callbacks. moreActionOff stays set
 * from one message to the next until it is replaced.
 */
namespace Quillmoor.Game.Framework;

/// <summary>The shared message box. <see cref="BaseBox{T}.Setup"/> opens it; a second message replaces the first.</summary>
[Template(PathPrefabs.CONFIRM_POPUP)]
public sealed class ConfirmBox : BaseBox<ConfirmBox>
{
    /// <summary>Runs at every closing.</summary>
    public Action? moreActionOff;

    /// <summary>Runs once, half a second after the next closing.</summary>
    public Action? actionHide;

    readonly Image emblem = new();
    readonly Label titleText = Look.Title(), messegerText = Look.Body();
    readonly TextButton yesBtn = Look.MainButton(""), noBtn = Look.QuietButton("");
    readonly Button closeBtn = Look.RoundButton("close");

    public void AddMessageYes(string title, string message, Action? actionYes = null)
    {
        (titleText.Text, messegerText.Text) = (title, message);
        // Compares the displayed text, so a caller gets the warning icon only by passing the
        // localized tit_warning string as the title.
        emblem.Sprite = Sprite.Load(title == Localization.Get("tit_warning") ? "icons/warning" : "icons/palette");
        Offer(yesBtn, "OK", actionYes);
        noBtn.SetActive(false);
        closeBtn.SetActive(false);
    }

    public void AddMessageYesNo(
        string title, string message, Action? actionYes, Action? actionNo, string? stringYes = null, string? stringNo = null)
    {
        // Has to come first: it hides noBtn and captions yesBtn "OK", and both are changed below.
        AddMessageYes(title, message, actionYes);
        yesBtn.Caption = string.IsNullOrEmpty(stringYes) ? "Yes" : stringYes;
        Offer(noBtn, string.IsNullOrEmpty(stringNo) ? "No" : stringNo, actionNo);
    }

    public void AddMessageYesHasCloseBtn(string title, string message, Action? actionYes)
    {
        AddMessageYes(title, message, actionYes);
        closeBtn.SetActive(true);
    }

    protected override SceneObject Layout() =>
        Look.Dialog(titleText, messegerText, Look.Buttons(noBtn, yesBtn)).Hero(emblem).Closable(closeBtn);

    protected override void OnAwake() => closeBtn.Clicked = Close;

    protected override void OnSetup() => SetActive(true);

    protected override void DoClose()
    {
        base.DoClose();
        mainPanel?.KillTweens();
        // The tween just killed may have left the panel at some size in between, so the shrink
        // starts again from full size.
        mainPanel?.Scale = Vector2.One;
        mainPanel?.TweenScale(0, 0.5f).SetEase(Ease.InBack).Unscaled().OnComplete(RunActionHide);
        // Last, so that a message opened from here is not shrunk away.
        moreActionOff?.Invoke();
    }

    void Offer(TextButton button, string caption, Action? answer)
    {
        button.SetActive(true);
        button.Caption = caption;
        // Assigned, not added, so the answers to an earlier message are dropped. Close runs before
        // the answer, which lets an answer open the next message in this same box. A null answer
        // leaves just Close.
        button.Clicked = Close + answer;
    }

    /// <summary>
    /// The action is taken out of the field before it runs, so if it sets actionHide anew, the new
    /// one is kept for the next closing.
    /// </summary>
    void RunActionHide() => Once.Take(ref actionHide)?.Invoke();
}
