/*
 * Shows one area's picture under a header with its title, progress and a gift or check mark. Open
 * swaps the picture and then shows the panel, and OnShow fills the header from GameData. When the
 * area's last picture has just been finished, OnShow also starts the reveal through
 * HomeController.
 */
namespace Quillmoor.Game.Home;

/// <summary>Where the area being painted shows on the home screen, in place of a tab.</summary>
public sealed class AreaPanel(Action onBack) : Widget
{
    const float HeaderHeight = 120;

    readonly Widget posBG = new();
    readonly Label txtTitle = Look.Title();
    readonly Label txtProgress = Look.Strong();
    readonly Image gift = Look.Icon("gift", 60), complete = Look.Glyph("check", 44, Look.Green);
    CategoryInfo? area;

    public void Open(CategoryInfo area)
    {
        // Hiding first makes the last step a real showing, so OnShow refreshes the header even if
        // the panel was already open.
        SetActive(false);
        this.area = area;
        // The old picture goes before the new one is added, so posBG holds one at a time; the
        // search includes inactive objects because the panel is hidden by now.
        posBG.Find<AreasPic>(includeInactive: true)?.DestroyNow();
        posBG.Add(new AreasPic(area));
        SetActive(true);
    }

    protected override SceneObject Layout() => new Widget().Fill().With(
        posBG.Inset(Look.Margin, HeaderHeight, Look.Margin, Look.Gap),
        new Widget().DockTop(Look.Target, gap: 8, sides: Look.Margin).With(
            txtTitle.Sized(560, Look.Target),
            Look.RoundButton("back", onBack).At(Anchor.Left),
            Look.Pill(Look.Sand, txtProgress, gift, complete).Height(76).At(Anchor.Right)));

    protected override void OnShow()
    {
        // The panel can be shown before the first Open, when there is no area to describe.
        if (area is null)
            return;
        txtTitle.Text = AreaLayout.Of(area.AreaId).Title;
        txtProgress.Text = $"{GameData.GetCurrentPicInAreas(area.AreaId)}/{area.PictureInfos.Count}";
        bool isFinished = GameData.GetUnlockArea(area.AreaId);
        (gift.ActiveSelf, complete.ActiveSelf) = (!isFinished, isFinished);
        // Back from the board with the area's last picture.
        if (GameData.CompleteArea && isFinished)
        {
            // Cleared before the reveal, so that a later showing does not repeat it.
            GameData.CompleteArea = false;
            HomeController.instance?.panelViewArea.Reveal(area);
        }
    }
}
