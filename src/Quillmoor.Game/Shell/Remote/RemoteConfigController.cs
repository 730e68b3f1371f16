namespace Quillmoor.Game.Shell;

/// <summary>The game's remote switches and numbers; <see cref="FirebaseConfig"/> lists the keys.</summary>
public sealed class RemoteConfigController : RemoteConfigReader<RemoteConfigController>;

/// <summary>The game-server client's reader. Nothing fetches for it, so it answers defaults.</summary>
public sealed class GRemoteConfig : RemoteConfigReader<GRemoteConfig>;

/// <summary>Tells the game-server client to read its configuration again.</summary>
public sealed class ReloadPlayfabConfig;
