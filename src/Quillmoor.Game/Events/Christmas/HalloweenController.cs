/*
 * Ties the shared seasonal logic to Halloween's thresholds, and keeps the first live controller to
 * start as instance.
 */
namespace Quillmoor.Game.Events;

/// <summary>The home has none of these.</summary>
public sealed class HalloweenController(Widget notiGiftEvent) : SeasonController(Season.Halloween, notiGiftEvent)
{
    public static HalloweenController? instance { get => field.Alive(); private set; }

    protected override void OnStart() => instance ??= this;
}
