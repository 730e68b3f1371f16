namespace Quillmoor.Game.Story;

/// <summary>The bar that counts a chapter's steps.</summary>
public sealed class StoryProgressController : Widget
{
    public const float FullWidth = 672;

    public readonly Meter fillBarImage = Look.Bar();
    public readonly Label progressText = Look.Strong(size: Look.SmallSize);

    public void Init(int totalPieces)
    {
        fillBarImage.ShowCount(progressText, 0, totalPieces);
        SetActive(true);
    }

    /// <summary>The bar is full with one step to go: the last step hides it.</summary>
    public void SetProgress(int piecesDone, int totalPieces)
    {
        SetFillProgress((float)piecesDone / (totalPieces - 1));
        progressText.Text = $"{piecesDone}/{totalPieces}";
    }

    public void SetFillProgress(float progress)
    {
        fillBarImage.KillTweens();
        fillBarImage.TweenFill(progress >= 0.95f ? 1 : progress, 0.4f);
    }

    protected override SceneObject Layout() =>
        Look.Row(progressText.Width(80), fillBarImage.Width(FullWidth), Look.Icon("chest", 64));
}
