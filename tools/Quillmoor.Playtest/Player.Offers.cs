using Quillmoor.Game.Shell;

namespace Quillmoor.Playtest;

public sealed partial class Player
{
    /// <summary>Marks today's gift and free spin as taken, so that neither opens over the home by itself.</summary>
    public Player SkipDailyOffers()
    {
        GameData.SetDateTimeReciveDailyGift(Now);
        GameData.LuckySpinLastTimeFreeSpined = Now.AddDays(1);
        return this;
    }
}
