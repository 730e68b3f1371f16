using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Game.Shell;
using Quillmoor.Platform;

namespace Quillmoor.Playtest;

public sealed partial class Player
{
    bool? online;

    /// <summary>From launch to the home screen: accepts the consent form and closes any ad on the way.</summary>
    public Player Home()
    {
        Until(() =>
        {
            if (Scenes.Persistent.Roots.Any(root => root is ConsentForm { ActiveSelf: true }))
                Tap(ConsentForm.Accept);
            if (Ad is not null)
                CloseAds();
            return Scenes.IsLoaded(SceneName.HOME_SCENE);
        }, "the home screen");
        return Step(2);
    }

    /// <summary>Plugs the network in or pulls it out, now and for later launches.</summary>
    public Player Network(bool on)
    {
        online = on;
        ApplyNetwork();
        return this;
    }

    /// <summary>Puts a value into remote-config.json and makes it active at once.</summary>
    public Player Config(string key, object value)
    {
        var values = JsonNode.Parse(DataFolder.ReadText(LocalRemoteConfig.FileName) ?? "{}")!.AsObject();
        values[key] = JsonSerializer.SerializeToNode(value);
        DataFolder.Write(LocalRemoteConfig.FileName, values.ToJsonString());
        RemoteConfigController.FetchDataNow();
        return this;
    }

    void ApplyNetwork()
    {
        if (online is { } on)
            Phone.Settings.Offline = !on;
    }
}
