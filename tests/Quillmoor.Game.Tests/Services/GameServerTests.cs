/*
 * Drives the game's socket client against a loopback server and checks login, requests, pushes,
 * time-outs and reconnection. The constructor starts a player whose game-server setting points at
 * that server. A test calls the client, takes the message it emitted with Next, and replies
 * through Answer, which waits until the client has reacted. Received is a queue, so a test has to
 * take its messages in the order they were sent, even those it has no use for, or a later Next
 * returns the wrong one. Waits on the line use real time, because the replies cross a real socket.
 */
using R3;

namespace Quillmoor.Game.Tests.Services;

public sealed class GameServerTests : IDisposable
{
    /// <summary>
    /// The "$type" entry names a .NET type that has nothing to do with a profile. Logins answered
    /// with this text must still succeed and yield the plain profile g1.
    /// </summary>
    const string Welcome = """{"Status":1,"Body":{"GId":"g1","GoogleId":"x","Verified":true,"$type":"System.IO.FileInfo"}}""";

    readonly LoopbackServer server = new();
    readonly Player player;

    /// <summary>
    /// Field initialisers run before this body, so the server is already listening and its port is
    /// known when Prepare reads Address.
    /// </summary>
    public GameServerTests() =>
        player = new Player(new() { Prepare = () => Phone.Settings.GameServer = new Uri(server.Address) }).Home();

    static GSocket Client => GSocket.Instance;
    static bool IsBusy => Scenes.Find<WaitingBox>() is not null;

    /// <summary>
    /// The player goes first, so the game has ended before the line it uses is closed.
    /// </summary>
    public void Dispose()
    {
        player.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Two login calls must lead to one message: the first Next takes it, and the empty queue at
    /// the end shows that the second call joined the running login. Comparing thread ids shows that
    /// both subscribers run on the thread that drives the test, although the answer arrives over
    /// the socket.
    /// </summary>
    [Fact]
    public void CallersShareOneLoginAndHearOfItOnTheMainThread()
    {
        Assert.Equal(GSocket.ConnectState.INITIAL, Client.connectState);
        var threads = new List<int>();
        Client.Init();
        Client.SendLoginRequest(true).Subscribe(_ => threads.Add(Environment.CurrentManagedThreadId));
        Client.SendLoginRequest(false).Subscribe(_ => threads.Add(Environment.CurrentManagedThreadId));
        var login = Next();
        Assert.True(IsBusy);
        Assert.Equal(("msg", "MOBILE_LOGIN_REQUEST"), (login.Event, login.Name));
        Assert.Equal(Config.versionCode, login.Argument.GetProperty("Body").GetProperty("AppVersion").GetInt32());

        Answer(login, Welcome, () => GSocket.IsLogined);
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
        Assert.True(Context.profile is { GId: "g1", Verifed: true } && GServices.IsVerified && !IsBusy);
        Assert.Empty(server.Received);
    }

    /// <summary>
    /// Checks the route as event name, the exact JSON of a wrapped request, and the pairing of
    /// answers with their callers.
    /// </summary>
    [Fact]
    public void RequestsTravelOnTheirRouteAndGetTheirOwnAnswers()
    {
        LogIn();
        using var keys = Client.SendMessage<AllKeyResponse>(BuyEnergyRequest.CreateBuyByGemRequest(), 5, true).ToLiveList();
        var buy = Next();
        using var chat =
            Client.SendMessageChat<AllKeyResponse>(new SetNameRequest { DisplayName = "Ann" }, 5, false).ToLiveList();
        var bare = Next();
        Assert.Equal("energy", buy.Event);
        Assert.Equal("""{"Body":{"Type":2,"Name":"BUY","Log":true,"Route":"energy"},"Name":"BUY","Log":false,"Route":"energy"}""",
            buy.Argument.GetRawText());
        Assert.Equal("Ann", bare.Argument.GetProperty("DisplayName").GetString());

        // The answers go out in the reverse order of the requests, so they can be paired by
        // acknowledgement id but not by arrival. This one has no Body and is read whole, giving
        // "whole". The next one carries its Body as a string of JSON, which has to be parsed a
        // second time to give "body".
        Answer(bare, """{"Status":1,"ListKey":["whole"]}""", () => chat.IsCompleted);
        Answer(buy, """{"Status":1,"Body":"{\"ListKey\":[\"body\"]}"}""", () => keys.IsCompleted);
        Assert.Equal(("whole", "body", false), (chat[0].ListKey![0], keys[0].ListKey![0], IsBusy));

        // A message that expects no answer travels without an acknowledgement id, which the server
        // records as an empty string.
        Client.SendMessageAsync(new SetNameRequest());
        Assert.True(Next() is { Event: "msgAsync", AckId: "" });
    }

    /// <summary>
    /// Sends a number, a null, an unknown name and a Body of the wrong kind, then an event without
    /// an argument and one cut off in mid-JSON. Frames keep their order on the line, so once the
    /// good push is heard the bad ones have gone before it, and a single delivery shows that none
    /// of them got through or stopped the reader.
    /// </summary>
    [Fact]
    public void BadPushesAreSkippedAndAGoodOneIsDelivered()
    {
        LogIn();
        using var pushes = GObservable.OnUserLogin.ToLiveList();
        foreach (var bad in (string[])["7", "null", """{"Name":"WHAT"}""", """{"Name":"ON_USER_LOGIN","Body":[1]}"""])
            server.Push(bad);
        // These two go through Send because Push would add an argument and the closing bracket.
        server.Send("""42["msgAsync"]""");
        server.Send("""42["msgAsync",{""");
        server.Push("""{"Name":"ON_USER_LOGIN","Body":{"FirstLoginToDay":true}}""");
        player.UntilInRealTime(() => pushes.Count > 0, "the push");
        Assert.True(Assert.Single(pushes).FirstLoginToDay);
    }

    /// <summary>
    /// Puts one secret in every place a log line might quote: two outgoing requests, a refusal, an
    /// unknown push and a push with a malformed Body.
    /// </summary>
    [Fact]
    public void NoLogQuotesWhatTravels()
    {
        const string Secret = "token-5f3a";
        LogIn();
        Log.Enabled = true;
        using var pushes = GObservable.OnUserLogin.ToLiveList();
        Client.SendMessageAsync(new MobileLoginRequest { AccessToken = Secret });
        // Takes the unanswered message off the queue, so that the Next below returns the request
        // that waits for an answer.
        Next();
        GError? error = null;
        Client.SendMessageP(new MobileLoginRequest { AccessToken = Secret }, null, failure => error = failure);
        Answer(Next(), $$$"""{"Status":0,"Msg":"{{{Secret}}}","Error":{"Error":77}}""", () => error is not null);
        server.Push($$"""{"Name":"WHAT","Body":"{{Secret}}"}""");
        server.Push($$"""{"Name":"ON_USER_LOGIN","Body":["{{Secret}}"]}""");
        // A valid push acts as the end marker: when it is heard, the two before it have been
        // received.
        server.Push("""{"Name":"ON_USER_LOGIN","Body":{}}""");
        player.UntilInRealTime(() => pushes.Count > 0, "the push");
        // Shows that logging was on and reached the pushes. Without it the check for the secret
        // would also pass on an empty log.
        Assert.True(player.HasLogged(line => line.Contains("WHAT")));
        Assert.False(player.HasLogged(line => line.Contains(Secret)));
    }

    /// <summary>
    /// A null message means the login must fail without a warning, so the last assertion then looks
    /// for "Warning" and expects not to see it. With a message, the same assertion expects that
    /// text on the screen. The empty answer becomes an acknowledgement with no argument at all.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("\"nonsense\"", null)]
    [InlineData("""{"Status":1}""", null)]
    [InlineData("""{"Status":1,"Body":{"DataVersion":"many"}}""", null)]
    [InlineData("""{"Status":2,"Error":{"Error":2}}""", "Unknown Source")]
    [InlineData("""{"Status":0,"Error":{"Error":1008}}""", "newest version")]
    [InlineData("""{"Status":0,"Error":{"Error":1005}}""", " 22&2&1&0")]
    [InlineData("""{"Status":0,"Error":{"Error":1003}}""", "another device")]
    [InlineData("""{"Status":0,"Error":{"Error":77,"ErrorMessage":"Try later"}}""", "Try later")]
    public void ARefusedOrGarbledLoginFailsAndLiftsTheOverlay(string answer, string? message)
    {
        Client.Init();
        using var login = Client.SendLoginRequest(true).ToLiveList();
        Answer(Next(), answer, () => login.IsCompleted);
        player.Wait(1);
        Assert.IsType<GException>(login.Result.Exception);
        Assert.False(IsBusy || GSocket.IsLogined || Client.Logining);
        Assert.Equal(message is not null, player.Sees(message ?? "Warning"));
    }

    /// <summary>
    /// Init sends a login by itself, which is why Next finds a message before any login was
    /// requested. After the ban, a login on the new line must fail at once with AccountBanned, and
    /// the empty queue shows that the client didn't ask the server again.
    /// </summary>
    [Fact]
    public void ABanClearsTheDataAndOutlastsAReconnection()
    {
        GameData.Gem = 50;
        Client.Init();
        Answer(Next(), """{"Status":0,"Error":{"Error":1002,"ErrorMessage":"Banned","ClearData":true}}""",
            () => GSocket.LoginState == GSocket.ELoginState.BANNED);
        Assert.Equal(0, GameData.Gem);

        DropAndReconnect();
        using var login = Client.SendLoginRequest(true).ToLiveList();
        Assert.Equal(GErrorCode.AccountBanned, CodeOf(login));
        player.Until("Banned");
        Assert.Empty(server.Received);
    }

    /// <summary>
    /// The first login request is taken off the queue and left unanswered, so the drop hits a login
    /// in progress. Its caller must get CheckInternet and the overlay must go, after which the
    /// client sends a new login without being asked.
    /// </summary>
    [Fact]
    public void ADroppedLineFailsTheRunningLoginAndTheClientLogsInAgain()
    {
        Client.Init();
        using var login = Client.SendLoginRequest(true).ToLiveList();
        Next();
        DropAndReconnect();
        Assert.Equal(GErrorCode.CheckInternet, CodeOf(login));
        Assert.EndsWith(" 61&2&1&0", login.Result.Exception!.Message);
        Assert.False(IsBusy);

        Answer(Next(), Welcome, () => GSocket.IsLogined);
        // Waits past the time-out of the abandoned login, to show that its timer no longer has any
        // effect.
        player.Wait(31);
        Assert.True(GSocket.IsLogined, "the first login's time-out must not end the second");

        // A reconnection on demand drops the profile at once and then logs in from the start.
        Client.ReconnectServer();
        Assert.Null(Context.profile);
        Answer(Next(), Welcome, () => GSocket.IsLogined);
    }

    /// <summary>
    /// Closes the line straight after opening it, once after Init and once after ReconnectServer.
    /// Neither call may throw, and the state must be back at INITIAL.
    /// </summary>
    [Fact]
    public void TheLineCanBeClosedBeforeItHasOpened()
    {
        Client.Init();
        Client.Dispose();
        Client.ReconnectServer();
        Client.Dispose();
        Assert.Equal(GSocket.ConnectState.INITIAL, Client.connectState);
    }

    /// <summary>
    /// Two requests with a limit of 5 are left unanswered and the wait is 5.1. The callback form
    /// must report "late" and not "error", while the stream form must fail with ServerDown and lift
    /// the overlay.
    /// </summary>
    [Fact]
    public void AnOverdueAnswerTimesOutOnceAndIsIgnoredWhenItComes()
    {
        LogIn();
        var outcomes = new List<string>();
        Client.SendMessageT(
            new SetNameRequest(), _ => outcomes.Add("answer"), _ => outcomes.Add("error"), 5, () => outcomes.Add("late"));
        var late = Next();
        using var typed = Client.SendMessageP<LinkResponse>(new SetNameRequest(), 5, true).ToLiveList();
        Next();
        player.Wait(5.1);
        Assert.Equal((GErrorCode.ServerDown, false), (CodeOf(typed), IsBusy));

        // The overdue answer goes out ahead of the answer to a new request. Both use the same
        // line, so when "next" is heard the late one has already arrived, and the list shows that
        // it called nothing.
        server.Acknowledge(late, """{"Status":1}""");
        Client.SendMessage(new SetNameRequest(), _ => outcomes.Add("next"), null);
        Answer(Next(), """{"Status":1}""", () => outcomes.Contains("next"));
        Assert.Equal(["late", "next"], outcomes);
    }

    /// <summary>
    /// Covers three reasons for failure: a request before login gives NotLogin at once, a login
    /// without an address gives ServerDown, and a login without a network gives CheckInternet.
    /// </summary>
    [Fact]
    public void WithNoAddressNoNetworkOrNoLoginTheCallerGetsTheReason()
    {
        Phone.Settings.GameServer = null;
        Client.Init();
        GError? error = null;
        Client.SendMessage(new SetNameRequest(), null, failure => error = failure);
        Assert.Equal(GErrorCode.NotLogin, error?.Error);

        using var unreachable = Client.SendLoginRequest(true).ToLiveList();
        // Brackets the time limit: at 9.9 the login is still waiting, and within one more second
        // the maintenance notice is up.
        player.Wait(9.9);
        Assert.True(IsBusy);
        player.Until("maintenance", 1).Tap("OK").Network(false);
        using var offline = Client.SendLoginRequest(false).ToLiveList();
        Assert.Equal((GErrorCode.ServerDown, GErrorCode.CheckInternet, false), (CodeOf(unreachable), CodeOf(offline), IsBusy));
    }

    /// <summary>
    /// Of two panels the second must destroy itself. After a spell offline the remaining one has to
    /// stay at -1 ms for two seconds although the network is back, and show 42 ms again after a
    /// login.
    /// </summary>
    [Fact]
    public void TheOverlayStopsMeasuringOfflineUntilTheNextLogin()
    {
        Phone.Echo = new FixedEcho();
        var second = new PingPanel();
        Scenes.Spawn(new PingPanel());
        Scenes.Spawn(second);
        player.Until($"42 ms-A.{Config.versionCode}.-3", 1).Network(false)
            .Until("-1 ms", 1).Network(true).Wait(2).Expect("-1 ms");
        Assert.True(second.IsDestroyed);
        LogIn();
        player.Until("42 ms", 1);
    }

    /// <summary>
    /// ToString puts the details on one line and closes each entry with a bar, while the report
    /// gives each value its own line with the key repeated.
    /// </summary>
    [Fact]
    public void ErrorsDescribeTheirDetails()
    {
        var error =
            new GError { Error = GErrorCode.CheckInternet, ErrorMessage = "m", ErrorDetails = new() { ["k"] = ["a", "b"] } };
        Assert.Equal("JolvaneError(CheckInternet, m - Details: k: a, b | )", error.ToString());
        Assert.Equal("m\nk: a\nk: b", error.GenerateErrorReport());
    }

    /// <summary>
    /// Gives null when the stream ended well or with another kind of exception. The stream must
    /// have completed first, because R3 has no Result before that.
    /// </summary>
    static GErrorCode? CodeOf<T>(R3.Collections.LiveList<T> stream) => (stream.Result.Exception as GException)?.ErrorCode;

    /// <summary>
    /// Takes the login message that Init emits, so the queue holds nothing from the login when the
    /// test goes on.
    /// </summary>
    void LogIn()
    {
        Client.Init();
        Answer(Next(), Welcome, () => GSocket.IsLogined);
    }

    /// <summary>
    /// Removes the oldest message, waiting for one if need be. This is the one place that takes
    /// from the queue, so the dequeue after the wait finds an entry.
    /// </summary>
    LoopbackServer.Emitted Next()
    {
        player.UntilInRealTime(() => !server.Received.IsEmpty, "a message to the server");
        server.Received.TryDequeue(out var message);
        return message!;
    }

    /// <summary>
    /// Sending the answer doesn't mean that the client has handled it, so the caller names a
    /// condition that becomes true when it has.
    /// </summary>
    void Answer(LoopbackServer.Emitted request, string json, Func<bool> heard)
    {
        server.Acknowledge(request, json);
        player.UntilInRealTime(heard, "the answer");
    }

    /// <summary>
    /// The list subscribes before the cut so that it can't miss the event. The connected state
    /// alone wouldn't do as a condition, since it still holds until the client notices the cut.
    /// </summary>
    void DropAndReconnect()
    {
        using var disconnects = GObservable.Disconnect.ToLiveList();
        server.Drop();
        player.UntilInRealTime(
            () => disconnects.Count > 0 && Client.connectState == GSocket.ConnectState.ACTION_CONNECTED, "the line");
    }

    /// <summary>
    /// Gives a finished measurement without touching the network, so the panel's text is known in
    /// advance.
    /// </summary>
    sealed class FixedEcho : IEcho
    {
        public Task<int> Measure() => Task.FromResult(42);
    }
}
