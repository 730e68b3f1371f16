namespace Quillmoor.Game.Home;

/// <summary>The root of "Home". What lives beside the home screen here keeps running while the board hides that screen.</summary>
public sealed class HomeScene : BaseScene
{
    protected override SceneObject Layout() => new SceneObject().With(new HomeController());
}
