/*
 * Keeps the server's errors as text in a list, which the lock on errors guards together with the
 * expected fragments, until ThrowErrors empties it into one exception on the caller's thread.
 */
using Microsoft.Extensions.Logging;

namespace Mokko;

/// <summary>Keeps the server's unexpected errors until the test's thread can fail with them.</summary>
internal sealed class ServerLog : ILogger
{
    private readonly List<string> expected = [];
    private readonly List<string> errors = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        var line = $"{format(state, error)}\n{error}";
        lock (errors)
        {
            if (!expected.Exists(line.Contains)) errors.Add(line);
        }
    }

    /// <summary>
    /// Must come before the error is logged, since Log compares the fragments only as a line
    /// arrives; an error already kept still throws.
    /// </summary>
    public void Expect(string fragment)
    {
        lock (errors) expected.Add(fragment);
    }

    public void ThrowErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0) return;
            var report = string.Join('\n', errors);
            // Cleared before the throw, or the next call would report the same errors again.
            errors.Clear();
            throw new GameException($"The server logged an error:\n{report}");
        }
    }
}
