namespace Quillmoor.Game.Home;

/// <summary>What the player did. The names end the preference keys of quests and achievements: never rename one.</summary>
public enum TypeQuest
{
    // Reported to the daily quests.
    FinishPic,
    SavePic,
    SaveArea,
    UsePicCamera,
    UseItem,
    UseItemBomb,
    UseItemStar,
    UseItemFind,
    PaintedPixel,
    UnlockPic,
    FinishArea,

    // Reported to the achievements.
    DailyWorking,
    Artist,
    Pixels,
    BoomPainter,
    PixelFinder,
    StarPainter,
    PenPainter,
    Creator,
    Food,
    Fantasy,
    Popular,
    Animal,
    Cute,
    Festival,
    Fashion,
    Unicorn,
}
