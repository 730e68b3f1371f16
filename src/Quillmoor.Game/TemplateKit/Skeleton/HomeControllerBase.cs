namespace Quillmoor.Game.TemplateKit;

/// <summary>The root of a generic home scene. The game's own is <see cref="HomeController"/>.</summary>
public sealed class HomeControllerBase(HomeScene homeScene) : Singleton<HomeControllerBase>
{
    protected override void OnAwake() => GameController.Instance.currentScene = SceneType.MainHome;

    protected override void OnStart() => homeScene.Init();
}
