/*
 * Runs each scene change as a routine: it waits for the dimmer's OnLoadScene, starts the load,
 * waits for that too, and then calls EndLoadScene. Without a TransistionFX the load starts at
 * once.
 */
namespace GameTool;

/// <summary>
/// Changes scene behind the <see cref="TransistionFX"/>. Like it, it must sit under a <see cref="DontDestroy"/>.
/// </summary>
public sealed class LoadSceneManager : SingletonMonoBehaviour<LoadSceneManager>
{
    public const string nameSceneSpl = "SPL", nameSceneHome = "HomeScene", nameSceneGame = "GameScene";

    public void LoadScene(string sceneName) => StartRoutine(LoadAsyncScene(sceneName));

    public void LoadSceneSpl() => LoadScene(nameSceneSpl);
    public void LoadSceneHome() => LoadScene(nameSceneHome);
    public void LoadSceneGame() => LoadScene(nameSceneGame);

    public IEnumerator<Wait> LoadAsyncScene(string nameScene)
    {
        if (TransistionFX.Instance is { } dimmer)
            yield return Wait.For(dimmer.OnLoadScene());
        var load = Scenes.Load(nameScene);
        this.PostEvent(eEventType.SceneLoaded);
        yield return Wait.For(load);
        // Looked up again, because the instance found before the load may be gone or replaced by
        // now.
        TransistionFX.Instance?.EndLoadScene();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.PostEvent(eEventType.SceneLoaded);
    }
}
