/*
 * Reads and writes a dictionary through a small record that holds only its pair list. The factory
 * closes Typed over the dictionary's key and value types; Read fills the list and then has the
 * hook build the lookup from it, while Write refreshes the list first.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.TemplateKit;

/// <summary>Stores a <see cref="SerializedDict{TKey, TValue}"/> as its pair list, running its hooks on the way.</summary>
sealed class SerializedDictConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializedDict<,>);

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(type.GenericTypeArguments));

    sealed class Typed<TKey, TValue> : JsonConverter<SerializedDict<TKey, TValue>> where TKey : notnull
    {
        sealed record Stored(List<SerializedDict<TKey, TValue>._SerialKVPair>? list);

        public override SerializedDict<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Deserialising the dictionary type itself here would select this converter again and
            // recurse without end.
            var stored = JsonSerializer.Deserialize<Stored>(ref reader, options);
            var dictionary = new SerializedDict<TKey, TValue> { list = stored?.list ?? [] };
            dictionary.OnAfterDeserialize();
            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, SerializedDict<TKey, TValue> value, JsonSerializerOptions options)
        {
            // This rebuilds the list from the lookup, so a repeated pair kept by Read is not
            // written back: keys a, a, b come out as a, b.
            value.OnBeforeSerialize();
            JsonSerializer.Serialize(writer, new Stored(value.list), options);
        }
    }
}
