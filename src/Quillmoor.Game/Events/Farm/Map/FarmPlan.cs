namespace Quillmoor.Game.Events;

/// <summary>What stands where on the farm. Item i of a zone is built by picture i of that zone's category.</summary>
public static class FarmPlan
{
    /// <summary>In playing order, which runs from left to right because the colour spreads that way.</summary>
    public static readonly IReadOnlyList<FarmZone> Zones =
    [
        new("Kitchen garden",
        [
            new("sunflower", 540, 1330, 320, FarmMotion.Sway), new("pumpkins", 760, 1790, 320),
            new("scarecrow", 980, 1260, 360, FarmMotion.Sway),
        ]),
        new("Hen yard",
        [
            new("hen", 1240, 1770, 280, FarmMotion.Breathe), new("coop", 1440, 1260, 380), new("well", 1660, 1810, 340),
        ]),
        new("Mill pond",
        [
            new("apple_tree", 1860, 1240, 420), new("duck", 2130, 1810, 260, FarmMotion.Sway),
            new("windmill", 2390, 1230, 480, FarmMotion.Windmill),
        ]),
        new("Pasture",
        [
            new("sheep", 2620, 1770, 290, FarmMotion.Breathe), new("barn", 2860, 1260, 470),
            new("cow", 3040, 1800, 340, FarmMotion.Breathe),
        ]),
        new("Home sweet home",
        [
            new("tractor", 3310, 1290, 340), new("pig", 3460, 1780, 280, FarmMotion.Breathe), new("beehive", 3740, 1830, 280),
            new("farmhouse", 3790, 1200, 480), new("dog_body", 4130, 1370, 300, FarmMotion.Dog),
        ]),
    ];

    /// <param name="zoneID">From 1.</param>
    public static List<PictureInformation> PicturesOf(int zoneID) =>
        Hub.dataEventFarm.CategoryInfos[$"FARM_ZONE_{zoneID}"].PictureInfos;
}

public sealed record FarmZone(string Title, IReadOnlyList<FarmSpot> Spots);

/// <summary>A square drawing from art/farm/items; the middle of its lower edge is at X, Y of art/farm/land.</summary>
public sealed record FarmSpot(string Art, float X, float Y, float Side, FarmMotion Motion = FarmMotion.Still);

/// <summary>How an item moves once it is built.</summary>
public enum FarmMotion { Still, Sway, Breathe, Windmill, Dog }
