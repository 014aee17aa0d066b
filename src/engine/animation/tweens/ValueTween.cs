namespace Mokko.Engine;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> mix;
    private readonly T end;
    private T? start;

    internal ValueTween(IOwner owner, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
        : base(owner, seconds)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        this.mix = mix;
    }

    /// <summary>Starts from this value, which is set at once.</summary>
    public Tween From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Show(float time) => set(mix(start ?? end, end, Progress(time)));
}
