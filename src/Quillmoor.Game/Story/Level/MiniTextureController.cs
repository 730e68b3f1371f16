namespace Quillmoor.Game.Story;

/// <summary>Draws a level's step pictures as far as they are painted, and keeps its backdrop grey until the win.</summary>
/// <param name="chapter">The chapter's number.</param>
/// <param name="miniLevels">Slot k shows the picture of step k.</param>
/// <param name="bgSpriteRenderer">The backdrop.</param>
public sealed class MiniTextureController(int chapter, IReadOnlyList<Image> miniLevels, Image bgSpriteRenderer)
{
    /// <summary>A picture's id is its chapter times this, plus its step.</summary>
    const int IdsPerChapter = 100;

    readonly Sprite? backdrop = bgSpriteRenderer.Sprite;

    public PictureInformation PictureOf(int step) =>
        new(Content.ReadText($"pictures/{PathPrefabs.MINI_STORY_LEVEL}{chapter:00}/{chapter:00}{step:00}.csv"));

    public void Init()
    {
        for (int step = 0; step < miniLevels.Count; step++)
            UpdateTexture(step);
        bgSpriteRenderer.Sprite = backdrop?.Grey;
    }

    /// <param name="id">That of a step, or of its picture.</param>
    public void UpdateTexture(int id)
    {
        int step = id % IdsPerChapter;
        miniLevels[step].Sprite = TextureController.GenerateThumbnail(PictureOf(step));
    }

    public void RunDoneMiniStoryAnim(int id) => UpdateTexture(id);

    /// <summary>The colour comes back to the backdrop.</summary>
    public void RunStoryDone(bool animate)
    {
        var coloured = bgSpriteRenderer.Add(new Image(backdrop) { Alpha = animate ? 0 : 1 }.Fill());
        coloured.TweenAlpha(1, 0.5f).OnComplete(() => bgSpriteRenderer.Sprite = null);
    }

    /// <summary>Takes the paint off every picture, for a replay.</summary>
    public void ResetPictures()
    {
        foreach (var picture in Enumerable.Range(0, miniLevels.Count).Select(PictureOf))
        {
            GameData.HistoryForPictureId(picture.Id).RemoveHistory();
            (picture.Completed, picture.TotalPixelPainted) = (false, 0);
        }
    }
}
