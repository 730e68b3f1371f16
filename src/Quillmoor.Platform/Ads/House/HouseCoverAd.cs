namespace Quillmoor.Platform;

sealed class HouseCoverAd(Settings settings, AdFormat format, string unitId) : HouseAd(settings, format, unitId), IFullScreenAd
{
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;

    // Set to fail, a full-screen ad loads and then does not display.
    protected override bool HasFill => Supply != AdSupply.NoFill;

    public void Show(string placement = "")
    {
        var wasReady = IsReady;
        IsReady = false;
        if (wasReady && Supply != AdSupply.Fail && Phone.AdPresenter?.ShowFullScreen(Format, RecordClick, OnClosed) == true)
        {
            MainThread.Post(() => Displayed?.Invoke());
            Pay(placement);
        }
        else
            MainThread.Post(() => DisplayFailed?.Invoke(wasReady ? AdError.DisplayFailed : AdError.NotReady));
    }

    // The reward waits for the close, so that the player sees it arrive.
    void OnClosed(bool watched)
    {
        if (watched && Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial)
            MainThread.Post(() => RewardEarned?.Invoke());
        MainThread.Post(() => Hidden?.Invoke());
    }
}
