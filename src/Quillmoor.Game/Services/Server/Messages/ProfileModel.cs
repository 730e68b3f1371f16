/*
 * Holds the player's data as decoded from the login answer. GSocket stores it in Context.profile
 * and publishes it to subscribers. Values are matched to properties by name, ignoring case, so a
 * renamed property would stay at its default.
 */
using System.Text.Json.Serialization;
using R3;

namespace Quillmoor.Game.Services;

public enum UserRole { Player = 0, Tester = 1, Manager = 2, Admin = 99 }

/// <summary>The player as the server knows them: the body of a successful login.</summary>
public sealed class ProfileModel
{
    public string? CountryCode { get; init; }
    public string? GId { get; init; }
    public string? FacebookId { get; init; }
    public string? GoogleId { get; init; }
    public string? GameCenterId { get; init; }
    public string? AppleId { get; init; }
    public int DataVersion { get; init; }
    public string? DisplayName { get; init; }
    public string? AvatarUrl { get; init; }
    public float LTVInApp { get; init; }
    public bool NewlyCreated { get; init; }
    public bool UploadAll { get; init; }
    public UserRole UserRole { get; init; }
    public int Title { get; init; }
    /// <summary>
    /// Starts as a false flag for payloads that leave it out; an explicit null replaces it, which
    /// is why Verifed tests by pattern.
    /// </summary>
    public ReactiveProperty<bool> Verified { get; init; } = new(false);
    public Dictionary<string, object?>? Data { get; init; }
    public List<string>? ListKey { get; init; }
    public Dictionary<string, object?>? Settings { get; init; }

    [JsonIgnore]
    public bool Verifed => Verified is { Value: true };
}
