using R3;

namespace Quillmoor.Game.Services;

/// <summary>A line in the corner with the network's echo time and the build number, for testing the server client.</summary>
public sealed class PingPanel() : Canvas(SortingLayer.Effects)
{
    const float ProbeSeconds = 0.5f;
    const int NoAnswer = -1;
    const string _osName = "A.";
    const int segment_id = -3;

    readonly Label infoText = Look.Note();
    IDisposable? logins;

    /// <summary>The last echo time in milliseconds; -1 while a probe is out.</summary>
    public static int PingMs { get; private set; }

    static PingPanel? _instance { get => field.Alive(); set; }

    protected override SceneObject Layout() => infoText.At(Anchor.BottomLeft, Look.Gap, Look.AdStripHeight);

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            DestroyNow();
            return;
        }
        _instance = this;
        KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        logins = GSocket.OnLoginSuccess.Subscribe(_ => Restart());
        Restart();
    }

    protected override void OnDestroy() => logins?.Dispose();

    void Restart()
    {
        StopAllRoutines();
        StartRoutine(Measure());
    }

    /// <summary>Ends when the network goes; the next login starts it again.</summary>
    IEnumerator<Wait> Measure()
    {
        do
        {
            yield return Wait.Seconds(ProbeSeconds);
            PingMs = NoAnswer;
            if (Phone.Network.IsOnline)
            {
                var newPing = Phone.Echo.Measure();
                yield return Wait.Until(() => newPing.IsCompleted || !Phone.Network.IsOnline);
                PingMs = newPing.IsCompletedSuccessfully ? newPing.Result : NoAnswer;
            }
            infoText.Text = $"{PingMs} ms-{_osName}{Config.versionCode}.{segment_id}";
        }
        while (Phone.Network.IsOnline);
    }
}
