namespace Quillmoor.Game.Shell;

/// <summary>
/// The question about personalised ads. It stands in for a form of the device's own, so it keeps out of the popup stack
/// and lies over everything.
/// </summary>
public sealed class ConsentForm(Action<bool> onAnswered) : Canvas(SortingLayer.System)
{
    public const string Accept = "Accept", Decline = "Decline";

    protected override SceneObject Layout()
    {
        var dialog = Look.Dialog("Your privacy",
            Look.Body("Quillmoor is free to play thanks to ads.\nMay we choose ads that suit you?"),
            Look.Note("The game is the same either way, and you can change your mind in Settings at any time."),
            Look.Buttons(Look.QuietButton(Decline, () => Answer(false)), Look.MainButton(Accept, () => Answer(true))))
            .Hero("shield");
        // The first thing a new player sees should be the logo, bright and uncovered.
        if (Scenes.Find<LoadingScreen>() is not null)
            dialog.Undimmed().Card.At(Anchor.Bottom, y: Look.AdStripHeight + Look.Margin);
        dialog.Card.Pop(from: 0.8f);
        return dialog;
    }

    void Answer(bool granted)
    {
        SetActive(false);
        Destroy();
        onAnswered(granted);
    }
}
