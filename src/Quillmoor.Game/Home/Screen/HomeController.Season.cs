/*
 * Runs the event's invitation dialog, the popup it leads to, and a countdown in the event button's
 * caption, where TimeLeftEvent picks between a plain day count and the CountTimeEvent routine.
 */
namespace Quillmoor.Game.Home;

// The Christmas event's corner of the home screen.
public sealed partial class HomeController
{
    public readonly NoelController halloweenController;

    readonly Widget popupNoel = new Widget { Sorting = new(SortingLayer.Popup) }.Fill().Hidden();

    Label txtTimeLeft => btnNoel.Caption;

    public void OpenHalloween() => PopupEventNoel.Setup().Show();

    public void ShowPopupNoel() => popupNoel.SetActive(true);

    /// <summary>Turns the event button's caption into a countdown, at whose end the button goes. Nothing asks for this.</summary>
    public void TimeLeftEvent()
    {
        // With no announced date the difference is null, and the caption stays as it is.
        if (EventDate.Announced - Clock.Now is not { } left)
            return;
        // Days counts whole days: 49 hours left shows 2days, while 47 hours gives 1 and starts the
        // ticking countdown from 169200 seconds.
        if (left.Days > 1)
            txtTimeLeft.Text = $"{left.Days}days";
        else
            StartRoutine(CountTimeEvent(left.TotalSeconds));
    }

    IEnumerator<Wait> CountTimeEvent(double seconds)
    {
        // A date already past gives a negative count, so the loop is skipped and the button goes
        // at once.
        for (; seconds > 0; seconds--)
        {
            txtTimeLeft.Text = Helper.getFormattedTimeFromSeconds((long)seconds);
            yield return Wait.RealSeconds(1);
        }
        btnNoel.SetActive(false);
    }

    Widget Invitation() => popupNoel.With(Look.Dialog("Ring in the season",
            Look.Body($"Every picture you finish earns {GameData.currentPumpkin} bells, and bells open gift chests."),
            Look.MainButton("See the gifts", () =>
            {
                popupNoel.SetActive(false);
                OpenHalloween();
            }))
        .Hero(Season.Christmas.Art("token")).Closable(() => popupNoel.SetActive(false)));
}
