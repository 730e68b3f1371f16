namespace Quillmoor.Platform;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>How a consent form ended: with the player's choice, or with an error and no choice.</summary>
public readonly record struct ConsentAnswer(bool Granted, string? Error = null);

/// <summary>Callbacks come on the main thread, possibly inside the call.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool PrivacyOptionsRequired { get; }

    /// <summary>Finds out the <see cref="Status"/>, then answers with an error or null.</summary>
    void UpdateInformation(bool underAgeOfConsent, Action<string?> onUpdated);

    void ShowForm(Action<ConsentAnswer> onDismissed);

    void ShowPrivacyOptions(Action<ConsentAnswer> onDismissed);
}
