namespace Quillmoor.Game.Home;

/// <summary>An area's card: its plate and progress, and the gate through which it opens.</summary>
public sealed partial class AreasElement : Button
{
    /// <summary>Whatever its kind, this area asks for a video exactly when its card says so, and for no other ad.</summary>
    const int EventArea = 34;

    CategoryInfo categoryInfo = new();

    public AreasElement() => Clicked = ViewPic;

    public int ID { get; private set; }
    public int IdCateArea { get; private set; }

    bool ShowsVideoMark => categoryInfo.CurrentNumberAds > 0 && !UseProfile.IsVip && PaintedCells == 0
        && (ID == EventArea || categoryInfo.typePic == PictureType.Ads);

    int PaintedCells => categoryInfo.PictureInfos.Sum(picture => picture.TotalPixelPainted);

    public void InitAreas(CategoryInfo category, int IdCateAreas)
    {
        categoryInfo = category;
        IdCateArea = IdCateAreas;
        ID = category.AreaId;
        Name = $"area{ID}";
        Refresh();
    }

    public void ViewPic()
    {
        AnalyticsController.LogSelectArea($"{ID}");
        if (GameData.GetUnlockArea(ID))
            HomeController.instance?.panelViewArea.Reveal(categoryInfo);
        else if (ID == EventArea ? !ShowsVideoMark : UseProfile.IsVip)
            SelectSuccesAreas();
        else if (categoryInfo.CurrentNumberAds <= 0)
            Hub.admobAds.ShowInterstitialClick("select_area", SelectSuccesAreas);
        else
            Hub.admobAds.ShowVideoReward(SelectSuccesAreas, ShowFail, actionType: ActionWatchVideo.UnlockAreaEvent);
    }

    /// <summary>Pays one of the videos owed, and opens the area's scene once none is.</summary>
    public void SelectSuccesAreas()
    {
        GameData.isDrawPixel = false;
        if (categoryInfo.CurrentNumberAds > 0)
            categoryInfo.CurrentNumberAds--;
        ShowVideoMark();
        if (categoryInfo.CurrentNumberAds > 0)
            return;

        if (categoryInfo.typePic == PictureType.Ads)
            DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.UnlockPic);
        GameData.PaintingAreas = GameData.IdAreaChoice = ID;
        GameData.PaintingCateAreas = IdCateArea;
        HomeController.instance?.SetActiveTab(HomeTab.None);
        HomeController.instance?.LoadAreasHome();
    }

    public void ShowFail() => Toast.NoVideo(this, quick: true);

    protected override void OnShow()
    {
        if (ID != 0)
            Refresh();
    }
}
