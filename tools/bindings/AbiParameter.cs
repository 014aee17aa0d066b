/*
 * Parses a comma-separated parameter list and translates each entry into what the generated C#
 * needs: the type for the attribute, the property type, and the property and argument names. The
 * two type names must describe the same value, as both end up on one generated property.
 */
namespace Mokko.Bindings;

/// <summary>An input, output or struct member, with the names and types that it takes in C#.</summary>
internal sealed record AbiParameter(string Type, string Name, int Order, bool Indexed)
{
    /// <summary>Structs are told from the built-in types by their capital letter.</summary>
    public bool IsTuple => char.IsUpper(Type[0]);

    /// <summary>
    /// Keeps only the array suffix of a struct's type: Item[] becomes tuple[], and Item becomes
    /// tuple.
    /// </summary>
    public string AbiType => IsTuple ? "tuple" + string.Concat(Type.SkipWhile(letter => letter != '[')) : Type;

    public string FieldType => TypeInCSharp(Type);

    public string Field => Name == ""
        ? $"ReturnValue{Order}"
        : string.Concat(Name.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(AbiItem.Capitalise));

    /// <summary>Always escaped, as some names (operator) are keywords.</summary>
    public string Argument => $"@{char.ToLowerInvariant(Field[0])}{Field[1..]}";

    public static AbiParameter[] ParseAll(string list) => list == "" ? [] : [.. list.Split(',').Select(Parse)];

    /// <summary>
    /// Order counts from one. "uint256 indexed" must be tried before the pair of type and name, or
    /// it would give a parameter named indexed.
    /// </summary>
    private static AbiParameter Parse(string text, int index) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var type] => new(type, "", index + 1, false),
        [var type, "indexed"] => new(type, "", index + 1, true),
        [var type, var name] => new(type, name, index + 1, false),
        [var type, "indexed", var name] => new(type, name, index + 1, true),
        _ => throw new FormatException($"'{text}' is not a parameter."),
    };

    /// <summary>
    /// Peels off the last pair of brackets and translates the rest, so uint256[][] becomes
    /// List&lt;List&lt;BigInteger&gt;&gt;. Sizes inside brackets match nothing here and throw,
    /// unless the type is a struct's.
    /// </summary>
    private static string TypeInCSharp(string type) => type switch
    {
        [.. var element, '[', ']'] => $"List<{TypeInCSharp(element)}>",
        "uint256" => "BigInteger",
        "uint32" => "uint",
        "uint16" => "ushort",
        "uint8" => "byte",
        "address" or "string" => "string",
        "bool" => "bool",
        "bytes" or "bytes4" or "bytes32" => "byte[]",
        _ when char.IsUpper(type[0]) => type,
        _ => throw new FormatException($"The type '{type}' has no counterpart in C# yet."),
    };
}
