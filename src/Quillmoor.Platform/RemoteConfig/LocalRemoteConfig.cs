using System.Text;
using System.Text.Json;

namespace Quillmoor.Platform;

/// <summary>Takes its values from remote-config.json in the data folder or, if there is one, from an address.</summary>
public sealed class LocalRemoteConfig(Uri? address) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>The values last activated. An answer may be megabytes, so it is kept apart from the preferences.</summary>
    public const string ActiveFileName = "remote-config.active.json";

    /// <summary>Where earlier versions kept the active values.</summary>
    const string ActiveKey = "remote_config_active";

    Snapshot active = Restore();
    volatile Snapshot? fetched;

    // Without the query or a login, either of which may hold a secret.
    public string Source => address?.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.Unescaped)
        ?? DataFolder.PathOf(FileName);

    public IReadOnlyDictionary<string, string> Active => active.Values;

    /// <exception cref="FormatException">The file or the answer is not a JSON object; nothing is fetched.</exception>
    public async Task<FetchInfo> Fetch(TimeSpan cacheExpiration)
    {
        var now = Clock.Now;
        // Only downloads are spared: an edit to the local file should show at the next launch.
        if (address is not null && active.Source == Source && (now - active.FetchTime).Duration() < cacheExpiration)
            return new FetchInfo(FetchStatus.Success, active.FetchTime);

        // An absent file means defaults; a broken one is a failed fetch, so that the earlier values stay.
        var members = address is null
            ? ConfigDocument.Load(FileName)
            : ConfigDocument.Parse(await Web.GetText(address).ConfigureAwait(false));
        fetched = new Snapshot(Source, now, members.ToDictionary(member => member.Key, member => AsText(member.Value)));
        return new FetchInfo(FetchStatus.Success, now);
    }

    public void Activate()
    {
        if (fetched is not { } snapshot)
            return;
        active = snapshot;
        DataFolder.WriteAside(ActiveFileName, JsonSerializer.SerializeToUtf8Bytes(snapshot));
    }

    static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() ?? "",
        JsonValueKind.Null => "",
        _ => JsonSerializer.Serialize(value),
    };

    static Snapshot Restore()
    {
        // The preferences are written whole at every change, so the values that earlier versions kept there move out.
        string? moved = Prefs.HasKey(ActiveKey) ? Prefs.GetString(ActiveKey) : null;
        Prefs.DeleteKey(ActiveKey);
        if (DataFolder.ReadOrSetAside(ActiveFileName) is { } bytes)
        {
            if (Parse(bytes) is { } kept)
                return kept;
            DataFolder.SetAside(ActiveFileName);
        }
        else if (moved is not null && Parse(Encoding.UTF8.GetBytes(moved)) is { } kept)
        {
            DataFolder.WriteAside(ActiveFileName, JsonSerializer.SerializeToUtf8Bytes(kept));
            return kept;
        }
        return Empty;
    }

    static Snapshot Empty => new("", default, []);

    static Snapshot? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Snapshot>(json) is { Values: not null } kept ? kept : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Snapshot(string Source, DateTime FetchTime, Dictionary<string, string> Values);
}
