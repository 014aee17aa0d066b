namespace Mokko.Engine;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
/// <remarks>
/// The value is read and written through static accessors on a subject, so that a tween of a node's place costs one
/// object and no closures.
/// </remarks>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly object subject;
    private readonly Func<object, T> get;
    private readonly Action<object, T> set;
    private readonly Func<T, T, float, T> mix;
    private readonly T end;
    private T? start;

    internal ValueTween(
        IOwner owner, object subject, Func<object, T> get, Action<object, T> set, T end, float seconds,
        Func<T, T, float, T> mix) : base(owner, seconds)
    {
        this.subject = subject;
        this.get = get;
        this.set = set;
        this.end = end;
        this.mix = mix;
    }

    /// <summary>Starts from this value, which is set at once.</summary>
    public Tween From(T value)
    {
        start = value;
        set(subject, value);
        return this;
    }

    /// <summary>Starts from this value without setting it before the tween begins.</summary>
    internal ValueTween<T> StartingAt(T value)
    {
        start = value;
        return this;
    }

    private protected override void Begin() => start ??= get(subject);

    private protected override void Show(float time) => set(subject, mix(start ?? end, end, Progress(time)));
}
