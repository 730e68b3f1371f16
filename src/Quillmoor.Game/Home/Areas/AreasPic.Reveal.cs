/*
 * Plays the reveal of a finished area as coroutines. ViewPic hides the slots and greys the
 * backdrop, then IEShowPic brings the slots back in order and starts a DoColorImage ramp for each.
 * It has to run after OnShow, which sets the saturation by itself and would undo the grey.
 */
namespace Quillmoor.Game.Home;

public sealed partial class AreasPic
{
    const float RevealBeat = 0.5f;
    const float RampStep = 0.02f, FullFade = 2;

    /// <summary>The pictures dissolve into the grey plate one by one, and then the backdrop takes on its colours.</summary>
    public void ViewPic(Action revealed)
    {
        greyBg.Sprite = AreaController.dataArena.colorSprite[idArea - 1].Grey;
        SetSaturation(0);
        seams.SetActive(false);
        // Stays off until the end of IEShowPic, just before revealed is called.
        posObjects.Interactable = false;
        foreach (var slot in slots)
            slot.SetActive(false);
        StartRoutine(IEShowPic(revealed));
    }

    static IEnumerator<Wait> DoColorImage(Action<float> set, float number)
    {
        // The step is added before the call, so the last value passed is above number and rounding
        // can't leave a fade short.
        for (float value = 0; value <= number;)
        {
            value += RampStep;
            set(value);
            yield return Wait.FixedStep;
        }
    }

    IEnumerator<Wait> IEShowPic(Action revealed)
    {
        foreach (var slot in slots)
        {
            slot.SetActive(true);
            // Not waited for, so one picture may still be dissolving when the next begins.
            StartRoutine(DoColorImage(slot.SetDissolveFade, FullFade));
            yield return Wait.RealSeconds(RevealBeat);
        }
        yield return Wait.RealSeconds(RevealBeat);
        StartRoutine(DoColorImage(SetSaturation, 1));
        Hub.musicManager.PlayWinSound();
        yield return Wait.RealSeconds(RevealBeat);
        posObjects.Interactable = true;
        revealed();
    }
}
