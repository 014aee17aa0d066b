using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Mokko.Engine;

/// <summary>Writes plain lines to a size-limited file, and all but the debug ones to the console. Safe on any thread.</summary>
public sealed partial class ConsoleAndFileLogger(string path, TextWriter console, long mostBytes = 2 << 20) : ILogger, IDisposable
{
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
