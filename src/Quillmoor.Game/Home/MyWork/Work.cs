/*
 * Puts pictures and areas behind one type, so that the same grids can hold both. Find turns a
 * stored id into an entry, and MakeCell gives the widget that LazyGrid shows for it. Two calls of
 * Find for one id give two unequal entries, so an entry is removed through the instance that was
 * appended.
 */
namespace Quillmoor.Game.Home;

/// <summary>An entry of my work: a picture, or a whole area.</summary>
public abstract class Work
{
    public abstract bool IsFinished { get; }

    /// <summary>Null for an id that no catalogue holds.</summary>
    public static Work? Find(string id)
    {
        // An id without a hyphen is looked up as an area, one with a hyphen as a picture.
        if (!id.Contains('-'))
            return GameData.GetCateById(id) is { } area ? new Area(area) : null;
        var picture = PictureAreas.Of(id) == PictureAreas.Daily
            ? GameData.GetPictureDailyInforById(id)
            : GameData.GetPictureInforById(id);
        return picture is null ? null : new Picture(picture);
    }

    public abstract Widget MakeCell();

    sealed class Picture(PictureInformation picture) : Work
    {
        /// <summary>
        /// Read afresh at each call, so an entry can turn finished while it sits in the in-progress
        /// grid.
        /// </summary>
        public override bool IsFinished => picture.Completed;

        public override Widget MakeCell() => ElementPic.Of(picture);
    }

    sealed class Area(CategoryInfo area) : Work
    {
        public override bool IsFinished => GameData.GetUnlockArea(area.AreaId);

        public override Widget MakeCell()
        {
            var card = new AreasElement();
            card.InitAreas(area, area.IdCateArea);
            return card;
        }
    }
}
