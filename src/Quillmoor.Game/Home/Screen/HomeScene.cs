namespace Quillmoor.Game.Home;

/// <summary>The root of "Home". What lives beside the home screen here keeps running while the board hides that screen.</summary>
public sealed class HomeScene : BaseScene
{
    // LATER(DailyQuestController): the quest and achievement controllers belong here, before the home screen
    protected override SceneObject Layout() => new SceneObject().With(new HomeController());
}
