/*
 * Keeps the same pairs twice: a dictionary serves lookups, changes and enumeration, and a list
 * holds what the template bound. Binding writes to both. The public members write to the
 * dictionary alone, so the two can differ once code changes a pair.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Utils;

/// <summary>A dictionary that a template fills, as a <c>[Bind]</c> field: <c>bind="parts[Hat]"</c>.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IBindableMap, IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly List<SerializableKeyValuePair<TKey, TValue>> authored = [];
    private readonly Dictionary<TKey, TValue> Handler = [];

    /// <summary>The pairs as the template gave them; later changes do not show here.</summary>
    public IReadOnlyList<SerializableKeyValuePair<TKey, TValue>> Values => authored;

    public int Count => Handler.Count;

    public TValue this[TKey key]
    {
        get => Handler[key];
        set => Handler[key] = value;
    }

    public void Add(TKey key, TValue value) => Handler.Add(key, value);

    public bool Remove(TKey key) => Handler.Remove(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Handler.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => Handler.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IBindableMap.Bind(object key, object value)
    {
        // The casts throw on a key or value of the wrong type before either collection changes.
        authored.Add(new((TKey)key, (TValue)value));
        // Add rather than the indexer, so a key bound twice throws instead of replacing the first
        // value.
        Add((TKey)key, (TValue)value);
    }
}
