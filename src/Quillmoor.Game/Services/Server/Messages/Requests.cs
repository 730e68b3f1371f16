/*
 * Describes what the game can ask of the server: logging in, linking an account, uploading data,
 * reporting where an install came from and buying energy. Each class is a plain payload, and its
 * Message attribute ties it to the name given there. Nearly all are filled in an object
 * initialiser and cannot be changed afterwards; what the caller leaves out keeps its default, so a
 * missing string is null and a missing number is 0. UpdateCloudDataRequest takes its values
 * through a constructor instead.
 */
namespace Quillmoor.Game.Services;

[Message("MOBILE_LOGIN_REQUEST")]
public sealed class MobileLoginRequest : MessageRequest
{
    public string? DeviceId { get; init; }
    public int AppVersion { get; init; }
    public string? OS { get; init; }
    public string? DeviceModel { get; init; }
    public int Platform { get; init; }
    public string? AppsflyerId { get; init; }
    public string? AdvertisingId { get; init; }
    public bool FirstOpen { get; init; }
    public string? AccessToken { get; init; }
    public string? PackageName { get; init; }
    public int DataVersion { get; init; }
}

[Message("FB_LINK_REQUEST_V2")]
public sealed class FBLinkRequest : MessageRequest
{
    public string? AccessToken { get; init; }
    public string? DeviceId { get; init; }
    public string? OS { get; init; }
    public string? DeviceModel { get; init; }
    public int Platform { get; init; }
    public int DataVersion { get; init; }
    public string? Signature { get; init; }
}

[Message("DEVICE_UPLOAD_REQUEST")]
public sealed class DeviceDataRequest : MessageRequest
{
    public int DataVersion { get; init; }
    public Dictionary<string, DataField>? Data { get; init; }
}

[Message("SET_NAME")]
public sealed class SetNameRequest : MessageRequest
{
    public string? DisplayName { get; init; }
}

[Message("CONVERSION_REQUEST")]
public sealed class ConversionRequest : MessageRequest
{
    public string? Af_status { get; init; }
    public string? Media_source { get; init; }
    public string? Campaign { get; init; }
    public int Cost_cents_USD { get; init; }
}

[Message("LOG_DONG_BO")]
public sealed class LogDongbo : MessageRequest
{
    public string? Reason { get; init; }
    public string? Action { get; init; }
    public string? Note { get; init; }
}

/// <summary>
/// Numbering starts at 1, so an AggregateType that was never set is 0 and matches neither name.
/// </summary>
public enum AggregateType { ADDED = 1, OVERRIDE = 2 }

[Message("UPDATE_CLOUD_DATA_REQUEST")]
public sealed class UpdateCloudDataRequest(string key, object? value, AggregateType updateType) : MessageRequest
{
    /// <summary>
    /// A string value without a mode means OVERRIDE. To send ADDED, or a value that is not a
    /// string, call the three-argument constructor.
    /// </summary>
    public UpdateCloudDataRequest(string key, string value) : this(key, value, AggregateType.OVERRIDE) { }

    public string Key => key;
    public object? Value => value;
    public AggregateType UpdateType => updateType;
}

[Message("GOOGLE_LOGIN_REQUEST")]
public sealed class GoogleLoginRequest : MessageRequest
{
    public string? GoogleId { get; init; }
    public string? DisplayName { get; init; }
    public string? AvatarUrl { get; init; }
    public int DataVersion { get; init; }
}

[Message("GAMECENTER_LOGIN_REQUEST")]
public sealed class GameCenterLoginRequest : MessageRequest
{
    public string? GameCenterId { get; init; }
    public string? DisplayName { get; init; }
    public int DataVersion { get; init; }
}

[Message("APPLE_LOGIN_REQUEST")]
public sealed class AppleLoginRequest : MessageRequest
{
    public string? AppleId { get; init; }
    public string? DisplayName { get; init; }
}

/// <summary>
/// The only request here that also names a route.
/// </summary>
[Message("BUY", route: "energy")]
public sealed class BuyEnergyRequest : MessageRequest
{
    /// <summary>
    /// The way of paying as a number from 0 to 3. A request made with a bare new() has Type 0, the
    /// same as CreateBuyByCoinRequest gives, so use the factory methods to keep the choice visible.
    /// </summary>
    public int Type { get; init; }

    public static BuyEnergyRequest CreateBuyByCoinRequest() => new() { Type = 0 };
    public static BuyEnergyRequest CreateBuyByVideoRequest() => new() { Type = 1 };
    public static BuyEnergyRequest CreateBuyByGemRequest() => new() { Type = 2 };
    public static BuyEnergyRequest CreateBuyByInappRequest() => new() { Type = 3 };
}
