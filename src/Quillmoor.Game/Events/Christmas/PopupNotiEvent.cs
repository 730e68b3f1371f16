/*
 * Shows how many days remain until the announced date, and leads on to the event popup through the
 * home screen.
 */
namespace Quillmoor.Game.Events;

/// <summary>Announces the days left of the event. No screen opens it.</summary>
[Template(PathPrefabs.POPUP_NOTI_EVENT)]
public sealed class PopupNotiEvent : BaseBox<PopupNotiEvent>
{
    readonly Label txtTimeLeft = Look.Heading();

    public void Play()
    {
        HomeController.instance?.ShowPopupNoel();
        Close();
    }

    protected override void OnSetup()
    {
        var date = EventDate.Announced;
        Log.Info($"time {date}");
        // Only whole days count: 2 days and 5 hours gives 2. Anything under a day, or already
        // past, gives 1, and an unreadable date leaves the label empty.
        txtTimeLeft.Text = date - Clock.Now is { } left ? $"Time left: {Math.Max(1, left.Days)}days" : "";
    }

    protected override SceneObject Layout() => Look.Dialog("Christmas is here!",
        txtTimeLeft,
        Look.MainButton("Play", Play)).Hero(Season.Christmas.Art("token")).Closable(Close);
}
