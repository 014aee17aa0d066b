/*
 * Turns the JSON value under the reader into a boxed number, a string or a filled list that fits a
 * requested type. Read picks the route by token, and lists call it again for each entry, so
 * nesting can go to any depth. A mismatch comes back as null, and Describe supplies the wording
 * for the caller's error.
 */
using System.Collections;
using System.Text.Json;

namespace Mokko.Tables;

/// <summary>The kinds of value that a record field can hold: numbers, texts and lists of them.</summary>
internal static class FieldValues
{
    /// <summary>Reads the value at the reader's token; null when it is not of this type.</summary>
    public static object? Read(ref Utf8JsonReader json, Type type) => json.TokenType switch
    {
        JsonTokenType.Number => ReadNumber(ref json, type),
        JsonTokenType.String when type == typeof(string) => json.GetString(),
        JsonTokenType.StartArray when type.IsGenericType => ReadList(ref json, type),
        _ => null,
    };

    /// <summary>
    /// Recurses through list types: List&lt;List&lt;int&gt;&gt; gives "a list, each entry a list,
    /// each entry a whole number".
    /// </summary>
    public static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        TypeCode.UInt32 => "a whole number of 0 or more",
        TypeCode.Single => "a number",
        TypeCode.String => "a text",
        _ => $"a list, each entry {Describe(type.GenericTypeArguments[0])}",
    };

    /// <summary>
    /// Each number is boxed as its exact type, which IList.Add needs: a List&lt;uint&gt; refuses a
    /// boxed int. The finite check stops 1e39, which overflows a float to infinity.
    /// </summary>
    private static object? ReadNumber(ref Utf8JsonReader json, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when json.TryGetInt32(out var number) => number,
        TypeCode.UInt32 when json.TryGetUInt32(out var number) => number,
        TypeCode.Int64 when json.TryGetInt64(out var number) => number,
        TypeCode.Single when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => (object?)null,
    };

    private static IList? ReadList(ref Utf8JsonReader json, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var entryType = type.GenericTypeArguments[0];
        while (json.Read() && json.TokenType != JsonTokenType.EndArray)
        {
            // One bad entry, a JSON null included, rejects the whole list.
            if (Read(ref json, entryType) is not { } entry)
            {
                return null;
            }

            list.Add(entry);
        }

        return list;
    }
}
