/*
 * Runs a request at once if the network has started, or queues it until OnInitAdmobDone runs the
 * queue in order of arrival.
 */
namespace Quillmoor.Game.Services;

/// <summary>Holds the native views' requests until their network has started.</summary>
public sealed class NativeAdsManager : SceneObject
{
    public const string ID_NATIVE = "Quillmoor-NativeSmall";

    readonly Queue<Action> actionRequestSuccess = [];

    public static NativeAdsManager? Instance => field = field.Alive() ?? Scenes.Find<NativeAdsManager>();

    public bool nativeAdsLoaded { get; private set; }

    public void InitNativeAds(Action request)
    {
        if (nativeAdsLoaded)
            request();
        else
            actionRequestSuccess.Enqueue(request);
    }

    public void OnInitAdmobDone()
    {
        // Set before the queue empties, so a request made meanwhile runs directly.
        nativeAdsLoaded = true;
        while (actionRequestSuccess.TryDequeue(out var request))
            Log.Guard(request);
    }
}
