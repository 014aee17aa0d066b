using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Mokko.Engine;

/// <summary>
/// Writes plain lines to size-limited files, and all but the debug ones to the console. No line is longer than
/// <see cref="LongestLineBytes"/>, so that one huge message cannot fill the files alone. Safe on any thread.
/// </summary>
public sealed partial class ConsoleAndFileLogger(string path, TextWriter console, long mostBytes = 2 << 20) : ILogger, IDisposable
{
    public const int LongestLineBytes = 64 << 10;

    private readonly Lock gate = new();
    private LogFile? file = new(path, mostBytes);

    public bool IsEnabled(LogLevel logLevel) => logLevel is >= LogLevel.Debug and < LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var time = TimeProvider.System.GetLocalNow().ToString("MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} [{NameOf(logLevel)}] {RichTextTags().Replace(formatter(state, exception), "")}";
        if (exception != null) line += $"\n{exception}";
        line = Bounded(line);
        lock (gate)
        {
            if (logLevel > LogLevel.Debug) console.WriteLine(line);
            WriteToFile(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void WriteToFile(string line)
    {
        try
        {
            file?.Append(line);
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            console.WriteLine($"The log goes to the console only: {problem.Message}");
            Dispose();
        }
    }

    /// <summary>The line, or as much of it as fits in <see cref="LongestLineBytes"/> with a note of how long it was.</summary>
    internal static string Bounded(string line)
    {
        if (line.Length <= LongestLineBytes / 3 || Encoding.UTF8.GetByteCount(line) <= LongestLineBytes) return line;
        var note = string.Create(CultureInfo.InvariantCulture, $" … (cut from {line.Length} characters)");
        var room = new byte[LongestLineBytes - Encoding.UTF8.GetByteCount(note)];
        // The encoder stops short of a character that would not fit whole.
        Encoding.UTF8.GetEncoder().Convert(line, room, flush: true, out var kept, out _, out _);
        return string.Concat(line.AsSpan(0, kept), note);
    }

    private static string NameOf(LogLevel level) => level switch
    {
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };

    [GeneratedRegex("</?(color|size|b|i)(=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex RichTextTags();
}
