/*
 * Turns the signature lines of an ABI file into items, and derives from each the class names that
 * the writers put into the bindings. ParseAll drops comments and blank lines, parses what is left,
 * and numbers overloads last, since that takes the whole list. The names build on one another:
 * Operation, then ClassStem with the overload number, then the message and output classes.
 */
using System.Text.RegularExpressions;

namespace Mokko.Bindings;

/// <summary>One line of an ABI file: a function, event, error or struct.</summary>
internal sealed partial record AbiItem(string Kind, string Name, AbiParameter[] Inputs, bool IsView, AbiParameter[] Outputs)
{
    /// <summary>How many later overloads share the name; it tells their classes apart.</summary>
    private int Overload { get; init; }

    /// <summary>The start of the names of the service's operations, which overloads share.</summary>
    public string Operation => Name.Any(char.IsLower) ? Capitalise(Name) : Capitalise(Name.ToLowerInvariant());

    public string ClassStem => Overload == 0 ? Operation : Operation + Overload;

    public string MessageClass => ClassStem + "Function";

    public string OutputClass => ClassStem + "OutputDTO";

    /// <summary>
    /// A view with exactly one built-in output, or an array of them, returns it bare; several
    /// outputs, a lone struct or none need an output class.
    /// </summary>
    public bool YieldsRecord => IsView && Outputs is not [{ IsTuple: false }];

    public static List<AbiItem> ParseAll(IEnumerable<string> lines)
    {
        var items = lines.Select(line => line.Split("//")[0].Trim()).Where(line => line != "").Select(Parse).ToList();
        // Counts only later namesakes, so the last overload keeps the plain name: three functions
        // called mint become Mint2, Mint1 and Mint. Appending another renames the classes of those
        // before it.
        return [.. items.Select((item, index) => item with { Overload = items.Skip(index + 1).Count(item.SharesName) })];
    }

    public static string Capitalise(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    private bool SharesName(AbiItem other) => other.Kind == Kind && other.Name == Name;

    private static AbiItem Parse(string line)
    {
        if (Signature().Match(line) is not { Success: true, Groups: var parts })
        {
            throw new FormatException($"'{line}' is not a signature.");
        }

        return new AbiItem(
            parts["kind"].Value,
            parts["name"].Value,
            AbiParameter.ParseAll(parts["inputs"].Value),
            parts["view"].Success,
            AbiParameter.ParseAll(parts["outputs"].Value));
    }

    /// <summary>
    /// Without a returns clause the outputs group is empty text, which gives no outputs; empty
    /// parentheses after returns do not match.
    /// </summary>
    [GeneratedRegex(@"^(?<kind>function|event|error|struct) (?<name>\w+)\((?<inputs>[^()]*)\)"
        + @"(?<view> view)?( returns \((?<outputs>[^()]+)\))?$")]
    private static partial Regex Signature();
}
