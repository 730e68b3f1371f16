namespace Quillmoor.Game.Story;

/// <summary>One life. When it is destroyed, its heart fades away.</summary>
public sealed class LifeChance(Image? heart) : SceneObject
{
    protected override void OnDestroy() => heart.Alive()?.TweenColor(Color.Clear, 0.5f).OnComplete(() => heart?.SetActive(false));
}
