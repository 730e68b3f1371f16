/*
 * Gives the home scene a canvas that holds its title.
 */
namespace Quillmoor.Game.Home;

public sealed class HomeScene : BaseScene
{
    protected override SceneObject Layout() => new Canvas().With(Look.Title("Home"));
}
