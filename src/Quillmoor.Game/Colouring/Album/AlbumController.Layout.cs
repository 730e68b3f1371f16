/*
 * Builds the album panel and slides it in and out of view. Layout stacks the tab buttons, the
 * pages and the two closing buttons; the pages fill the same space, and InitPanel leaves one of
 * them active. Open, BtnSave and Cancel all go through Slide, which hides the panel only once its
 * closing tween ends.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class AlbumController
{
    const float OpenSeconds = 0.35f, CloseSeconds = 1;

    static readonly Color colorSelect = Look.Apricot, colorUnSelect = Look.Sand;

    readonly Column panel =
        new Column { Spacing = 12, Padding = new Padding(Look.Margin, 28, Look.Margin, AboveAdStrip.Foot + 16) }
        .AsCard(Look.DialogRadius).Hidden();

    readonly Grid contentFrame = List(4, 208), contentBg = List(4, 208), contentSticker = List(6, 135);

    /// <summary>In the order of the tab numbers.</summary>
    IReadOnlyList<(TextButton Button, ScrollView Page)> tabs => field ??=
    [
        (Tab("frame", "Frames", FramesTab), new ScrollView(contentFrame)),
        (Tab("background", "Backdrops", BackgroundsTab), new ScrollView(contentBg)),
        (Tab("sticker", "Stickers", StickersTab), new ScrollView(contentSticker)),
    ];

    public void InitPanel(int index)
    {
        foreach (var (number, (button, page)) in tabs.Index())
        {
            button.Color = number == index ? colorSelect : colorUnSelect;
            page.SetActive(number == index);
        }
    }

    protected override SceneObject Layout() => panel.Fill().With(
        Look.Buttons(tabs.Select(tab => tab.Button)),
        new Widget().Flexible().With(tabs.Select(tab => tab.Page.Fill())),
        Look.Buttons(Look.QuietButton("Cancel", Cancel).Compact(), Look.MainButton("Save to album", BtnSave).Compact()));

    static Grid List(int columns, float rowHeight) =>
        new(columns) { Spacing = 12, Padding = 6, CellSize = new Vector2(0, rowHeight) };

    /// <summary>
    /// The index must match the tab's place in tabs, since InitPanel compares the two.
    /// </summary>
    TextButton Tab(string icon, string caption, int index) =>
        Look.QuietButton(caption, () => InitPanel(index)).WithIcon(Look.Icon(icon, 60)).Compact();

    void Slide(bool isOpen)
    {
        // Only a hidden panel is put below its resting place; one caught halfway through closing
        // turns back from where it is.
        if (!panel.ActiveSelf)
            panel.AnchoredPosition = new Vector2(0, -Size.Y);
        panel.SetActive(true);
        // Otherwise a closing slide still running could hide the panel just after it was reopened.
        panel.KillTweens();
        panel.TweenAnchoredY(isOpen ? 0 : -Size.Y, isOpen ? OpenSeconds : CloseSeconds).SetEase(Ease.OutCubic)
            .OnComplete(() => panel.SetActive(isOpen));
        panel.Interactable = isOpen;
        mount.zoomContainer.IgnoresPointer = !isOpen;
    }
}
