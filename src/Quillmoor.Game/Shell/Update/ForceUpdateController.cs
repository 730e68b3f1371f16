namespace Quillmoor.Game.Shell;

/// <summary>Finds the device's country and, whenever home is shown, applies the remote rule about updating.</summary>
public sealed class ForceUpdateController : SceneObject
{
    const string FORCE_UPDATE_CONFIG = "force_update_config";
    const string LAST_TIME_SHOW_FORCE_UPDATE = "last_time_show_force_update";

    /// <summary>A code such as "US"; null or empty until the lookup has found it.</summary>
    public static string? country { get; private set; }

    static bool IsCountryKnown => !string.IsNullOrEmpty(country);

    static DateTime LastTimeShowForceUpdate
    {
        get => Stored.DateOrYesterday(LAST_TIME_SHOW_FORCE_UPDATE);
        set => Stored.Save(LAST_TIME_SHOW_FORCE_UPDATE, value);
    }

    bool isCheckWaiting;

    public void Init()
    {
        country = "";
        GetCountryByIP();
    }

    public void InitHome()
    {
        if (!IsCountryKnown)
            GetCountryByIP();
        // One waiting check does the work of many. It is made once the country is known, which with no lookup service
        // is never; it is not polled, so that a home at rest lets the window rest.
        isCheckWaiting = true;
        if (IsCountryKnown)
            After(Wait.Frame, CheckIfWaiting);
    }

    void GetCountryByIP()
    {
        if (Phone.Network.IsOnline && Phone.Country.IsAvailable)
            StartRoutine(ReceiveCountry(Phone.Country.Find()));
    }

    IEnumerator<Wait> ReceiveCountry(Task<string?> lookup)
    {
        yield return Wait.Until(() => lookup.IsCompleted);
        if (!lookup.IsCompletedSuccessfully)
            yield break;
        country = lookup.Result;
        this.PostEvent(EventID.COUNTRY, country);
        if (IsCountryKnown)
            CheckIfWaiting();
    }

    void CheckIfWaiting()
    {
        if (!isCheckWaiting)
            return;
        isCheckWaiting = false;
        CheckShowForceUpdate();
    }

    static void CheckShowForceUpdate()
    {
        if (!RemoteConfigController.GetJsonConfig(FORCE_UPDATE_CONFIG, out ForceUpdateConfig? rule) || !rule.AppliesTo(country))
            return;
        if (Config.versionCode < rule.target_version_and)
        {
            ForceUpdateBox.Setup().Show(isNothanks: false);
        }
        else if (Config.versionCode < rule.min_version_and
            && TimeManager.CaculateTime(LastTimeShowForceUpdate, Clock.Now) >= rule.time_delay_show)
        {
            ForceUpdateBox.Setup().Show(isNothanks: true);
            LastTimeShowForceUpdate = Clock.Now;
        }
    }
}
