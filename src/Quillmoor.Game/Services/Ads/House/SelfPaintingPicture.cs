/*
 * Lists the finished picture's pixels as strokes, then copies them onto a grey canvas as Progress
 * rises. With a missing or malformed picture the logo stays and there are no strokes to paint.
 */
namespace Quillmoor.Game.Services;

/// <summary>A grey picture that fills itself in, number by number, as a player would.</summary>
sealed class SelfPaintingPicture : Image
{
    readonly Texture? canvas;
    readonly List<(int X, int Y, Color32 Color)> strokes = [];
    int painted;

    public SelfPaintingPicture(PictureInformation? picture) : base("brand/logo")
    {
        if (picture is not { IsWellFormed: true })
            return;
        Sprite = canvas = TextureController.GenerateGrayscaleTexture(picture, TextureController.ThumbnailGrey);
        var finished = TextureController.GenerateCompleteTexture(picture);
        // Grouping finishes one colour before the next starts, in the order colours first appear
        // from the highest row down.
        strokes.AddRange(
            from y in Enumerable.Range(0, finished.Height).Reverse()
            from x in Enumerable.Range(0, finished.Width)
            where finished[x, y].A > 0
            group (x, y, finished[x, y]) by finished[x, y] into sameColour
            from stroke in sameColour
            select stroke);
    }

    /// <summary>From 0 to 1; it only ever paints on.</summary>
    public float Progress
    {
        set
        {
            // With 200 strokes, 0.25 paints the first 50; a later 0.1 paints nothing.
            for (; painted < Math.Min(value, 1) * strokes.Count; painted++)
                canvas?[strokes[painted].X, strokes[painted].Y] = strokes[painted].Color;
        }
    }
}
