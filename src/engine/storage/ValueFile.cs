using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Mokko.Engine;

/// <summary>A JSON file of named ints, floats and strings, each written as <c>"key": { "int": 1 }</c>.</summary>
internal sealed class ValueFile
{
    private readonly string path;
    private readonly Dictionary<string, object> values;

    public ValueFile(string path)
    {
        this.path = path;
        values = KeptFile.Read(path, Parse, out var isLost) ?? [];
        IsLost = isLost;
    }

    /// <summary>Values were stored, but neither the file nor its copy could be read when it was opened.</summary>
    public bool IsLost { get; }

    public bool HasUnsavedChanges { get; private set; }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        HasUnsavedChanges |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Remove(string key) => HasUnsavedChanges |= values.Remove(key);

    public void Clear()
    {
        HasUnsavedChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes what has changed. A failure is logged and the values stay, to be written with the next save.</summary>
    public void Save()
    {
        if (!HasUnsavedChanges)
        {
            return;
        }

        try
        {
            KeptFile.Write(path, Serialise());
            HasUnsavedChanges = false;
        }
        catch (Exception problem) when (AtomicFile.IsFileProblem(problem))
        {
            Log.Error($"Could not save {path}: {problem.Message}");
        }
    }

    private ReadOnlySpan<byte> Serialise()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WriteStartObject(key);
            WriteValue(json, value);
            json.WriteEndObject();
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int whole:
                json.WriteNumber("int", whole);
                break;
            case float real:
                // As text, because JSON has no number for infinity or NaN.
                json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString("string", (string)value);
                break;
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = ParseValue(entry.Value.EnumerateObject().Single());
        }

        return values;
    }

    private static object ParseValue(JsonProperty typed) => typed.Name switch
    {
        "int" => typed.Value.GetInt32(),
        "float" => float.Parse(typed.Value.GetString() ?? "", CultureInfo.InvariantCulture),
        "string" => typed.Value.GetString() ?? "",
        _ => throw new InvalidDataException($"Unknown type \"{typed.Name}\"."),
    };
}
