namespace Quillmoor.Game.Home;

// The two places where an area's scene shows: the panel that it is painted from, and the viewer that reveals it.
public sealed partial class HomeController
{
    public readonly ViewPic panelViewArea = new();

    readonly AreaPanel areaPanel;

    public static int GetKey() => GameData.PaintingAreas;

    public void LoadAreasHome() =>
        areaPanel.Open(Hub.dataAreas.cateItems[GameData.PaintingCateAreas].dataPic.CategoryInfos[$"{GameData.PaintingAreas}"]);
}
