using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.TemplateKit;

/// <summary>
/// A dictionary whose stored form is a list of pairs, for data that is edited by hand: a repeated key is reported and the
/// first value wins, where a plain dictionary would throw. In JSON it is <c>{"list":[{"key":…,"value":…}]}</c>.
/// </summary>
[System.Text.Json.Serialization.JsonConverter(typeof(SerializedDictConverter))]
public sealed class SerializedDict<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    public record struct _SerialKVPair(TKey key, TValue value)
    {
        public _SerialKVPair Reset()
        {
            key = default!;
            return this;
        }
    }

    readonly Dictionary<TKey, TValue> dict = [];

    /// <summary>The stored form. Only the two serialisation hooks touch it.</summary>
    public List<_SerialKVPair> list { get; init; } = [];

    public ICollection<TKey> Keys => dict.Keys;

    public ICollection<TValue> Values => dict.Values;

    public int Count => dict.Count;

    public bool IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => dict[key];
        set => dict[key] = value;
    }

    public void Add(TKey key, TValue value)
    {
        if (!dict.TryAdd(key, value))
            Log.Error($"The dictionary already contains the key {key}");
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => dict.Contains(item);

    public bool Contains(TValue value) => dict.ContainsValue(value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public bool Remove(TKey key) => dict.Remove(key);

    /// <summary>Removes by key, whatever the value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => dict.Remove(item.Key);

    public void Clear() => dict.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) =>
        ((ICollection<KeyValuePair<TKey, TValue>>)dict).CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize()
    {
        list.Clear();
        list.AddRange(dict.Select(entry => new _SerialKVPair(entry.Key, entry.Value)));
    }

    /// <summary>A key's second pair is reported and stays in the list for its author to mend; later ones are dropped.</summary>
    public void OnAfterDeserialize()
    {
        var stored = list.ToArray();
        HashSet<TKey> repeated = [];
        dict.Clear();
        list.Clear();
        foreach (var pair in stored)
        {
            if (!dict.TryAdd(pair.key, pair.value))
            {
                if (!repeated.Add(pair.key))
                    continue;
                Log.Error($"The element <color=yellow><b>INDEX OF: {list.Count}</b></color> with the "
                    + $"<color=yellow><b>KEY: {pair.key}</b></color> is already in the list!");
            }
            list.Add(pair);
        }
    }
}
