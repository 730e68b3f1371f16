/*
 * Plays a list of lines as a small state machine. SetupDialogue resets everything and calls
 * DODialogue, which runs the line's start action, listens for its event and types the text. The
 * event leads to JumpToNextDialogue, which runs the end action, closes the box and returns to
 * DODialogue with the next index. Past the last line the end callback runs and the dialogue
 * closes. At most one event is listened for at a time, and armedOn remembers which.
 */
namespace Quillmoor.Game.Events;

/// <summary>Reva's speech box: types one line at a time, and goes on when the line's event is posted on the bus.</summary>
public abstract partial class FarmDialogue : Widget
{
    const float DO_TEXT_TIME = 1.25f;
    const float DO_DIALOGUE_BOX_SCALE_TIME = 0.25f;
    const float TypingDelay = 0.2f;

    /// <summary>While set, the line's event is dropped.</summary>
    public bool isBusy;

    IReadOnlyList<DialogueItemData> currentDialogueDataList = [];
    int currentIndex;
    Action? onDialogueEnd;
    /// <summary>
    /// The event now listened for, or null when there is none, which makes repeated removal
    /// harmless.
    /// </summary>
    EventID? armedOn;

    public bool IsOpen => girlTutorialTransform.ActiveSelf;

    public void Show() => girlTutorialTransform.SetActive(true);
    public void Close() => girlTutorialTransform.SetActive(false);

    public void ToggleImage(bool isShow) => girlTutorialImage.SetActive(isShow);

    public void SetupDialogue(IReadOnlyList<DialogueItemData> dialogueDataList, Action? onDialogueEnd)
    {
        // Must come before the assignment, since it clears both the lines and the callback.
        RemoveAction();
        (currentDialogueDataList, this.onDialogueEnd) = (dialogueDataList, onDialogueEnd);
        DODialogue();
    }

    public void DODialogue()
    {
        Log.Info($"current dialogue index: {currentIndex}");
        // After the last of five lines the index is 5, equal to the count. An empty list ends here
        // at once.
        if (currentIndex >= currentDialogueDataList.Count)
        {
            onDialogueEnd?.Invoke();
            Log.Info("There no more tutorials in this data now!");
            Close();
            return;
        }
        var line = currentDialogueDataList[currentIndex];
        // Runs before the listener is added, so an event posted by the start action itself does
        // not end the line.
        line.onStartAction?.Invoke();
        RemoveAllPopupListener();
        this.RegisterListener(line.eventID, OnConditionAction);
        armedOn = line.eventID;
        Log.Info($"Event ID {line.eventID} of {currentIndex} is registered");
        StartRoutine(Say(line));
    }

    public void JumpToNextDialogue()
    {
        Log.Info($"Check isBusy = {isBusy}");
        if (isBusy || currentIndex >= currentDialogueDataList.Count)
            return;
        isBusy = true;
        // A scroll that ends while the box is closing clears the flag, and must not let the same event end another line.
        RemoveAllPopupListener();
        // Stops the typing of the current line. It has to precede StartRoutine below, as it stops
        // all routines of this widget.
        Hush();
        // Uses the old index and then advances it: at 0 the first line's end action runs and the
        // index is 1 when DODialogue comes round.
        currentDialogueDataList[currentIndex++].onEndAction?.Invoke();
        StartRoutine(CloseBoxAndGoOn());
    }

    /// <summary>Forgets the dialogue.</summary>
    public void RemoveAction()
    {
        currentDialogueDataList = [];
        onDialogueEnd = null;
        currentIndex = 0;
        isBusy = false;
        Hush();
        // Leaves the box at full width and no height, the state from which Say unfolds it.
        dialogueBoxRect.Scale = new Vector2(1, 0);
    }

    public void RemoveAllPopupListener()
    {
        Log.Info("DialogueController RemoveAllPopupListener");
        // Touches the bus only if one exists, so that hiding the widget does not need it; the
        // record is cleared in either case.
        if (armedOn is { } eventID && EventBus.HasInstance())
            this.RemoveListener(eventID, OnConditionAction);
        armedOn = null;
    }

    /// <summary>
    /// Hiding drops the dialogue midway without calling its end callback.
    /// </summary>
    protected override void OnHide()
    {
        RemoveAllPopupListener();
        RemoveAction();
        Close();
    }

    protected void Post(EventID eventID)
    {
        Log.Info($"{eventID} PostEvent");
        this.PostEvent(eventID);
    }

    void OnConditionAction(object? _)
    {
        Log.Info($"OnConditionAction{currentIndex} triggered!");
        JumpToNextDialogue();
    }

    /// <summary>
    /// Routines stop first, so that none can write to the labels after they are emptied.
    /// </summary>
    void Hush()
    {
        StopAllRoutines();
        dialogueBoxRect.KillTweens();
        dialogueText.KillTweens();
        dialogueText.Text = tapHint.Text = "";
    }

    IEnumerator<Wait> Say(DialogueItemData line)
    {
        // For other lines the background is off, so that taps get through to the spotlight
        // beneath.
        bool endsOnTap = line.eventID == EventID.EVENT_FARM_GIRL_BACKGROUND_CLICKED;
        background.SetActive(endsOnTap);
        yield return dialogueBoxRect.TweenScale(1, DO_DIALOGUE_BOX_SCALE_TIME);
        yield return Wait.RealSeconds(TypingDelay);
        Hub.musicManager.PlayTextTypingSound();
        yield return dialogueText.TypeOut(line.message, DO_TEXT_TIME);
        // From here the line's event counts; the flag was raised when the previous line ended.
        isBusy = false;
        tapHint.Text = endsOnTap ? "Tap to continue" : "Tap where the hand points";
    }

    IEnumerator<Wait> CloseBoxAndGoOn()
    {
        yield return dialogueBoxRect.TweenScale(new Vector2(1, 0), DO_DIALOGUE_BOX_SCALE_TIME);
        // Reva is hidden before the next line starts, because that line's start action may show
        // her again.
        ToggleImage(false);
        DODialogue();
        Hub.musicManager.PlayDialoguePopupSound();
    }
}
