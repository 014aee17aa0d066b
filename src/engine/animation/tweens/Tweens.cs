namespace Mokko.Engine;

/// <summary>Makes tweens. Each belongs to the node, component or other owner that it is called on.</summary>
public static partial class Tweens
{
    public static Sequence Sequence(this IOwner owner) => new(owner);

    /// <summary>Hands every value on the way to the action.</summary>
    public static ValueTween<float> TweenValue(this IOwner owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, set, static _ => default, static (set, value) => ((Action<float>)set)(value), to,
            seconds, float.Lerp).StartingAt(from);

    /// <inheritdoc cref="TweenValue(IOwner, float, float, float, Action{float})"/>
    public static ValueTween<Vector2> TweenValue(this IOwner owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(owner, set, static _ => default, static (set, value) => ((Action<Vector2>)set)(value),
            to, seconds, Vector2.Lerp).StartingAt(from);

    /// <summary>Counts in whole numbers, as for a score or a balance.</summary>
    public static ValueTween<long> TweenCount(this IOwner owner, long from, long to, float seconds, Action<long> set) =>
        new ValueTween<long>(owner, set, static _ => default, static (set, value) => ((Action<long>)set)(value), to,
            seconds, static (a, b, t) => t == 1 ? b : a + (long)(((double)b - a) * t)).StartingAt(from);

    /// <summary>Stops the tweens of exactly this owner: a node's do not include those of its components.</summary>
    public static void KillTweens(this IOwner owner) => Host.Current.Get<TweenRunner>().EndAll(owner, complete: false);

    /// <summary>Takes the owner's tweens to their ends and runs their callbacks.</summary>
    public static void CompleteTweens(this IOwner owner) => Host.Current.Get<TweenRunner>().EndAll(owner, complete: true);

    public static bool IsTweening(this IOwner owner) => Host.Current.Get<TweenRunner>().AnyOf(owner);

    // The accessors are static lambdas that take the subject, so that each delegate is made once.
    private static ValueTween<float> Number(
        IOwner owner, object subject, Func<object, float> get, Action<object, float> set, float to, float seconds) =>
        new(owner, subject, get, set, to, seconds, float.Lerp);

    private static ValueTween<Vector2> Vector(
        IOwner owner, object subject, Func<object, Vector2> get, Action<object, Vector2> set, Vector2 to, float seconds) =>
        new(owner, subject, get, set, to, seconds, Vector2.Lerp);
}
