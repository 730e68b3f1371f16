namespace Quillmoor.Game.Events;

[Template(PathPrefabs.POPUP_EVENT_NOEL)]
public sealed class PopupEventNoel() : SeasonPopup<PopupEventNoel>(Season.Christmas)
{
    protected override SeasonController? Controller => NoelController.instance;
    protected override int CountShown { get => GameData.OldBell; set => GameData.OldBell = value; }

    protected override Particles Weather() => Snow.Falling(rate: 6);
}

/// <summary>No screen opens it.</summary>
[Template(PathPrefabs.POPUP_EVENT_HALLOWEEN)]
public sealed class PopupEventHalloween() : SeasonPopup<PopupEventHalloween>(Season.Halloween)
{
    protected override SeasonController? Controller => HalloweenController.instance;
    protected override int CountShown { get => GameData.OldPumpkin; set => GameData.OldPumpkin = value; }

    protected override Particles Weather() => Look.Twinkle();
}
