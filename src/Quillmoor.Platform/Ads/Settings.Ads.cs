using System.Text.Json;

namespace Quillmoor.Platform;

/// <summary>What the house ads do when a format is asked for.</summary>
public enum AdSupply { Fill, NoFill, Fail }

public sealed partial class Settings
{
    /// <summary>One key for each format: "ads.interstitial", "ads.appOpen" and so on.</summary>
    public Dictionary<AdFormat, AdSupply> Ads { get; } = Enum.GetValues<AdFormat>().ToDictionary(
        format => format,
        format => file.Read($"ads.{JsonNamingPolicy.CamelCase.ConvertName(format.ToString())}", AdSupply.Fill));
}
