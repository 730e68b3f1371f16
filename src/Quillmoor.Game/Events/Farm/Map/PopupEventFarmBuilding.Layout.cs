/*
 * Builds the widget tree of the farm popup: a map that scrolls and zooms, with fixed controls laid
 * over it. Field initialisers make the widgets that stand alone, the constructor adds those that
 * need the popup itself, and Layout nests them all. Whatever belongs to a place on the farm goes
 * into mapContain, which scrollRect moves and scales as one, so those widgets keep their places on
 * the land. What must stay put on the screen is a sibling of scrollRect.
 */
namespace Quillmoor.Game.Events;

public sealed partial class PopupEventFarmBuilding
{
    const float ToolSize = 116;

    /// <summary>
    /// At this zoom or below, the land skips composing the wider image that a zoom out would need.
    /// </summary>
    public readonly FarmLand land = new() { ZoomedOut = ZoomedOut };
    public readonly FarmScrollView scrollRect;

    /// <summary>The items of each zone, in playing order.</summary>
    public readonly IReadOnlyList<IReadOnlyList<FarmItemUI_EventFarmBuilding>> zones =
        [.. FarmPlan.Zones.Select(zone => zone.Spots.Select(spot => new FarmItemUI_EventFarmBuilding(spot)).ToList())];

    /// <summary>Where the tutorial loses the current item, to show how to find it again.</summary>
    public readonly Widget farItemTutorialRect = new Widget().InArt(2400, 1150, 100, 100);

    public readonly Row progressFrame = new Row { Padding = new Padding(34, 0, 12), Spacing = 14 }.AsCard(44);
    public readonly Button backButton, zoomButton, locateButton;
    /// <summary>
    /// Raised by ZoomAt for the length of a zoom, and lowered by AllowClicksAfter.
    /// </summary>
    public readonly Widget preventClickLayer = Look.Blocker();
    public readonly EventFarmTutorialController eventFarmTutorialController;

    /// <summary>
    /// Exactly the land's size, because scrollRect limits its focus by it: a view 1000 wide at zoom
    /// 2 shows 500, so the focus stays within (4680 - 500) / 2 = 2090 of the centre.
    /// </summary>
    readonly Widget mapContain = new Widget().Sized(FarmLand.Extent.X, FarmLand.Extent.Y);
    /// <summary>
    /// PointAt moves it into the widget it marks, so its place in Layout is only its first.
    /// </summary>
    readonly Widget hand = Look.Hand(100).Hidden();
    readonly Counter gemText;
    readonly Image zoomIcon = Look.Glyph("zoom_in", 62);
    readonly Label zoneTitle = Look.Strong(size: Look.SmallSize, align: TextAlign.Left);
    readonly Label zoneCount = Look.Strong(size: Look.SmallSize, color: Look.Amber);
    readonly Meter progressFill = Look.Bar();
    readonly Row finishedNote = Look.Pill(Look.White, Look.Icon("trophy", 76), Look.Strong("Your farm is complete!"))
        .AsCard(Box.Round).Hidden();
    readonly Box blockPopupGameObject = new Box(Look.Dim.WithAlpha(0.3f)).Fill();
    readonly Meter lockFill = Look.Bar();
    readonly Label lockCount = Look.Strong();

    readonly Particles fxShowItemParticleSystem =
        Look.Sparks([Look.Gold, Look.White, Look.Rose, Look.Sky], size: 44, speed: 750, lifetime: 1.8f);

    public PopupEventFarmBuilding()
    {
        scrollRect = new FarmScrollView(mapContain).Fill();
        // Receives the popup half built: the counter and the buttons below are still null, so its
        // constructor must not touch them.
        eventFarmTutorialController = new EventFarmTutorialController(this);
        gemText = new Counter("gem", ShowShop);
        backButton = Look.RoundButton("back", Leave);
        zoomButton = new Button { Name = "zoom" }.AsCard(Box.Round).Sized(ToolSize).With(zoomIcon);
        locateButton = Look.RoundButton("locate", OnClickLocateButton, ToolSize);
    }

    /// <summary>
    /// Relies on the dog ending the last zone of FarmPlan. ZoomClicked falls back on it once no
    /// item is left to build.
    /// </summary>
    FarmItemUI_EventFarmBuilding dogItem => zones[^1][^1];

    protected override SceneObject Layout()
    {
        // The land comes first so that the rest is drawn over it, and the butterflies last so that
        // they pass in front of the items.
        mapContain.With(land, Balloon(), farItemTutorialRect, hand, fxShowItemParticleSystem)
            .With(zones.SelectMany(zone => zone))
            .With(Butterfly(new(220, 1400), new(460, 1240), 7), Butterfly(new(3920, 1560), new(4380, 1440), 9));
        // Opaque, which spares the renderer whatever is behind the map.
        return new Box(Look.Paper).Fill().With(
            scrollRect,
            progressFrame.At(Anchor.Top, x: -70, y: -28).Sized(590, 108).With(
                new Column { Spacing = 8 }.Flexible().With(new Row().With(zoneTitle.Flexible(), zoneCount), progressFill),
                new Widget().Sized(104).With(new Image("farm/chest_body").Fill(), new Image("farm/chest_lid").Fill())),
            finishedNote.At(Anchor.Top, x: -70, y: -34),
            Look.Column(locateButton, zoomButton)
                .At(Anchor.TopRight, -Look.Margin, -Look.HeaderHeight - Look.Gap).Width(ToolSize),
            blockPopupGameObject.With(LockCard()),
            gemText.At(Anchor.TopRight, -Look.Margin, -34),
            eventFarmTutorialController,
            preventClickLayer,
            // Over everything, so that neither the tour nor a reveal can keep the player here.
            backButton.At(Anchor.TopLeft, Look.Margin, -34));
    }

    static Widget Balloon() =>
        new FarmEventHorizontalMovingObject(new(640, 700), new(4000, 620), speed: 150)
            .With(new Image("farm/balloon").Sized(140, 180));

    static Widget Butterfly(Vector2 from, Vector2 to, float seconds)
    {
        var wings = new Image("farm/butterfly") { Rotation = -20 }.Sized(55, 40);
        // Narrows the wings to 0.4 of their width and back, 0.18 seconds each way. It scales the
        // image and not its carrier, whose flight is separate.
        wings.TweenScale(new Vector2(0.4f, 1), 0.18f).SetLoops(Tween.Forever, yoyo: true);
        return new FarmEventHorizontalMovingObject(from, to, seconds).With(wings);
    }

    Column LockCard() => Look.Sheet(padding: 56, spacing: Look.Gap).Width(840).With(
        new Widget().Height(260).With(Look.Icon("farm", 260), Look.Icon("lock", 130).CenteredAt(Anchor.Center, 120, -70)),
        Look.Title("The farm is locked"),
        Look.Body($"Finish {PicturesToUnlock} pictures, then come back and bring it to life."),
        Look.Row(lockFill.Flexible(), lockCount),
        Look.MainButton("Let's paint", Leave));

    void ShowLockProgress(int finished) => lockFill.ShowCount(lockCount, finished, PicturesToUnlock);

    /// <summary>
    /// Shared by the back button and the lock card, so that either way out brings the home music
    /// back.
    /// </summary>
    void Leave()
    {
        OnClose();
        EnableHomeMusic();
    }
}
