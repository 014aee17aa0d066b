/*
 * Collects a server's log lines in memory, all levels in one queue and errors also in a second,
 * which a test empties with TakeErrors when it expects them.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Mokko.Tests;

/// <summary>Keeps all that a server logs. An error that the test does not take fails it.</summary>
public sealed class ServerLog : ILogger
{
    /// <summary>
    /// The queues are concurrent because a server may log from several threads at once.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = new();
    private ConcurrentQueue<string> errors = new();

    public string Text => string.Join('\n', lines);

    /// <summary>
    /// Swaps in an empty queue in one step, so an error that was taken isn't returned again.
    /// </summary>
    public string[] TakeErrors() => [.. Interlocked.Exchange(ref errors, new())];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel logLevel) => true;

    public void Log<TState>(
        Microsoft.Extensions.Logging.LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = $"{formatter(state, exception)} {exception}";
        lines.Enqueue(line);
        if (logLevel >= Microsoft.Extensions.Logging.LogLevel.Error)
        {
            errors.Enqueue(line);
        }
    }
}
