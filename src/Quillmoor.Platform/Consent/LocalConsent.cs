namespace Quillmoor.Platform;

/// <summary>Knows nothing of regions, so it asks everyone, with one form for the first time and for a change of mind.</summary>
public sealed class LocalConsent : IConsent
{
    public ConsentStatus Status { get; private set; }

    public bool PrivacyOptionsRequired => true;

    public void UpdateInformation(bool underAgeOfConsent, Action<string?> onUpdated)
    {
        if (Status == ConsentStatus.Unknown)
            Status = ConsentStatus.Required;
        onUpdated(null);
    }

    public void ShowForm(Action<ConsentAnswer> onDismissed)
    {
        if (Phone.Presenter is not { } presenter)
        {
            onDismissed(new ConsentAnswer(false, "There is no screen to show the form on."));
            return;
        }
        presenter.AskConsent(granted =>
        {
            Status = ConsentStatus.Obtained;
            onDismissed(new ConsentAnswer(granted));
        });
    }

    public void ShowPrivacyOptions(Action<ConsentAnswer> onDismissed) => ShowForm(onDismissed);
}
