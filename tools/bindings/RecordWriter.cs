/*
 * Generates the C# source of a contract's data classes as text, starting with its deployment
 * message. Records picks the classes for each item by its kind, Message works out a function's
 * attribute, and Record lays out every class with one Field per parameter. The class names come
 * from AbiItem, so they match those that ServiceWriter refers to.
 */
namespace Mokko.Bindings;

/// <summary>Writes a contract's records: for each, a base class with the descriptors and the class that callers use.</summary>
internal static class RecordWriter
{
    public static string Write(string contract, List<AbiItem> items) =>
        string.Join("\n\n", items.SelectMany(Records).Prepend(Deployment(contract)));

    /// <summary>
    /// Structs keep their bare name, because parameters refer to them by it. Elsewhere the class
    /// name carries the overload number, while the attribute keeps the name from the ABI.
    /// </summary>
    private static string[] Records(AbiItem item) => item.Kind switch
    {
        "struct" => [Record(item.Name, "", "", item.Inputs)],
        "event" => [Record(item.ClassStem + "EventDTO", $"[Event(\"{item.Name}\")]", "IEventDTO", item.Inputs)],
        "error" => [Record(item.ClassStem + "Error", $"[Error(\"{item.Name}\")]", "IErrorDTO", item.Inputs)],
        _ when item.IsView => [Message(item), Record(item.OutputClass, "[FunctionOutput]", "IFunctionOutputDTO", item.Outputs)],
        _ => [Message(item)],
    };

    private static string Message(AbiItem function)
    {
        // The record case comes first: a view returning one struct also has a single output, but
        // needs its output class named instead of the text "tuple". A function that is no view and
        // has several outputs declares none.
        var output = function switch
        {
            { YieldsRecord: true } => $", typeof({function.OutputClass})",
            { Outputs: [var single] } => $", \"{single.AbiType}\"",
            _ => "",
        };
        return Record(function.MessageClass, $"[Function(\"{function.Name}\"{output})]", "FunctionMessage", function.Inputs);
    }

    /// <summary>
    /// In these templates only doubled braces are filled in; single ones are braces of the
    /// generated code.
    /// </summary>
    private static string Record(string name, string descriptor, string parent, AbiParameter[] fields) => $$"""
            public class {{name}} : {{name}}Base;

            {{descriptor}}
            public class {{name}}Base{{(parent == "" ? "" : " : " + parent)}}
            {
        {{string.Join("\n\n", fields.Select(Field))}}
            }
        """;

    private static string Field(AbiParameter field) => $$"""
                [Parameter("{{field.AbiType}}", "{{field.Name}}", {{field.Order}}{{(field.Indexed ? ", true" : "")}})]
                public {{field.FieldType}} {{field.Field}} { get; set; } = default!;
        """;

    /// <summary>
    /// The static constructor reads the creation code when the generated class is first used,
    /// before the parameterless constructor passes it to its base.
    /// </summary>
    private static string Deployment(string contract) => $$"""
            public class {{contract}}Deployment : {{contract}}DeploymentBase
            {
                public {{contract}}Deployment() { }

                public {{contract}}Deployment(string byteCode) : base(byteCode) { }
            }

            public class {{contract}}DeploymentBase : ContractDeploymentMessage
            {
                public static readonly string BYTECODE;

                static {{contract}}DeploymentBase() => BYTECODE = CreationCode.Read("{{contract}}");

                public {{contract}}DeploymentBase() : base(BYTECODE) { }

                public {{contract}}DeploymentBase(string byteCode) : base(byteCode) { }
            }
        """;
}
