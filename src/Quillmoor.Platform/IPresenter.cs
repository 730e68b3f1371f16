namespace Quillmoor.Platform;

/// <summary>What a phone's own services would draw over the game, drawn by the game instead.</summary>
public interface IPresenter
{
    void ShowNotice(string text);

    /// <summary>Asks whether ads may be personalised; the form closes only with an answer.</summary>
    void AskConsent(Action<bool> onAnswered);
}
