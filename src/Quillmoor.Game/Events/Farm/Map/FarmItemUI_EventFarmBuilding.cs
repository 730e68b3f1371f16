/*
 * Holds the state of one farm item and the changes between its looks. HideAllItemImages shows the
 * sketch alone, Offer adds a bobbing cell that opens the picture, and ShowRealItem brings in the
 * artwork at once, by a fade or part by part. Each of those ways ends in ComeAlive, which removes
 * the sketch and starts the idle motion. RemoveElementPic takes the cell away separately, so
 * showing the artwork does not do it.
 */
namespace Quillmoor.Game.Events;

/// <summary>One thing to build on the farm: a grey sketch until its picture is painted, and then alive in colour.</summary>
public sealed partial class FarmItemUI_EventFarmBuilding : Widget
{
    const float PULSING_DISTANCE = 4.5f;
    const float PULSING_TIME = 0.55f;
    const float FadeSeconds = 1.5f;
    const float OneByOneSeconds = 2;
    const float CellSide = 90, DisabledCellSide = 40;

    Routine? bobbing;

    /// <summary>The cell that opens the picture; only the current item has one.</summary>
    public ElementPic? elementPic { get; private set; }

    /// <summary>
    /// Turns true as soon as the first part begins to fade in, before the item has come alive.
    /// </summary>
    public bool IsBuilt => itemRectList[0].ActiveSelf;

    public void PlayButtonClicked()
    {
        GameData.isSelectInEventFarm = true;
        Log.Info("PlayButtonClicked");
        GameData.DisableHandInFarm = true;
        elementPic?.SelectPic();
    }

    /// <summary>Makes this the item to build next.</summary>
    public void Offer(PictureInformation picture)
    {
        elementPic ??= cellHolder.Add(NewCell());
        elementPic.InitPic(picture);
        ElementPicButtonAddListener();
        ToggleElementPicButton(true);
    }

    public void RemoveElementPic()
    {
        // The loop moves cellHolder, which outlives the cell, so it would run on if not stopped
        // here.
        bobbing?.Stop();
        elementPic?.DestroyNow();
        elementPic = null;
    }

    public void ElementPicButtonAddListener() => elementPic?.Clicked = PlayButtonClicked;

    public void ToggleElementPicButton(bool value)
    {
        // A disabled cell stays visible, but smaller, still and deaf to taps.
        elementPic?.Sized(value ? CellSide : DisabledCellSide).Interactable = value;
        // Stopping first leaves at most one loop moving the holder, even when the cell is enabled
        // twice.
        bobbing?.Stop();
        if (value)
            bobbing = StartRoutine(Bob());
    }

    /// <summary>
    /// With isImmediate false the parts appear one after another and isDOFade is ignored.
    /// </summary>
    public void ShowRealItem(bool isImmediate = true, bool isDOFade = false)
    {
        if (!isImmediate)
        {
            StartRoutine(ShowItemEffect());
            return;
        }
        foreach (var part in itemRectList)
            FadeIn(part, isDOFade ? FadeSeconds : 0);
        // The sketch stays beneath until the fade is over, so the item never looks half empty.
        if (isDOFade)
            After(FadeSeconds, ComeAlive);
        else
            ComeAlive();
    }

    public void HideAllItemImages()
    {
        artwork.ClearTracks();
        sketch.SetActive(true);
        foreach (var part in itemRectList)
            part.SetActive(false);
    }

    static void FadeIn(Image part, float seconds)
    {
        part.KillTweens();
        (part.ActiveSelf, part.Alpha) = (true, seconds > 0 ? 0 : 1);
        if (seconds > 0)
            part.TweenAlpha(1, seconds);
    }

    void ComeAlive()
    {
        sketch.SetActive(false);
        if (spot.Motion != FarmMotion.Still)
            artwork.SetAnimation(0, Idle, loop: true);
    }

    IEnumerator<Wait> ShowItemEffect()
    {
        // The time is shared among the parts: with three, each fades for a third of a second and
        // the next follows after two thirds, so the whole takes about 2 seconds.
        foreach (var part in itemRectList)
        {
            FadeIn(part, 1f / itemRectList.Count);
            yield return Wait.Seconds(OneByOneSeconds / itemRectList.Count);
        }
        ComeAlive();
    }

    IEnumerator<Wait> Bob()
    {
        while (true)
        {
            cellHolder.TweenAnchoredY(PULSING_DISTANCE, PULSING_TIME);
            yield return Wait.Seconds(PULSING_TIME);
            cellHolder.TweenAnchoredY(0, PULSING_TIME + 0.1f);
            // Only 0.25 of the fall's 0.65 seconds are played, so a full bob lasts about 0.8
            // seconds.
            yield return Wait.Seconds(0.25);
            // The next rise cuts the fall short.
            cellHolder.KillTweens();
        }
    }
}
