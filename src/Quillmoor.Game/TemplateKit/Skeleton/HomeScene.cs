namespace Quillmoor.Game.TemplateKit;

/// <summary>The interface of a generic home scene: a button for each kind of game.</summary>
public sealed class HomeScene(Button playPVEBtn, Button playPVPBtn) : BaseScene
{
    public static void OnClickPlayPVE() => GameController.Instance.LoadScene(SceneName.GAME_PLAY);

    /// <summary>The kit has no game against other players.</summary>
    public static void OnClickPlayPVP() { }

    public void Init()
    {
        playPVEBtn.Clicked += OnClickPlayPVE;
        playPVPBtn.Clicked += OnClickPlayPVP;
    }
}
