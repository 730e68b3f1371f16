/*
 * Starts the services that depend on the network, in the background. Init publishes changes of
 * reachability, posts StartWhenOnline to the main thread and starts the social service, which does
 * not wait for the network. StartWhenOnline waits for the first poll that finds the device online
 * and checks the platform's dependencies; only if they are available does it set up push, remote
 * config and analytics, and then fetch the remote config.
 */
using R3;

namespace Quillmoor.Game.Shell;

/// <summary>Brings up the services that need the network, the first time there is one. Nothing waits for it.</summary>
public sealed class GameServices : SingletonClass<GameServices>, IService
{
    static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(1);
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    DependencyStatus dependencyStatus = DependencyStatus.Other;

    /// <summary>Every change of reachability.</summary>
    public static Subject<bool> InternetSubject => field ??= new();

    public bool IntenetAvaiable => Phone.Network.IsOnline;

    /// <summary>
    /// Each subscription runs its own timer, and its first value comes one PollPeriod after
    /// subscribing, not at once.
    /// </summary>
    Observable<bool> Reachability => Observable.Interval(PollPeriod).Select(_ => IntenetAvaiable);

    public void Init()
    {
        // The first poll has nothing to be compared with, so it is published even if the state
        // never changes.
        Reachability.DistinctUntilChanged().Subscribe(InternetSubject.OnNext);
        // Begun inside a frame, so that each await comes back to the main thread.
        MainThread.Post(StartWhenOnline);
        if (Phone.Social.IsInitialized)
            Phone.Social.ActivateApp();
        else
            Phone.Social.Init(InitCallback);
    }

    async void StartWhenOnline()
    {
        // One budget for all three waits: if the network takes 50 s to appear, the dependency
        // check and the fetch share the remaining 10 s.
        using var limit = new CancellationTokenSource(StartLimit, Time.RealTimeProvider);
        try
        {
            await Reachability.FirstAsync(online => online, limit.Token);
            // When the limit passes, WaitAsync ends only the waiting; the check itself is not
            // cancelled.
            if (!await CheckAndFixDependenciesAsync().WaitAsync(limit.Token))
            {
                Log.Error($"The platform's dependencies could not be resolved: {dependencyStatus}");
                return;
            }
            InitializeFirebase();
            await RemoteConfigController.FetchData().WaitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            Log.Error($"The platform services did not start within {StartLimit.TotalSeconds} s.");
        }
    }

    async Task<bool> CheckAndFixDependenciesAsync()
    {
        dependencyStatus = await Phone.Analytics.CheckAndFixDependencies();
        return dependencyStatus == DependencyStatus.Available;
    }

    static void InitializeFirebase()
    {
        Phone.Push.TokenReceived += OnTokenReceived;
        Phone.Push.MessageReceived += OnMessageReceived;
        RemoteConfigController.RemoteConfigFirebaseInit();
        AnalyticsController.firebaseInitialized = true;
        GameController.SetUserProperties();
    }

    static void OnTokenReceived(string token)
    {
        Log.Error("A registration token was received.");
        Phone.Attribution.SetUninstallToken(token);
    }

    static void OnMessageReceived(string message) => Log.Info("Received a new message");

    static void InitCallback()
    {
        if (Phone.Social.IsInitialized)
            Phone.Social.ActivateApp();
        else
            Log.Info("The social service could not be initialised.");
    }
}
