/*
 * Turns the bytes of a table file into records of a class chosen at run time, each with its row's
 * line number. The static Read drives one forward pass: ReadRoot finds the rows array, ReadRows
 * walks it, and ReadRow fills a record through reflection. They share one JSON cursor, and each
 * method leaves it on the last token of what it consumed, so the next call to Next moves on to
 * fresh input. The first problem ends the read with a TableException.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Mokko.Tables;

/// <summary>
/// Reads one table file token by token. Unlike the serializer this knows each row's line, and it generates no code for
/// the record classes, which would cost more at launch than the reading itself.
/// </summary>
internal ref struct TableReader
{
    /// <summary>
    /// Taken from the container's field, so renaming that field changes the key looked up in the
    /// files.
    /// </summary>
    private const string RowsKey = nameof(JsonContainer<>.jsonsList);

    private readonly Type recordClass;
    private readonly string file;
    private readonly ReadOnlySpan<byte> bytes;
    private readonly Dictionary<string, FieldInfo> fields;
    private readonly List<SourceRow> rows = [];
    /// <summary>
    /// Must not be readonly: calls would then advance a copy and the cursor would stand still.
    /// </summary>
    private Utf8JsonReader json;
    private bool inRows;
    private int line = 1;
    private int countedBytes;

    private TableReader(Type recordClass, string file, ReadOnlySpan<byte> bytes)
    {
        this.recordClass = recordClass;
        this.file = file;
        // Utf8JsonReader rejects a byte order mark. The trimmed span is kept as well, because
        // token positions count from its start.
        this.bytes = bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
        // Includes the inherited id. Names match by exact case.
        fields = recordClass.GetFields().ToDictionary(field => field.Name);
        json = new Utf8JsonReader(this.bytes);
    }

    /// <exception cref="TableException">The file is malformed.</exception>
    public static List<SourceRow> Read(Type recordClass, string file, ReadOnlySpan<byte> bytes)
    {
        var reader = new TableReader(recordClass, file, bytes);
        try
        {
            reader.ReadRoot();
            return reader.rows;
        }
        catch (JsonException error)
        {
            reader.line = (int)(error.LineNumber ?? 0) + 1;
            throw reader.Fault("the text is not valid JSON", error);
        }
        catch (InvalidOperationException error)
        {
            // GetString throws this for text it cannot decode.
            throw reader.Fault("a text is not valid Unicode", error);
        }
    }

    private void ReadRoot()
    {
        Expect(Next() == JsonTokenType.StartObject, "the root must be an object");
        while (Next() == JsonTokenType.PropertyName)
        {
            if (json.ValueTextEquals(RowsKey))
            {
                ReadRows();
            }
            else
            {
                json.Skip();
            }
        }

        // Throws when anything but white space follows the root.
        json.Read();
    }

    private void ReadRows()
    {
        Expect(Next() == JsonTokenType.StartArray, $"\"{RowsKey}\" must be an array");
        // Set only once the array is found, so that earlier faults report row 0.
        inRows = true;
        while (Next() != JsonTokenType.EndArray)
        {
            // Comes before the check so that a fault names this row's line.
            CountLines();
            Expect(json.TokenType == JsonTokenType.StartObject, "a row must be an object");
            rows.Add(ReadRow());
        }

        inRows = false;
    }

    private SourceRow ReadRow()
    {
        var record = (JsonClass)Activator.CreateInstance(recordClass)!;
        List<string>? unknownKeys = null;
        while (Next() == JsonTokenType.PropertyName)
        {
            var key = json.GetString()!;
            if (fields.TryGetValue(key, out var field))
            {
                ReadField(record, field);
            }
            else
            {
                (unknownKeys ??= []).Add(key);
                json.Skip();
            }
        }

        return new SourceRow(record, file, line, unknownKeys ?? (IReadOnlyList<string>)[]);
    }

    private void ReadField(JsonClass record, FieldInfo field)
    {
        // Next runs first in either case, to step from the key to its value. A null leaves a list
        // or string at its initial value, but for a number it goes on to the fault below.
        var leftOut = Next() == JsonTokenType.Null && !field.FieldType.IsValueType;
        if (!leftOut)
        {
            var value = FieldValues.Read(ref json, field.FieldType)
                ?? throw Fault($"\"{field.Name}\" must be {FieldValues.Describe(field.FieldType)}");
            field.SetValue(record, value);
        }
    }

    private JsonTokenType Next()
    {
        json.Read();
        return json.TokenType;
    }

    private void CountLines()
    {
        var position = (int)json.TokenStartIndex;
        line += bytes[countedBytes..position].Count((byte)'\n');
        countedBytes = position;
    }

    private readonly void Expect(bool condition, string reason)
    {
        if (!condition)
        {
            throw Fault(reason);
        }
    }

    /// <summary>
    /// The row being read is not yet in the list, hence the + 1: with two rows stored, the fault
    /// names row 3.
    /// </summary>
    private readonly TableException Fault(string reason, Exception? cause = null) =>
        new(file, inRows ? rows.Count + 1 : 0, line, reason, cause);
}
