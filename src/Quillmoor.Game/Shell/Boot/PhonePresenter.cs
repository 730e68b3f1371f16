namespace Quillmoor.Game.Shell;

/// <summary>Gives the platform's providers the game's look.</summary>
sealed class PhonePresenter : IPresenter
{
    public void ShowNotice(string text) => Toast.Notice(text);

    public void AskConsent(Action<bool> onAnswered) => Scenes.Persistent.Add(new ConsentForm(onAnswered));
}
