namespace Quillmoor.Game.Tests.Durability;

/// <summary>Round trips from the home screen to the screens that read what is stored. They paint nothing.</summary>
static class Tour
{
    static readonly string[] WaysOut =
        ["#close", "OK", "Skip", "Leave", "No thanks", "#dialogue", "#spotlight", "#back", "#home"];

    public static void Everything(Player player)
    {
        string[] buttons = ["#spin", "#quest", "#bell", "#album", "#gear", "#farm", "#helpStory", "Story", "Daily"];
        foreach (string button in buttons)
            player.Visit(button);
        player.Visit("#shop", "#piggyBank").Visit("My work", "#profile").Visit("Areas", "#area1", "#1-1");
        player.Picture(WellUsedFolder.Finished).Picture(WellUsedFolder.Begun);
        player.Made(WellUsedFolder.Drawing).Made(WellUsedFolder.Photo);
    }

    extension(Player player)
    {
        public Player Picture(string id) => player.Visit("My work").Visit("#album").Visit("Discover", "#" + id);

        /// <summary>The list of the player's own pictures, and this one if it is listed.</summary>
        public Player Made(string id)
        {
            player.Visit().Tap("Create").Wait(0.5);
            if (!player.Sees("Make your own"))
                player.Tap("#back");
            player.Tap(id == WellUsedFolder.Drawing ? "Draw pixels" : "From a photo").Wait(0.5);
            if (player.CanTap("#" + id))
                player.Tap("#" + id).Wait(1);
            return player.Visit();
        }

        /// <summary>Taps along a path, then backs out of whatever has opened.</summary>
        public Player Visit(params string[] path)
        {
            player.BackOut();
            foreach (string target in path)
                player.Tap(target).Wait(1);
            return player.BackOut();
        }

        Player BackOut() => player.Until(() =>
        {
            if (player.CloseAds().CanTap("#tab_discover"))
                return true;
            var controls = player.Controls().ToList();
            var ways = WaysOut.SelectMany(way => controls.Where(it => "#" + it.Widget.Name == way || it.Captions.Contains(way)));
            foreach (var way in ways.Take(1))
                player.Tap(way.Point);
            player.Wait(0.5);
            return false;
        }, "the way home", seconds: 1);
    }
}
