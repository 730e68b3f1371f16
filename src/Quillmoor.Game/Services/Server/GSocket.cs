/*
 * Keeps the connection to the chosen game server and reacts to its events. Init opens it through
 * ConnectToCurrentServer and Connect; from then on OnConnected starts a login, OnDisconnected
 * undoes it, and OnPush hands unasked messages to their handlers. connectState records how the
 * line stands and decides whether Connected signals at once or waits. ReconnectServer tears
 * everything down and starts again, which is also how a changed CurrentServer takes effect.
 */
using System.Text.Json;
using R3;
using SocketIOClient;

namespace Quillmoor.Game.Services;

/// <summary>The game-server client. It is idle until it is registered as a service and the settings give it an address.</summary>
public sealed partial class GSocket : SingletonClass<GSocket>, IService, IDisposable
{
    public const string REMOTECONFIG_RESPONSE = "REMOTECONFIG_RESPONSE";
    public const string DATA_CHANGED_RESPONSE = "DATA_CHANGED_RESPONSE";
    public const string ON_USER_LOGIN = "ON_USER_LOGIN";

    const string TAG = nameof(GSocket);
    const string AsyncRoute = "msgAsync";
    const string SavedDataKey = "d8426e4241c2ae920792ecc58c0c660c";

    readonly Subject<Unit> _ConnectSubject = new();
    SocketLine? socketManager;

    public enum ConnectState { INITIAL, ACTION_CONNECTED, ACTION_DISCONNECTED, ACTION_RECONNECTED, ACTION_RESCONNECTING }

    public enum Server { Publish, Test }

    /// <summary>Gives the first socket to whoever asks, however late.</summary>
    public static ReplaySubject<SocketIO> SocketSubject => field ??= new();

    /// <summary>
    /// Setting this only stores the index, 0 for Publish and 1 for Test; an open connection stays
    /// as it is.
    /// </summary>
    public static int CurrentServer
    {
        get => Prefs.GetInt(KeyPref.SERVER_INDEX);
        set => Stored.Save(KeyPref.SERVER_INDEX, value);
    }

    public static bool IntenetAvaiable => Phone.Network.IsOnline;
    public static bool IsPlaying => Scenes.IsLoaded(SceneName.GAME_PLAY);

    /// <summary>
    /// Built at the first read and then kept, so later changes to the settings are not seen.
    /// </summary>
    public Dictionary<Server, Uri?> ServerList => field ??= new()
    {
        [Server.Publish] = Phone.Settings.GameServer,
        [Server.Test] = Phone.Settings.TestGameServer,
    };

    public ConnectState connectState { get; private set; }

    /// <summary>Signals at once when connected, else at the next connection.</summary>
    public Observable<Unit> Connected =>
        connectState == ConnectState.ACTION_CONNECTED ? Observable.ReturnUnit() : _ConnectSubject.Take(1);

    /// <summary>Switches to the entry that <paramref name="sv"/> is not.</summary>
    public static void ChangeServer(int sv) => CurrentServer = sv == 0 ? 1 : 0;

    public void Init()
    {
        LoginState = ELoginState.LOGOUT;
        ConnectToCurrentServer();
        // Each Init adds another scene handler and another subscription, so it should run once.
        Scenes.Loaded += _ => NoticeMultipleDevices();
        MessageBroker.Receive<ReloadPlayfabConfig>()
            .Where(_ => GRemoteConfig.PlayfabBoolConfig("reload_data_savedKey", false) && Prefs.GetString(SavedDataKey) != "")
            .Subscribe(_ => ReconnectServer());
    }

    public void Connect(Uri serverUri)
    {
        // A live connection wins even over a different address, so a switch of server must dispose
        // of the old line first.
        if (socketManager is { Socket.Connected: true })
            return;
        Dispose();
        socketManager = new SocketLine(serverUri);
        // Completing after the first value makes these calls do nothing later: after a reconnect
        // the subject still gives the first socket, not the present one.
        SocketSubject.OnNext(socketManager.Socket);
        SocketSubject.OnCompleted();
        // Handlers are attached before Open so that no early event is missed.
        socketManager.Connected += OnConnected;
        socketManager.Disconnected += OnDisconnected;
        socketManager.Reconnecting += () => connectState = ConnectState.ACTION_RESCONNECTING;
        socketManager.On(AsyncRoute, OnPush);
        socketManager.Open();
    }

    public void ReconnectServer()
    {
        Context.profile = null;
        // Called by hand to fail a running login and tell listeners while the state still says
        // connected. Otherwise a login that waits for a connection is left alone, and the new line
        // can serve it.
        if (connectState == ConnectState.ACTION_CONNECTED)
            OnDisconnected();
        // LogOut keeps a ban, so the state is set outright; the next login then asks the server
        // again.
        LoginState = ELoginState.LOGOUT;
        Dispose();
        ConnectToCurrentServer();
    }

    /// <summary>Closes the connection.</summary>
    public void Dispose()
    {
        socketManager?.Dispose();
        socketManager = null;
        // Only the connection state changes here; logging out and the Disconnect signal belong to
        // OnDisconnected.
        if (connectState == ConnectState.ACTION_CONNECTED)
            connectState = ConnectState.ACTION_DISCONNECTED;
    }

    static void OnPush(JsonElement? argument)
    {
        var push = JsonDotNetEncoder.Decode<MessageResponse>(argument);
        // Three outcomes: true for handled, false for a body that could not be read, null for a
        // name without a handler. A push that is itself unreadable also gives null, hence the
        // separate check below.
        var understood = push?.Name switch
        {
            REMOTECONFIG_RESPONSE => Handle<RemoteConfigResponse>(_ => { }),
            DATA_CHANGED_RESPONSE => Handle<DataChangedResponse>(OnDataChanged),
            ON_USER_LOGIN => Handle<OnUserLogin>(GObservable.OnUserLogin.OnNext),
            _ => (bool?)null,
        };
        // Only the name is logged: a body may hold a token.
        if (push is null || understood == false)
            Log.Error($"Error when handler for message: {push?.Name}");
        else if (understood is null)
            Log.Info($"Could not find handler for message: {push.Name}");

        bool Handle<T>(Action<T> handler) where T : class
        {
            if (JsonDotNetEncoder.Decode<T>(push.Body) is not { } body)
                return false;
            handler(body);
            return true;
        }
    }

    static void OnDataChanged(DataChangedResponse change)
    {
        UserDataServices.ClearPrivateQueue("HandlePrivateData");
        UserDataServices.HandleDataChanged(
            change.Message, change.Data, change.ListKey, change.DataVersion, "DataChange From Server");
    }

    void ConnectToCurrentServer()
    {
        // An index without an entry, such as 5, and an entry without an address both give null,
        // and no connection is opened.
        if (ServerList.GetValueOrDefault((Server)CurrentServer) is { } address)
            Connect(address);
    }

    void OnConnected()
    {
        connectState = ConnectState.ACTION_CONNECTED;
        // A login already waiting is merely joined here and goes out on the signal below. With
        // none waiting, a new one is sent at once, because the state is already connected.
        SendLoginRequest(showLoading: false);
        _ConnectSubject.OnNext(Unit.Default);
    }

    void OnDisconnected()
    {
        // State first, then logout, then the failed login: a subscriber that retries at once must
        // find itself logged out and wait for the next connection.
        connectState = ConnectState.ACTION_DISCONNECTED;
        LogOut();
        AbandonLogin(NoConnection(GrenwickErrorCodes.Disconnect));
        UserDataServices.AllowUpload(false, "OnDisconnect");
        GObservable.Disconnect.OnNext(Unit.Default);
    }
}
