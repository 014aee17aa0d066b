namespace Mokko.Engine;

/// <summary>Keeps released objects for the next taker. Releasing one twice is an error.</summary>
public sealed class ObjectPool<T>(
    Func<T> create,
    Action<T>? onGet = null,
    Action<T>? onRelease = null,
    Action<T>? onDiscard = null,
    int capacity = 10,
    int maxSize = 10_000) where T : class
{
    private readonly Stack<T> free = new(capacity);

    public int FreeCount => free.Count;

    public T Get()
    {
        // A pooled node may have been destroyed with its scene while it waited.
        while (free.TryPeek(out var next) && next is IOwner { IsAlive: false }) free.Pop();
        var item = free.TryPop(out var waiting) ? waiting : create();
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        if (free.Contains(item)) throw new InvalidOperationException($"{item} is already in its pool.");
        onRelease?.Invoke(item);
        if (free.Count < maxSize) free.Push(item);
        else onDiscard?.Invoke(item);
    }

    public void Clear()
    {
        while (free.TryPop(out var item)) onDiscard?.Invoke(item);
    }
}
