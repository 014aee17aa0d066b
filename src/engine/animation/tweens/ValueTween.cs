namespace Mokko.Engine;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
/// <remarks>
/// The value is read and written through static accessors on a subject, so that a tween of a node's place costs one
/// object and no closures, and <see cref="Restart(T, float)"/> lets a caller keep that one.
/// </remarks>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly object subject;
    private readonly Func<object, T> get;
    private readonly Action<object, T> set;
    private readonly Func<T, T, float, T> mix;
    private T end;
    private T? start;
    private T? givenStart;
    private bool showsStartAtOnce;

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
        start = givenStart = value;
        showsStartAtOnce = true;
        set(subject, value);
        return this;
    }

    /// <summary>Plays again, to the same end.</summary>
    public ValueTween<T> Restart() => Restart(end, Duration);

    /// <summary>
    /// Plays again to a new end, with its delay, ease, loops and callbacks: from the value given to <see cref="From"/>, or
    /// else from wherever the value is when it begins.
    /// </summary>
    public ValueTween<T> Restart(T to, float seconds)
    {
        end = to;
        Duration = Math.Max(seconds, 0);
        start = givenStart;
        Rewind();
        if (showsStartAtOnce && givenStart is { } value && !IsDone) set(subject, value);
        return this;
    }

    /// <summary>Starts from this value without setting it before the tween begins.</summary>
    internal ValueTween<T> StartingAt(T value)
    {
        start = givenStart = value;
        return this;
    }

    private protected override void Begin() => start ??= get(subject);

    private protected override void Show(float time) => set(subject, mix(start ?? end, end, Progress(time)));
}
