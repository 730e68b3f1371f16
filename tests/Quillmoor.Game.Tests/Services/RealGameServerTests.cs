/*
 * Logs the real client in to a real server, waits for the push that follows, and then sends a
 * request that the server refuses with the request's name as the error message.
 */
using R3;

namespace Quillmoor.Game.Tests.Services;

/// <summary>Runs only when .ci/40-game-server.sh has started a real server and passed its address.</summary>
public sealed class RealGameServerTests
{
    static string? Address => Environment.GetEnvironmentVariable("QUILLMOOR_GAME_SERVER");

    [NeedsServerFact]
    public void TheClientLogsInHearsAPushAndGetsAnErrorBack()
    {
        using var player = new Player(new() { Prepare = () => Phone.Settings.GameServer = new Uri(Address!) }).Home();
        // Subscribes before the service starts, so the push can't slip by unheard.
        using var pushes = GObservable.OnUserLogin.ToLiveList();
        ApplicationStart.RegisterService<GSocket>();
        player.UntilInRealTime(() => GSocket.IsLogined && pushes.Count == 1, "the login and its push");
        Assert.Equal(Config.package_name, Context.profile?.GId);
        Assert.True(pushes[0].FirstLoginToDay);

        GError? error = null;
        GSocket.Instance.SendMessage(new SetNameRequest(), null, failure => error = failure);
        player.UntilInRealTime(() => error is not null, "the answer");
        Assert.Equal("SET_NAME", error?.ErrorMessage);
    }

    sealed class NeedsServerFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run, while any text skips it and is shown as the reason.
        /// </summary>
        public NeedsServerFactAttribute() => Skip = Address is null ? "Run .ci/40-game-server.sh" : null;
    }
}
