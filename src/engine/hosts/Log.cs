using Microsoft.Extensions.Logging;

namespace Mokko.Engine;

/// <summary>The current game's log. Off the main thread, use <see cref="Host.Write"/>.</summary>
public static class Log
{
    /// <summary>Whether debug lines go anywhere; ask it before building a line that would cost something each frame.</summary>
    public static bool IsDebugOn => Host.Current.WritesDebug;

    public static void Debug(string message) => Host.Current.Write(LogLevel.Debug, message);

    public static void Info(string message) => Host.Current.Write(LogLevel.Information, message);

    public static void Warning(string message) => Host.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Host.Current.Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs a callback; what it throws is logged so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
