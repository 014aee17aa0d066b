namespace Mokko.Engine;

/// <summary>Something a routine can yield to sleep until it is done.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine can yield beside null (one frame), another routine's steps (run in place) and any <see cref="IWait"/>.
/// These may be kept and yielded again.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after late updates and layout.</summary>
    public static readonly object EndOfFrame = new();

    public static object Seconds(float seconds) => new Span(seconds, Real: false);

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public static object RealSeconds(float seconds) => new Span(seconds, Real: true);

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    internal sealed record Span(float Seconds, bool Real);

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
