namespace Quillmoor.Game.Events;

/// <summary>The large pictures of the jigsaw event, in order. Piece ids run through all of them from 0, without a gap.</summary>
public sealed record DataPictureJigsaw(IReadOnlyList<PicturePice> picturePices)
{
    /// <summary>How many pictures a player must have finished to take part.</summary>
    public const int PicturesToEnter = 5;

    /// <summary>The id of the piece to paint next; all below it are painted.</summary>
    public static int Current { get => Prefs.GetInt("current"); set => Prefs.SetInt("current", value); }

    public static bool IsOpen => GameData.CountPicComplete >= PicturesToEnter;

    public static DataPictureJigsaw Load() => Content.ReadJson<DataPictureJigsaw>("catalogues/jigsaw.json");
}
