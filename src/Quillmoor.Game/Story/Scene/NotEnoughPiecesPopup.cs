/*
 * Tells the player how many pieces a step lacks and offers the way to the home scene. Init turns
 * the pushed number into the text. Closing the dialog also hides the story scene's blocker, while
 * the button leaves the scene altogether.
 */
using GameTool;

namespace Quillmoor.Game.Story;

/// <summary>Says where pieces come from. It is pushed with the number that is missing.</summary>
public sealed class NotEnoughPiecesPopup : SingletonUI<NotEnoughPiecesPopup>
{
    readonly Label txtMissing = Look.Body();
    readonly TextButton goToPuzzlesBtn = Look.MainButton("Go coloring");

    /// <summary>
    /// A single int above 1, such as 3, gives the plural text; 1, no argument or anything else
    /// gives the singular.
    /// </summary>
    public override void Init(params object[] args) => txtMissing.Text = args is [int missing and > 1]
        ? $"This step needs {missing} more pieces. Every picture you finish earns one."
        : "This step needs one more piece. Finish a picture to earn it.";

    protected override SceneObject Layout() =>
        Look.Dialog("Not enough pieces", txtMissing, goToPuzzlesBtn).Hero("piece").Closable(Close);

    protected override void OnStart() => goToPuzzlesBtn.Clicked = GoToPuzzles;

    protected override void OnShow() => this.Swell(1.1f, 0.2f);

    void Close()
    {
        Pop();
        GamePlayStoryCtrl.Instance?.storyGameScene.blockRaycast.SetActive(false);
    }

    void GoToPuzzles()
    {
        UseProfile.CurrentNewGamePlayLevel = UseProfile.CurrentChapter + 1;
        Hub.LoadScene(SceneName.HOME_SCENE);
        goToPuzzlesBtn.Interactable = false;
    }
}
