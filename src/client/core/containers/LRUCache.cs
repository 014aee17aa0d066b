using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Utils;

/// <summary>Holds a fixed number of entries, and drops the one unused for longest to make room.</summary>
public sealed class LRUCache<TKey, TValue> where TKey : notnull
{
    private readonly int _capacity;
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _dictionary = [];
    private readonly LinkedList<(TKey Key, TValue Value)> _oldestFirst = [];

    public LRUCache(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        _capacity = capacity;
    }

    /// <summary>An entry was dropped to make room; one that is removed or replaced is not reported.</summary>
    public event Action<TKey, TValue>? OnLeastRecentlyKeyRemoved;

    public int Count => _dictionary.Count;

    /// <summary>Does not count as a use.</summary>
    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_dictionary.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }

        _oldestFirst.Remove(node);
        _oldestFirst.AddLast(node);
        value = node.Value.Value;
        return true;
    }

    /// <summary>Adds the entry, or replaces the one of its key.</summary>
    public void Add(TKey key, TValue value)
    {
        Remove(key);
        if (_dictionary.Count == _capacity) DropOldest();
        _dictionary[key] = _oldestFirst.AddLast((key, value));
    }

    public void Remove(TKey key)
    {
        if (_dictionary.Remove(key, out var node)) _oldestFirst.Remove(node);
    }

    /// <summary>Drops the entry unused for longest, as when making room, and reports it.</summary>
    public void DropOldest()
    {
        if (_oldestFirst.Count == 0) return;
        var (key, value) = _oldestFirst.First!.Value;
        Remove(key);
        OnLeastRecentlyKeyRemoved?.Invoke(key, value);
    }
}
