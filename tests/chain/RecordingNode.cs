/*
 * Runs a small web server that stands in for an Ethereum node. Answer queues each parsed request,
 * then replies with a revert or with what Result picks for the method. Tests set Output, Revert or
 * Receipt before calling a service, and afterwards read the queue through Last and RequestCount.
 * Web3 is null until InitializeAsync has started the server.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Nethereum.Web3;
using Nethereum.Web3.Accounts.Managed;

namespace Mokko.Tests;

/// <summary>A JSON-RPC endpoint on loopback that notes every request and answers as the test has set it to.</summary>
public sealed class RecordingNode : IAsyncLifetime
{
    public const string Sender = "0x1111111111111111111111111111111111111111";
    public const string Friend = "0x2222222222222222222222222222222222222222";
    public const string Contract = "0x3333333333333333333333333333333333333333";
    public const string Hash = "0x4444444444444444444444444444444444444444444444444444444444444444";

    /// <summary>
    /// Filled on the server's threads while the test reads it on its own.
    /// </summary>
    private readonly ConcurrentQueue<JsonNode> requests = new();
    private WebApplication app = null!;

    public Web3 Web3 { get; private set; } = null!;

    /// <summary>What a view returns, without the prefix.</summary>
    public string Output { get; set; } = "";

    /// <summary>When set, running the contract reverts with this data.</summary>
    public string? Revert { get; set; }

    /// <summary>Null while the transaction is not mined.</summary>
    public JsonObject? Receipt { get; set; } = new()
    {
        ["transactionHash"] = Hash,
        ["status"] = "0x1",
        ["contractAddress"] = Contract,
    };

    /// <summary>
    /// Runs on a server thread at each request for a receipt, before the reply is made.
    /// </summary>
    public Action? ReceiptAsked { get; set; }

    public int RequestCount => requests.Count;

    /// <summary>The parameters of the latest request with that method.</summary>
    public JsonNode Last(string method) => requests.Last(request => (string?)request["method"] == method)["params"]!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so nodes of tests running side by side don't
        // collide.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Answer);
        await app.StartAsync();
        // The chosen port is known only once the server has started. A managed account leaves
        // signing to the node, so transactions arrive as readable personal_sendTransaction
        // requests and not as signed bytes.
        Web3 = new Web3(new ManagedAccount(Sender, ""), app.Urls.Single());
        // Legacy transactions carry a plain gas price, which the fixed replies below can supply.
        Web3.TransactionManager.UseLegacyAsDefault = true;
    }

    public Task StopAsync() => app.StopAsync();

    public async Task DisposeAsync() => await app.DisposeAsync();

    private async Task Answer(HttpContext context)
    {
        var request = (await JsonNode.ParseAsync(context.Request.Body))!;
        // Noted before the reply is chosen, so requests that revert are counted too.
        requests.Enqueue(request);
        var method = (string)request["method"]!;
        // The reply must repeat the request's id. It is cloned because a JsonNode can have only
        // one parent.
        var reply = new JsonObject { ["jsonrpc"] = "2.0", ["id"] = request["id"]!.DeepClone() };
        // Sending itself doesn't revert: a transaction fails at its gas estimate.
        if (Revert != null && method is ("eth_call" or "eth_estimateGas"))
        {
            reply["error"] = new JsonObject { ["code"] = 3, ["message"] = "execution reverted", ["data"] = "0x" + Revert };
        }
        else
        {
            reply["result"] = Result(method);
        }

        await context.Response.WriteAsJsonAsync(reply);
    }

    private JsonNode? Result(string method)
    {
        if (method == "eth_getTransactionReceipt")
        {
            ReceiptAsked?.Invoke();
            // Cloned for the same reason: a second ask would otherwise throw, as the receipt would
            // already belong to the first reply.
            return Receipt?.DeepClone();
        }

        return method switch
        {
            "eth_call" => "0x" + Output,
            "personal_sendTransaction" => Hash,
            _ => "0x01",
        };
    }
}
