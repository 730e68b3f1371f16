/*
 * Lays out the logo badge, the saving notice and the success card over what is being saved; the
 * notice and the card start hidden, and the saving code shows and hides them.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class SavePicture
{
    readonly Button logoShareVip1 = new() { Name = "removeLogo" };
    readonly Row loadSave = Look.Pill(Look.Plum, Look.Strong("Saving...", color: Look.White)).Hidden();
    readonly Row saveSuccess = new Row { Spacing = Look.Gap, Padding = 28, IgnoresPointer = true }.AsCard().Hidden();
    readonly Image rawImage = new();
    readonly Label txtFolder = new() { FontSize = Look.SmallSize, Color = Look.Muted, Align = TextAlign.Left, ReadsTags = false };

    protected override SceneObject Layout()
    {
        // An initializer could not refer to this instance method, so the click is bound here.
        logoShareVip1.Clicked = ShowRemoveLogo;
        return new Widget().Fill().With(
            logoShareVip1.Sized(290, Look.Target).CenteredAt(Anchor.BottomRight, -170, isAreas ? 64 : 0).With(
                Look.Pill(Look.Plum, new Image(logo).Sized(190, 42), Look.Glyph("close", 30, Look.White)).Height(64)),
            loadSave,
            saveSuccess.Width(720).With(
                rawImage.Sized(150),
                new Column().Flexible().With(Look.Heading("Saved!", TextAlign.Left), txtFolder),
                Look.Tick(84)));
    }

    /// <summary>
    /// Drops the file name and keeps the two parts before it: with a slash as separator,
    /// a/Pictures/Dunmarrow/7.png shows as Pictures / Dunmarrow.
    /// </summary>
    void ShowSuccess(string path)
    {
        // The album and the folder round it are enough to find the file by.
        txtFolder.Text = string.Join(" / ", path.Split(Path.DirectorySeparatorChar).SkipLast(1).TakeLast(2));
        saveSuccess.SetActive(true);
        saveSuccess.Pop(from: 0.5f);
    }
}
