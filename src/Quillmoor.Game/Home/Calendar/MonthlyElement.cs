/*
 * Lists the past days as a lazy grid, or shows a note when there are none. Its header, a
 * TextDaily, folds it through OnOffContent.
 */
namespace Quillmoor.Game.Home;

/// <summary>The pictures of a month's past days.</summary>
public sealed class MonthlyElement(IReadOnlyList<PictureInformation> pictures) : Widget
{
    public void OnOffContent() => SetActive(!ActiveSelf);

    protected override SceneObject Layout()
    {
        // Happens on the first of a month, as today's picture is not among the past days.
        if (pictures.Count == 0)
            return Look.Note("A new month begins. Each day's picture will wait for you here.").DockTop(140, sides: 120);
        var content = new LazyGrid<PictureInformation>(ElementPic.Of).DockTop();
        foreach (var picture in pictures)
            content.Append(picture);
        return content;
    }
}
