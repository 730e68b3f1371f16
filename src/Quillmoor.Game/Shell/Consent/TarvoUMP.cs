/*
 * Finds out whether personalised ads are allowed and hands the answer to the caller's callback.
 * ShowConsentForm answers from the stored permission or refreshes the consent information;
 * OnConsentInfoUpdated then answers or opens the form, and OnFormDismissed passes on the player's
 * choice. ShowPrivacyOptionsForm is a separate path, which stores the new answer itself.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Asks for consent to personalised ads, once, and lets the player change the answer later.</summary>
public static class TarvoUMP
{
    const string IS_CHOOSE_CMP = "is_choose_cmp";

    /// <summary>The form has been answered, one way or the other.</summary>
    public static bool IsChooseCMP { get => Prefs.GetBool(IS_CHOOSE_CMP); set => Stored.Save(IS_CHOOSE_CMP, value); }

    public static bool RequirePrivacyOptionsForm => Phone.Consent.PrivacyOptionsRequired;

    /// <summary>Answers once, possibly inside the call, with whether the player consents. Any failure counts as no.</summary>
    public static void ShowConsentForm(Action<bool> onConsentValidated)
    {
        // Offline, the stored permission is the answer and IsChooseCMP stays as it is, so a later
        // call can still ask.
        if (IsChooseCMP || !Phone.Network.IsOnline)
            onConsentValidated(UseProfile.IsTrackedPremission);
        else
            Phone.Consent.UpdateInformation(underAgeOfConsent: false, error => OnConsentInfoUpdated(error, onConsentValidated));
    }

    public static void ShowPrivacyOptionsForm(Action? onError = null) => Phone.Consent.ShowPrivacyOptions(answer =>
    {
        if (answer.Error is null)
        {
            UseProfile.IsTrackedPremission = answer.Granted;
            Phone.Mediation.HasConsent = UseProfile.IsTrackedPremission;
            return;
        }
        Log.Error($"MervokUMP > ShowPrivacyOptionsForm === Error: {answer.Error}");
        onError?.Invoke();
    });

    static void OnConsentInfoUpdated(string? error, Action<bool> onConsentValidated)
    {
        if (error is not null)
        {
            Log.Error($"MervokUMP > OnConsentInfoUpdated === Error: {error}");
            onConsentValidated(false);
        }
        else if (Phone.Consent.Status == ConsentStatus.Required)
        {
            Phone.Consent.ShowForm(answer => OnFormDismissed(answer, onConsentValidated));
        }
        else
        {
            Log.Info($"MervokUMP > OnConsentInfoUpdated === ConsentStatus: {Phone.Consent.Status}");
            // Any status but Required counts as consent without a form. IsChooseCMP is not set
            // here, so the next online call checks the status again.
            onConsentValidated(true);
        }
    }

    static void OnFormDismissed(ConsentAnswer answer, Action<bool> onConsentValidated)
    {
        if (answer.Error is not null)
        {
            Log.Error($"MervokUMP > OnConsentInfoUpdated === ConsentForm load error: {answer.Error}");
            onConsentValidated(false);
            return;
        }
        onConsentValidated(answer.Granted);
        // Set only once a form has been answered without error, and after the callback, which
        // therefore still reads the old value.
        IsChooseCMP = true;
    }
}
