namespace GameTool;

/// <summary>Dims the screen round a scene change. To outlast the change it must sit under a <see cref="DontDestroy"/>.</summary>
public sealed class TransistionFX : SingletonMonoBehaviour<TransistionFX>
{
    public Box dim { get; } =
        new Box(Color.Black) { Alpha = 0, TakesPointer = false, Sorting = new(SortingLayer.Effects, 200) }.Fill();

    public IEnumerator<Wait> OnLoadScene()
    {
        dim.TweenAlpha(1, 0.5f);
        yield return Wait.Seconds(1.5);
    }

    public void EndLoadScene() => dim.TweenAlpha(0, 0.25f);

    protected override SceneObject Layout() => dim;
}
