namespace Quillmoor.Game.Events;

/// <summary>A piece of the seasonal look. With no art for the rest of the year, it is hidden while the event is off.</summary>
public sealed class OnOffUIEvent(string on, string? off = null) : Image
{
    protected override void OnStart()
    {
        if ((NoelController.IsSwitchedOn ? on : off) is { } art)
            Sprite = Sprite.Load(art);
        else
            SetActive(false);
    }
}
