using System.Collections;
using System.Globalization;
using System.Text;
using Google.Protobuf;

namespace Game.Mokko;

/// <summary>
/// A message as one short log line: its kind, its size, how many entries each list holds and how it begins. A whole
/// refresh record can run to megabytes, and a log line of that size would push the rest of the run out of the log.
/// </summary>
public static class LogSummary
{
    /// <summary>How much of the message's text is kept.</summary>
    public const int LongestStart = 400;

    public static string Of(IMessage? message)
    {
        if (message == null) return "none";
        var line = new StringBuilder(message.Descriptor.Name)
            .Append(CultureInfo.InvariantCulture, $", {message.CalculateSize()} bytes");
        foreach (var field in message.Descriptor.Fields.InFieldNumberOrder().Where(field => field.IsRepeated || field.IsMap))
        {
            if (field.Accessor.GetValue(message) is ICollection { Count: > 0 } entries)
            {
                line.Append(CultureInfo.InvariantCulture, $", {field.JsonName} {entries.Count}");
            }
        }

        return line.Append(": ").Append(Start(message)).ToString();
    }

    /// <summary>The text as far as it is kept.</summary>
    public static string Cut(string text) => text.Length > LongestStart ? string.Concat(text.AsSpan(0, LongestStart), "…") : text;

    // Writes the text only as far as it is kept, so that a huge message costs no huge string.
    private static string Start(IMessage message)
    {
        using var start = new StartWriter();
        try
        {
            JsonFormatter.Default.Format(message, start);
        }
        catch (StartWriter.FullException)
        {
            start.Cut();
        }

        return start.ToString();
    }

    private sealed class StartWriter() : StringWriter(CultureInfo.InvariantCulture)
    {
        public override void Write(char value)
        {
            if (GetStringBuilder().Length >= LongestStart) throw new FullException();
            base.Write(value);
        }

        public override void Write(string? value)
        {
            foreach (var letter in value ?? "") Write(letter);
        }

        public override void Write(char[] buffer, int index, int count)
        {
            for (var at = index; at < index + count; at++) Write(buffer[at]);
        }

        public void Cut() => GetStringBuilder().Append('…');

        public sealed class FullException : Exception;
    }
}
