using System.Text.Json;

namespace Quillmoor.Platform;

/// <summary>Takes its values from remote-config.json in the data folder or, if there is one, from an address.</summary>
public sealed class LocalRemoteConfig(Uri? address) : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    const string ActiveKey = "remote_config_active";

    Snapshot active = Restore();
    volatile Snapshot? fetched;

    // Without the query or a login, either of which may hold a secret.
    public string Source => address?.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.Unescaped)
        ?? DataFolder.PathOf(FileName);

    public IReadOnlyDictionary<string, string> Active => active.Values;

    public async Task<FetchInfo> Fetch(TimeSpan cacheExpiration)
    {
        var now = Clock.Now;
        // Only downloads are spared: an edit to the local file should show at the next launch.
        if (address is not null && active.Source == Source && (now - active.FetchTime).Duration() < cacheExpiration)
            return new FetchInfo(FetchStatus.Success, active.FetchTime);

        var members = address is null
            ? ConfigDocument.Read(DataFolder.PathOf(FileName))
            : ConfigDocument.Parse(await Web.GetText(address).ConfigureAwait(false));
        fetched = new Snapshot(Source, now, members.ToDictionary(member => member.Key, member => AsText(member.Value)));
        return new FetchInfo(FetchStatus.Success, now);
    }

    public void Activate()
    {
        if (fetched is not { } snapshot)
            return;
        active = snapshot;
        Prefs.SetString(ActiveKey, JsonSerializer.Serialize(snapshot));
    }

    static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? "",
        JsonValueKind.Null => "",
        _ => JsonSerializer.Serialize(value),
    };

    static Snapshot Restore()
    {
        try
        {
            if (JsonSerializer.Deserialize<Snapshot>(Prefs.GetString(ActiveKey, "null")) is { Values: not null } kept)
                return kept;
        }
        catch (JsonException error)
        {
            Log.Error($"The kept remote values are unreadable: {error.Message}");
        }
        return new Snapshot("", default, []);
    }

    sealed record Snapshot(string Source, DateTime FetchTime, Dictionary<string, string> Values);
}
