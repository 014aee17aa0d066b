/*
 * Walks a table file token by token, so that each row keeps the line it starts on, and joins rows
 * from several files back into one table. Read accepts the exact shape alone; Write repeats each
 * row's JSON text as it was read.
 */
using System.Text;
using System.Text.Json;

namespace Mokko.Packer;

/// <summary>Reads and writes the table format, <c>{"jsonsList":[...]}</c>.</summary>
internal static class TableFile
{
    private const string ListKey = "jsonsList";

    /// <summary>The rows of one feature's file; throws a <see cref="JsonException"/> that has the line.</summary>
    public static List<TableRow> Read(string source, byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        var lines = new LineCounter(bytes);
        var opens = Next(ref reader, JsonTokenType.StartObject) && Next(ref reader, JsonTokenType.PropertyName)
            && reader.ValueTextEquals(ListKey) && Next(ref reader, JsonTokenType.StartArray);
        var rows = new List<TableRow>();
        // ParseValue stops on the row's closing brace, so the next read finds another row or the
        // end of the array.
        while (opens && Next(ref reader, JsonTokenType.StartObject))
        {
            // The line is taken first, because ParseValue moves the reader on.
            rows.Add(new TableRow(source, lines.At(reader.TokenStartIndex), JsonElement.ParseValue(ref reader)));
        }

        if (!opens || reader.TokenType != JsonTokenType.EndArray || !Next(ref reader, JsonTokenType.EndObject) || reader.Read())
        {
            var message = $"A table is an object with nothing but \"{ListKey}\", an array of objects.";
            throw new JsonException(message, null, lines.At(reader.TokenStartIndex) - 1, null);
        }

        return rows;
    }

    public static byte[] Write(IEnumerable<TableRow> rows) =>
        Encoding.UTF8.GetBytes($"{{\"{ListKey}\":[\n{string.Join(",\n", rows.Select(row => row.Value.GetRawText()))}\n]}}\n");

    private static bool Next(ref Utf8JsonReader reader, JsonTokenType expected) => reader.Read() && reader.TokenType == expected;

    /// <summary>Turns rising byte offsets into line numbers without counting from the top each time.</summary>
    private sealed class LineCounter(byte[] bytes)
    {
        private int counted;
        private int line = 1;

        public int At(long offset)
        {
            // With newlines at bytes 13 and 40, At(20) gives 2, then At(50) counts one more and
            // gives 3. A smaller offset than the last would throw.
            line += bytes.AsSpan(counted..(int)offset).Count((byte)'\n');
            counted = (int)offset;
            return line;
        }
    }
}
