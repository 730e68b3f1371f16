/*
 * Holds the profile that login sets and a server reconnect clears, beside a few app-wide helpers.
 */
namespace Quillmoor.Game.Services;

public static class Context
{
    public static ProfileModel? profile { get; set; }

    /// <summary>
    /// Without a profile each read builds another empty one, so changes made to it are lost.
    /// </summary>
    public static ProfileModel CurrentUserPlayfabProfile => profile ?? new ProfileModel();

    public static int MAX_LEVEL => RemoteConfigController.GetBoolConfig(FirebaseConfig.TEST_LEVEL_CAGE_BOOM, true) ? 2500 : 1700;

    public static void ExitGame() => Runtime.RequestExit(0);

    /// <summary>The API level on Android; 0 anywhere else.</summary>
    public static int GetSDKLevel() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;
}
