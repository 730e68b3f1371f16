namespace Quillmoor.Game.Events;

public sealed class NoelController(Widget notiGiftEvent) : SeasonController(Season.Christmas, notiGiftEvent)
{
    public static NoelController? instance { get => field.Alive(); private set; }

    /// <summary>The switch for the bell panel and the seasonal look. Bells and chests are earned whatever it says.</summary>
    public static bool IsSwitchedOn => RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_EVENT_NOEL, false);

    protected override void OnStart() => instance ??= this;
}
