namespace Quillmoor.Game.TemplateKit;

/// <summary>The interface of a generic home scene: a button that starts a game.</summary>
public sealed class HomeScene(Button playPVEBtn) : BaseScene
{
    public void Init() => playPVEBtn.Clicked += OnClickPlayPVE;

    static void OnClickPlayPVE() => GameController.Instance.LoadScene(SceneName.GAME_PLAY);
}
