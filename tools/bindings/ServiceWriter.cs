/*
 * Generates the C# source of a contract's service class as text. Write lays out the constructors
 * and deploy methods, then adds the operations of each function: Query for views, Requests for the
 * rest. Both go through BothForms, which writes a method taking the message and one taking the
 * plain inputs. The classes named here are those that RecordWriter generates from the same items,
 * so the two outputs belong together.
 */
namespace Mokko.Bindings;

/// <summary>Writes a contract's service: its deploy operations, and every function in a message form and an input form.</summary>
internal static class ServiceWriter
{
    /// <summary>
    /// In the generated code both sending methods check the creation code before anything is sent.
    /// The one that returns a service goes through the receipt method, so it is covered too, and it
    /// throws on a failed receipt instead of handing out a service for it.
    /// </summary>
    public static string Write(string contract, List<AbiItem> items) => $$"""
            public class {{contract}}Service(IWeb3 web3, string contractAddress)
            {
                public {{contract}}Service(Web3 web3, string contractAddress) : this((IWeb3)web3, contractAddress) { }

                public IWeb3 Web3 { get; } = web3;

                public ContractHandler ContractHandler { get; } = web3.Eth.GetContractHandler(contractAddress);

                public static async Task<string> DeployContractAsync(IWeb3 web3, {{contract}}Deployment deployment)
                {
                    CreationCode.Require("{{contract}}", deployment);
                    return await web3.Eth.GetContractDeploymentHandler<{{contract}}Deployment>().SendRequestAsync(deployment);
                }

                public static async Task<TransactionReceipt> DeployContractAndWaitForReceiptAsync(
                    IWeb3 web3, {{contract}}Deployment deployment, CancellationTokenSource? cancellationTokenSource = null)
                {
                    CreationCode.Require("{{contract}}", deployment);
                    return await web3.Eth.GetContractDeploymentHandler<{{contract}}Deployment>()
                        .SendRequestAndWaitForReceiptAsync(deployment, cancellationTokenSource);
                }

                public static async Task<{{contract}}Service> DeployContractAndGetServiceAsync(
                    IWeb3 web3, {{contract}}Deployment deployment, CancellationTokenSource? cancellationTokenSource = null)
                {
                    var receipt = await DeployContractAndWaitForReceiptAsync(web3, deployment, cancellationTokenSource);
                    if (receipt.HasErrors() == true)
                    {
                        throw new InvalidOperationException($"Deploying {{contract}} failed in {receipt.TransactionHash}.");
                    }

                    return new {{contract}}Service(web3, receipt.ContractAddress);
                }

        {{string.Join("\n\n", items.Where(item => item.Kind == "function").Select(Operations))}}
            }
        """;

    private static string Operations(AbiItem function) => function.IsView ? Query(function) : Requests(function);

    private static string Query(AbiItem view)
    {
        // Outputs[0] exists here: a view that yields no record has exactly one output.
        var result = view.YieldsRecord ? view.OutputClass : view.Outputs[0].FieldType;
        var query = view.YieldsRecord ? "QueryDeserializingToObjectAsync" : "QueryAsync";
        // The type arguments are spelled out because the result type cannot be inferred from the
        // message.
        var call = $"{query}<{view.MessageClass}, {result}>";
        return BothForms(view, "QueryAsync", result, call, ("BlockParameter", "blockParameter"));
    }

    /// <summary>
    /// A transaction gets two operations: one returns a string as soon as it is sent, the other
    /// waits for the receipt and can be cancelled.
    /// </summary>
    private static string Requests(AbiItem function) =>
        BothForms(function, "RequestAsync", "string", "SendRequestAsync", null) + "\n\n" + BothForms(
            function,
            "RequestAndWaitForReceiptAsync",
            "TransactionReceipt",
            "SendRequestAndWaitForReceiptAsync",
            ("CancellationTokenSource", "cancellationToken"));

    private static string BothForms(
        AbiItem function, string ending, string result, string call, (string Type, string Name)? option)
    {
        // Overloads share the method name and are told apart by their parameters, as each has its
        // own message class.
        var name = function.Operation + ending;
        // The option has a default value, so it must stand last in both parameter lists.
        string[] declared = option is { } last ? [$"{last.Type}? {last.Name} = null"] : [];
        var passed = option is null ? "" : $", {option.Value.Name}";
        var messageForm = string.Join(", ", declared.Prepend($"{function.MessageClass} message"));
        var inputs = function.Inputs.Select(input => $"{input.FieldType} {input.Argument}");
        return $$"""
                    public Task<{{result}}> {{name}}({{messageForm}}) =>
                        ContractHandler.{{call}}(message{{passed}});

                    public Task<{{result}}> {{name}}({{string.Join(", ", inputs.Concat(declared))}}) =>
                        {{InputForm(function, name, call, passed)}};
            """;
    }

    /// <summary>Without inputs there is nothing to fill, and the handler makes the empty message itself.</summary>
    private static string InputForm(AbiItem function, string name, string call, string passed)
    {
        if (function.Inputs.Length == 0)
        {
            // Queries already carry their type arguments. A sending call gets its message class
            // here, as no message is passed from which it could be inferred: SendRequestAsync
            // becomes SendRequestAsync<PauseFunction>.
            var generic = call.Contains('<') ? call : $"{call}<{function.MessageClass}>";
            return $"ContractHandler.{generic}({HandlerOption(call, passed)})";
        }

        var fields = function.Inputs.Select(input => $"{input.Field} = {input.Argument}");
        // Calls the message form of the same name, so only that one talks to the handler.
        return $"{name}(new {function.MessageClass} {{ {string.Join(", ", fields)} }}{passed})";
    }

    /// <summary>The option passed by its name in the handler, since the message before it is left out.</summary>
    private static string HandlerOption(string call, string passed) => passed switch
    {
        "" => "",
        _ when call.StartsWith("Query", StringComparison.Ordinal) => "blockParameter: blockParameter",
        _ => "tokenSource: cancellationToken",
    };
}
