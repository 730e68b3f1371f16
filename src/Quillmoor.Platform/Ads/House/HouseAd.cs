/*
 * Holds the load, click and payment steps shared by the house ad units. Load decides readiness in
 * an action posted to the main thread and then raises either LoadFailed or Loaded; subclasses hook
 * in through HasFill and OnFilled.
 */
namespace Quillmoor.Platform;

abstract class HouseAd(Settings settings, AdFormat format, string unitId) : IAdUnit
{
    /// <summary>House ads earn nothing. A token figure keeps the revenue reports in working order.</summary>
    const long MicrosPerImpression = 1500;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action<AdRevenue>? Paid;

    public bool IsReady { get; protected set; }

    protected AdFormat Format => format;
    protected AdSupply Supply => settings.Ads[format];

    protected virtual bool HasFill => Supply == AdSupply.Fill;

    public void Load() => MainThread.Post(() =>
    {
        IsReady = Phone.Network.IsOnline && Phone.AdPresenter is not null && HasFill;
        if (!IsReady)
        {
            LoadFailed?.Invoke(Phone.Network.IsOnline ? AdError.NoFill : AdError.NoNetwork);
            return;
        }
        // Runs before Loaded is raised, so a handler of that event already finds the subclass's
        // state renewed for this ad.
        OnFilled();
        Loaded?.Invoke();
    });

    public void RecordClick() => MainThread.Post(() => Clicked?.Invoke());

    protected virtual void OnFilled() { }

    protected void Pay(string placement = "") =>
        MainThread.Post(() => Paid?.Invoke(new AdRevenue(MicrosPerImpression, "USD", "House", unitId, format, placement)));
}
