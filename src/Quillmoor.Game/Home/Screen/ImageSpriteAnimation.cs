namespace Quillmoor.Game.Home;

/// <summary>An image that steps through sprites, at a pace of its own so that neighbours do not march in step.</summary>
public sealed class ImageSpriteAnimation(params IReadOnlyList<Sprite> sprites) : Image(sprites.FirstOrDefault())
{
    float animationFrameDuration, timer;
    int currentSpriteIndex;

    public void SetRectSizeToOriginalSize()
    {
        if (Sprite is not null)
            this.Sized(Sprite.Size.X, Sprite.Size.Y);
    }

    protected override void OnCreate() => animationFrameDuration = Rng.Range(0.3f, 0.5f);

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < animationFrameDuration || sprites.Count == 0)
            return;
        timer = 0;
        Sprite = sprites[currentSpriteIndex];
        currentSpriteIndex = (currentSpriteIndex + 1) % sprites.Count;
    }
}
