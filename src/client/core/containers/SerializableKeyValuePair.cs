/*
 * Holds one key and its value, immutable and compared by value.
 */
namespace GameLogic.Utils;

public readonly record struct SerializableKeyValuePair<TKey, TValue>(TKey Key, TValue Value);
