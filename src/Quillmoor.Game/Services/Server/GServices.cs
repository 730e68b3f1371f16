/*
 * Reads the linked accounts off the current profile, and starts or joins a login through GSocket.
 */
using R3;

namespace Quillmoor.Game.Services;

/// <summary>Which accounts the logged-in player has linked.</summary>
public static class GServices
{
    /// <summary>
    /// A missing profile, a null id and an empty id count alike as not linked, so without a profile
    /// IsVerified is false.
    /// </summary>
    public static bool IsFBLinked => !string.IsNullOrEmpty(Context.profile?.FacebookId);
    public static bool IsGoogleLinked => !string.IsNullOrEmpty(Context.profile?.GoogleId);
    public static bool IsGameCenterLinked => !string.IsNullOrEmpty(Context.profile?.GameCenterId);
    public static bool IsAppleLinked => !string.IsNullOrEmpty(Context.profile?.AppleId);
    public static bool IsVerified => IsFBLinked || IsGoogleLinked || IsGameCenterLinked || IsAppleLinked;

    public static Observable<Unit> LoginSequence(bool showLoading) => GSocket.Instance.SendLoginRequest(showLoading);
}
