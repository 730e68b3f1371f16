namespace Quillmoor.Game.Tests;

/// <summary>Steps that tests which start from the home screen share.</summary>
static class HomePlay
{
    /// <summary>A player at home whom neither interstitials nor the day's offers interrupt.</summary>
    public static Player Undisturbed(string now = "2026-03-15", Action? prepare = null, FileSystem? files = null)
    {
        var options = new PlayerOptions
        {
            Now = DateTime.Parse(now),
            Prepare = () =>
            {
                Phone.Settings.Ads[AdFormat.Interstitial] = Phone.Settings.Ads[AdFormat.AppOpen] = AdSupply.NoFill;
                GameData.SetDateTimeReciveDailyGift(GameData.LuckySpinLastTimeFreeSpined = new DateTime(2100, 1, 1));
                prepare?.Invoke();
            },
        };
        return new Player(files is null ? options : options with { Files = files }).Home();
    }

    extension(Player player)
    {
        public Player Relaunch(DateTime? at = null) => player.Restart(() => player.Now = at ?? player.Now).Home();

        /// <summary>Leaves the board or the finish screen, and sits through the delivery of story pieces.</summary>
        public Player BackHome() => player.Tap("#back").Until(() => player.CanTap("#gear"), "the home screen");
    }
}
