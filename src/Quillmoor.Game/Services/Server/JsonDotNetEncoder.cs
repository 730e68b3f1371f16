using System.Text.Json;
using System.Text.Json.Serialization;
using R3;
using SocketIOClient.JsonSerializer;

namespace Quillmoor.Game.Services;

/// <summary>The JSON of the game server. The caller always chooses the type: a type name in a payload means nothing.</summary>
public sealed class JsonDotNetEncoder : IJsonSerializer
{
    static JsonSerializerOptions Options => field ??= new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new ObservableFlagConverter() },
    };

    public static string Encode(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null for anything that is not a <typeparamref name="T"/>.</summary>
    public static T? Decode<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The server sends a record either as an object or as a string that holds its JSON.</summary>
    public static T? Decode<T>(JsonElement? value) where T : class => value is { } json ? Decode<T>(json.ToString()) : null;

    JsonSerializeResult IJsonSerializer.Serialize(object[] data) => new() { Json = Encode(data), Bytes = [] };

    T? IJsonSerializer.Deserialize<T>(string json) where T : default => JsonSerializer.Deserialize<T>(json, Options);

    T? IJsonSerializer.Deserialize<T>(string json, IList<byte[]> bytes) where T : default =>
        JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>An observable flag arrives as a plain boolean or as an object with a "Value".</summary>
    sealed class ObservableFlagConverter : JsonConverter<ReactiveProperty<bool>>
    {
        public override ReactiveProperty<bool> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var flag = JsonElement.ParseValue(ref reader);
            if (flag.ValueKind == JsonValueKind.Object && flag.TryGetProperty("Value", out var inner))
                flag = inner;
            return new(flag.ValueKind == JsonValueKind.True);
        }

        public override void Write(Utf8JsonWriter writer, ReactiveProperty<bool> value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value.Value);
    }
}
