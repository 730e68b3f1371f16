/*
 * Derives a player's saved progress and device from one seed, so that a soak can repeat them.
 * Career, ad supply and thrift are plain arithmetic on the seed, while the finer details are drawn
 * from a generator in a fixed order. Prepare runs at every launch: it sets up the device each
 * time, but fills the folder only at the first, so that progress survives a restart.
 */
using System.Text.Json;

namespace Quillmoor.Playtest;

/// <summary>
/// The order matters, since a seed's remainder by three is cast to this.
/// </summary>
public enum Career { Fresh, MidGame, Vip }

/// <summary>Whose folder a seed plays on, and on what kind of device.</summary>
public sealed class Circumstances(int seed)
{
    readonly Random dice = new(seed);
    bool isFolderMade;

    // Nine seeds in a row cover every pairing of these two.
    public Career Career => (Career)(seed % 3);
    /// <summary>
    /// Changes every third seed while the career changes with each: seed 7 gives career 1 and
    /// supply 2.
    /// </summary>
    public AdSupply Ads => (AdSupply)(seed / 3 % 3);

    /// <summary>
    /// False for every fourth seed. Four shares no factor with nine, so 36 seeds in a row pair it
    /// with all the combinations above.
    /// </summary>
    public bool IsThrifty => seed % 4 != 0;

    public override string ToString() => $"{Career}, ads {Ads}";

    /// <summary>For <see cref="PlayerOptions.Prepare"/>.</summary>
    public void Prepare()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
            Phone.Settings.Ads[format] = Ads;
        Phone.Country = new KnownCountry("NZ");
        // Drawn at every launch, so the cameras may first turn up after a restart.
        if (Chance())
            Phone.Cameras = new StillCameras();
        if (isFolderMade)
            return;
        isFolderMade = true;
        DataFolder.Write(LocalRemoteConfig.FileName, JsonSerializer.Serialize(RemoteValues()));
        if (Career != Career.Fresh)
            PlayForWeeks();
        UseProfile.IsVip = Career == Career.Vip;
        Prefs.Save();
    }

    bool Chance() => dice.Next(2) == 0;

    /// <summary>
    /// Entries are evaluated from top to bottom and draw as they go, so moving one changes what a
    /// seed plays.
    /// </summary>
    Dictionary<string, object> RemoteValues() => new()
    {
        [FirebaseConfig.ENABLE_EVENT_NOEL] = Chance(),
        [FirebaseConfig.TIME_END_EVENT_NOEL] = "01/01/2027",
        [FirebaseConfig.ENABLE_MREC_ADS] = Chance(),
        [FirebaseConfig.CHECK_INTERNET] = Chance(),
        // Only a suggested update: a forced one is a dead end on purpose.
        ["force_update_config"] = JsonSerializer.Serialize(new ForceUpdateConfig
        {
            isOn = Chance(),
            min_version_and = int.MaxValue,
            time_delay_show = 86_400,
            countrys = ["ALL"],
        }),
    };

    /// <summary>Leaves the events open, some purses full and some empty, and each reward a picture or so away.</summary>
    void PlayForWeeks()
    {
        new UseProfile().NewUser = false;
        GameData.CountPicComplete = dice.Next(4, 12);
        GameData.Gem = Chance() ? 5000 : dice.Next(60);
        (GameData.ItemStar, GameData.ItemBomb) = (dice.Next(4), dice.Next(4));
        (GameData.ItemFind, GameData.ItemPen) = (dice.Next(4), dice.Next(4));
        GameData.CountGemPig = dice.Next(1000);
        GameData.TotalBell = (int)GameData.totalBell[0] - 1;
        DataChapterSave.TotalJigsaw = Chance() ? 60 : dice.Next(4);
        DataPictureJigsaw.Current = dice.Next(18);

        var zones = LoadDataPic.Load(Catalogue.Farm).categoryInfos;
        var farm = zones.SelectMany(zone => zone.PictureInfos).ToList();
        // The draw stays below the count, so at least one farm picture is left to build.
        int built = Chance() ? 0 : dice.Next(farm.Count);
        Complete(farm.Take(built));
        GameData.EventFarmTutorial_1_Done = GameData.EventFarmTutorial_2_Done = built > 0;

        foreach (var area in LoadDataCate.Load(Catalogue.Areas).cateItems.SelectMany(page => page.dataPic.categoryInfos))
        {
            // One area in four is untouched and the others lack just their last picture: 12
            // pictures give 11 finished. An empty area gives -1, which completes nothing and is
            // skipped below.
            int finished = dice.Next(4) == 0 ? 0 : area.PictureInfos.Count - 1;
            Complete(area.PictureInfos.Take(finished));
            if (finished > 0)
                GameData.SetCurrentPicInAreas(area.AreaId, finished);
        }

        // The start is between -1 and 5. At -1 no step is marked; otherwise the marked steps run
        // unbroken down to 0.
        for (int step = dice.Next(7) - 1; step >= 0; step--)
            DataChapterSave.MarkDone(UseProfile.CurrentNewGamePlayLevel, step);
    }

    static void Complete(IEnumerable<PictureInformation> pictures)
    {
        foreach (var picture in pictures)
            picture.Completed = true;
    }

    /// <summary>
    /// One object serves as both the cameras and each opened feed, so disposing does nothing and
    /// the single photo is reused.
    /// </summary>
    sealed class StillCameras : ICameras, ICameraFeed
    {
        Texture? frame;

        public int Count => 2;

        public ICameraFeed? Open(int index) => this;
        public Texture? TakeFrame() => frame ??= Monkey.Photo(320, 240, variety: 1);
        public void Dispose() { }
    }
}
