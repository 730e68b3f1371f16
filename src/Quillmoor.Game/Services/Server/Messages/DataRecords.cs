/*
 * Plain data shapes: a keyed value, a named event with its data, and a description of the device.
 */
namespace Quillmoor.Game.Services;

public readonly record struct DataField(string Key, object? Val);

public readonly record struct EventStreamData(string Event_Name, Dictionary<string, object?>? Data);

/// <summary>
/// What is not set stays null, or 0 for the numbers.
/// </summary>
public sealed class DeviceInfo
{
    public string? DeviceId { get; init; }
    public int AppVersion { get; init; }
    public string? OS { get; init; }
    public string? DeviceModel { get; init; }
    public int Platform { get; init; }
    public string? AppsflyerId { get; init; }
    public string? AdvertisingId { get; init; }
    public string? PushToken { get; init; }
}
