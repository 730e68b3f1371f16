using R3;

namespace Quillmoor.Game.Framework;

/// <summary>Covers the screen while the game waits for an answer. It is not a box, and never enters the popup stack.</summary>
[Template(PathPrefabs.WAITING_BOX)]
public sealed partial class WaitingBox() : Canvas(SortingLayer.Effects)
{
    const float DefaultTimeOut = 40;

    Action? action;
    IDisposable? _waitDispose;

    public static WaitingBox? instance { get => field.Alive(); private set; }

    public static WaitingBox Setup()
    {
        instance ??= Templates.Instantiate<WaitingBox>(PathPrefabs.WAITING_BOX);
        instance.SetActive(true);
        return instance;
    }

    public void ShowWaiting(bool useTimeout = true)
    {
        BoxController.Instance.isLockEscape = true;
        SetActive(true);
        if (useTimeout)
            TimeOut(DefaultTimeOut);
    }

    public void ShowWaiting(float time)
    {
        action = null;
        ShowWaiting(useTimeout: false);
        TimeOut(time);
    }

    /// <summary>Runs <paramref name="action"/> if the time runs out.</summary>
    public void ShowWaiting(float time, Action? action)
    {
        ShowWaiting(time);
        this.action = action;
        Log.Info("stop all waitingbox");
    }

    public void HideWaiting(bool isLockEscape = false)
    {
        BoxController.Instance.isLockEscape = isLockEscape;
        SetActive(false);
        _waitDispose?.Dispose();
    }

    /// <summary>Gives up after that many real seconds from now.</summary>
    public void TimeOut(float time)
    {
        _waitDispose?.Dispose();
        _waitDispose = Observable.Timer(TimeSpan.FromSeconds(time), Time.RealTimeProvider).Subscribe(_ =>
        {
            Log.Info("TimeOut");
            HideWaiting();
            action?.Invoke();
        });
    }

    protected override void OnDestroy() => _waitDispose?.Dispose();
}
