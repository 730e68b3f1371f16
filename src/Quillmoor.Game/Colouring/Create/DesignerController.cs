namespace Quillmoor.Game.Colouring;

/// <summary>The create tab: a choice between a photo and a drawing, and a page for each.</summary>
public sealed partial class DesignerController : Widget
{
    public static DesignerController? instance { get => field.Alive(); private set; }

    /// <summary>The tab or the photo panel is in front. Whatever else covers them is in the middle of something.</summary>
    public bool ExpectsPhoto => ActiveInHierarchy && Stage.WidgetAt(ScreenRect.Center) is { } inFront
        && (inFront.IsWithin(this) || inFront.FindInParents<PanelCreateManager>() is not null);

    public void OpenImport() => Hub.admobAds.ShowInterstitialClick("open_import", () => ShowPage(panelImport));
    public void OpenDraw() => Hub.admobAds.ShowInterstitialClick("open_draw", () => ShowPage(panelDraw));
    public void Back() => ShowPage(choice);

    protected override void OnShow()
    {
        instance = this;
        Input.FileDropped += TakeDroppedFile;
    }

    protected override void OnHide() => Input.FileDropped -= TakeDroppedFile;

    void ShowPage(Widget shown)
    {
        GameData.isDrawPixel = shown == panelDraw;
        foreach (var page in (Widget[])[choice, panelImport, panelDraw])
            page.SetActive(page == shown);
    }

    void TakeDroppedFile(string path)
    {
        if (!ExpectsPhoto)
            return;
        var popup = PanelCreateManager.Setup();
        popup.galleryAction = () =>
        {
            ShowPage(panelImport);
            CreateController.ShowPanelCamera();
        };
        popup.OpenPhoto(path);
    }
}
