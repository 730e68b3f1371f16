namespace Quillmoor.Game.Colouring;

public sealed partial class GenerateMask
{
    /// <summary>A desktop process can be killed without a word, so painting is never left unsaved for longer.</summary>
    const float SaveDelay = 4;

    /// <summary>The themes of the single pictures, from area <see cref="PictureAreas.FirstSingle"/> on.</summary>
    static readonly IReadOnlyList<TypeQuest> Themes =
    [
        TypeQuest.Unicorn, TypeQuest.Food, TypeQuest.Popular, TypeQuest.Festival,
        TypeQuest.Animal, TypeQuest.Fantasy, TypeQuest.Fashion, TypeQuest.Cute,
    ];

    bool modify, isSaveProgress;
    Routine? pendingSave;

    /// <summary>The id of a story's picture only looks like an area's.</summary>
    bool IsInArea => picture.IsAreaPic && !StoryMode.IsOn;

    public void SavePainting()
    {
        pendingSave?.Stop();
        history.StopRecord();
        if (modify && !picture.Completed)
            GameData.PicPainting = picture.Id;
        if (IsInArea && !GameData.GetUnlockArea(picture.IdArea))
            GameData.PaintingAreas = picture.IdArea;
        if (modify && !isSaveProgress)
            RecordFirstProgress();
        GameData.IdAreaChoice = GameData.PaintingAreas;
        if (loadSuccess)
            picture.TotalPixelPainted = totalPainted + screen.totalPixelPainting;
        Hub.useProfile.NewUser = false;
        Prefs.SaveWithFrame();
    }

    /// <summary>Forgets the painting, for good.</summary>
    public void Discard()
    {
        history.RemoveHistory();
        picture.TotalPixelPainted = 0;
    }

    protected override void OnHide() => SavePainting();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SavePainting();
    }

    void SaveSoon()
    {
        if (pendingSave is { IsDone: false })
            return;
        // Frames fall behind the clock on a busy machine, and the clock can be put back: whichever is first counts.
        var (byFrames, byClock) = (Time.RealNow + SaveDelay, Clock.Now.AddSeconds(SaveDelay));
        pendingSave = After(Wait.Until(() => Time.RealNow >= byFrames || Clock.Now >= byClock), SavePainting);
    }

    void RecordFirstProgress()
    {
        isSaveProgress = true;
        if (IsInArea)
        {
            GameData.InprogressPic($"{picture.IdArea}");
        }
        else if (picture is { SinglePic: true, SinglePicNoel: false })
        {
            GameData.InprogressPic(picture.Id);
            this.PostEvent(EventID.PAINTED_PIC, picture.Id);
        }
        if (totalPainted > 0)
            return;
        AchievementController.instance?.UpdateProgressQuest(TypeQuest.Artist);
        if (picture.IdArea - PictureAreas.FirstSingle is >= 0 and var theme && theme < Themes.Count)
            AchievementController.instance?.UpdateProgressQuest(Themes[theme]);
    }
}
