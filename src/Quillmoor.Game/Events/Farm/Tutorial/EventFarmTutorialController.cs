/*
 * Chooses and plays the two scripted dialogues of the farm map. TryShowTutorial picks a script
 * from the saved flags, and Play hands its lines to dialogueController, which waits for each
 * line's event. A line's start action sets the scene, often by aiming the guide's spotlight, and a
 * tap on the spotlight runs a callback that may post the awaited event. A start action that hides
 * a button or stops scrolling relies on a later step to undo it.
 */
using static Quillmoor.Game.Framework.EventID;

namespace Quillmoor.Game.Events;

/// <summary>Reva's two scripts: the tour that leads to the first picture, and her goodbye once it is painted.</summary>
public sealed class EventFarmTutorialController : Widget
{
    public readonly EventFarmDialogueController dialogueController = new();

    readonly Guide guide = new();
    readonly PopupEventFarmBuilding map;

    public EventFarmTutorialController(PopupEventFarmBuilding map)
    {
        this.map = map;
        // The dialogue comes after the guide and so lies above it, which keeps the speech box
        // clear of the dimming.
        this.Fill().With(guide, dialogueController);
    }

    /// <summary>
    /// The tour needs a current item that has an elementPic. The goodbye needs a return from the
    /// board, its own flag unset, and the second entry of PicturesOf(1) still unfinished.
    /// </summary>
    public void TryShowTutorial()
    {
        if (!GameData.EventFarmTutorial_1_Done && map.currentFarmItem is { elementPic: { } cell } item)
            Play(Tour(item, cell), EndTour);
        else if (GameData.EventFarmTutorial_2_Done || !GameData.isBackFromEventFarmGameplay)
            Log.Info("Tutorial 1 done, no need to show tutorial again!");
        else if (!FarmPlan.PicturesOf(1)[1].Completed)
            Play(Goodbye(map.zones[0][0].itemRectList[0]), EndGoodbye);
    }

    /// <summary>
    /// The spotlight would otherwise still be lit at the next showing; the dialogue resets itself
    /// in its own OnHide.
    /// </summary>
    protected override void OnHide() => SpotlightOff();

    /// <summary>
    /// Reva starts out hidden, and lines that want her switch her on. The box is shown before
    /// SetupDialogue because that starts the first line at once.
    /// </summary>
    void Play(DialogueItemData[] lines, Action onEnd)
    {
        map.preventClickLayer.SetActive(false);
        dialogueController.Show();
        dialogueController.ToggleImage(false);
        dialogueController.SetupDialogue(lines, onEnd);
    }

    DialogueItemData[] Tour(FarmItemUI_EventFarmBuilding item, ElementPic cell) =>
    [
        new("Welcome to the new land . I'm <color=red>Reva</color>. I will help you to build your own land.",
            EVENT_FARM_GIRL_BACKGROUND_CLICKED, () =>
            {
                dialogueController.ToggleImage(true);
                map.zoomButton.SetActive(false);
            }),
        new("You can come back to current item by click this button!", EVENT_FARM_LOCATE_BUTTON_CLICKED, () =>
        {
            // Moves the view away quickly, so that the locate button has something to come back
            // from.
            map.DOScroll(map.farItemTutorialRect, 0.1f);
            // The callback scrolls back to the item; the line itself ends when the locate event
            // arrives.
            guide.SetGuideMask(map.locateButton,
                () => map.DOScroll(item, PopupEventFarmBuilding.ScrollSeconds, isSimulateClick: true), isShowHand: true);
        }),
        new("This is reward gift, you must complete some items to get it, try your best because the reward is very interesting!",
            EVENT_FARM_GUIDE_MASK_BACKGROUND_CLICKED, () =>
            {
                Log.Info("Start dialogue 3");
                guide.SetGuideMask(map.progressFrame, SpotlightTapped, isShowHand: true, isMaskShapeSquare: true);
            },
            SpotlightOff),
        new("Now! Let's building!", EVENT_FARM_GIRL_BACKGROUND_CLICKED, () => dialogueController.ToggleImage(true)),
        new("Tap here to build your first item!", EVENT_FARM_GUIDE_MASK_BACKGROUND_CLICKED, () =>
        {
            map.DOScroll(item, 0.4f);
            guide.SetGuideMask(cell, () =>
            {
                // Stops listening before the picture opens, so no event posted on the way can end
                // this line and start the closing steps.
                dialogueController.RemoveAllPopupListener();
                item.PlayButtonClicked();
            }, isShowHand: true);
        }),
    ];

    DialogueItemData[] Goodbye(Image plant) =>
    [
        new("Good job ! Now you can see this PLANT is completed!", EVENT_FARM_GUIDE_MASK_BACKGROUND_CLICKED, () =>
            {
                // The goodbye is offered only once, and until it is over no reveal leads on to the next item.
                map.backButton.SetActive(false);
                Log.Info("Set guideMask bongLua");
                // Taps on the map are blocked for 0.65 s, and then the plant is lit.
                StartRoutine(
                    guide.DelaySetGuideMaskImage(0.65f, plant, SpotlightTapped, isShowHand: true, isMaskShapeSquare: true));
            },
            SpotlightOff),
        new("That's all you need, I'm very happy to help you. I have to go now, see you again!",
            EVENT_FARM_GIRL_BACKGROUND_CLICKED, () =>
            {
                dialogueController.ToggleImage(true);
                // Sideways scrolling stays off from here until EndGoodbye restores it.
                map.scrollRect.Horizontal = false;
                map.zoomButton.SetActive(true);
            }),
    ];

    /// <summary>
    /// Saves no flag: EventFarmGameplayGuide marks the first tutorial as done.
    /// </summary>
    void EndTour()
    {
        SpotlightOff();
        Log.Info("END TUTORIAL 1");
    }

    void EndGoodbye()
    {
        // Keeps TryShowTutorial from offering the goodbye again and lets ResetView place the start
        // of the view from now on.
        GameData.EventFarmTutorial_2_Done = GameData.DisableHandInFarm = true;
        map.backButton.SetActive(true);
        map.GoToCurrentFarmItem();
        // Waits a second, so that a drag does not disturb the move to the current item.
        After(1, () => map.scrollRect.Horizontal = true);
        Log.Info("END TUTORIAL 2");
    }

    void SpotlightTapped() => dialogueController.OnGuideMaskBackgroundClicked();
    void SpotlightOff() => guide.ToggleGuideMask(false);
}
