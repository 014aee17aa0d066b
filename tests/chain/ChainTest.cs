/*
 * Gives derived tests the two contract services on a recording node, and helpers that spell out
 * ABI data to compare with what was sent. xUnit makes a new instance for each test, so requests
 * and answers aren't shared between tests. InitializeAsync must have run before Token or Nft is
 * used, since both take the node's Web3.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using MokkoClientWithQorvex.Contracts.MokkoNFT;
using MokkoClientWithQorvex.Contracts.MokkoOn;

namespace Mokko.Tests;

/// <summary>Both services on a node of their own. Expected data is spelt out word by word.</summary>
public abstract class ChainTest : IAsyncLifetime
{
    protected const string Sender = RecordingNode.Sender;
    protected const string Friend = RecordingNode.Friend;

    protected RecordingNode Node { get; } = new();

    protected MokkoOnService Token => new(Node.Web3, RecordingNode.Contract);

    protected MokkoNFTService Nft => new(Node.Web3, RecordingNode.Contract);

    /// <summary>
    /// The transaction is the first parameter of the latest send, so read this before sending
    /// another.
    /// </summary>
    protected JsonNode Sent => Node.Last("personal_sendTransaction")[0]!;

    protected JsonNode Called => Node.Last("eth_call")[0]!;

    public Task InitializeAsync() => Node.InitializeAsync();

    public Task DisposeAsync() => Node.DisposeAsync();

    /// <summary>One 32-byte word each: numbers and addresses padded on the left, bytes on the right.</summary>
    protected static string Words(params object[] values) => string.Concat(values.Select(value => value switch
    {
        byte[] bytes => Convert.ToHexStringLower(bytes).PadRight(64, '0'),
        string hex => hex[2..].PadLeft(64, '0'),
        _ => ((int)value).ToString("x64", CultureInfo.InvariantCulture),
    }));

    protected static void AssertData(JsonNode transaction, string selector, params object[] arguments)
    {
        Assert.Equal(RecordingNode.Contract, (string?)transaction["to"]);
        // For example, arguments of Friend and 7 give the selector, 24 zeros and the 40 address
        // digits, then 63 zeros and a 7.
        Assert.Equal("0x" + selector + Words(arguments), (string?)transaction["data"]);
    }

    /// <summary>Gives the receipt one log of the contract.</summary>
    protected void Log(string topic, object[] indexed, params object[] data)
    {
        // The topic comes without its 0x, which is put before all topics here.
        var topics = indexed.Select(value => Words(value)).Prepend(topic).Select(word => (JsonNode)("0x" + word));
        // Replaces earlier logs, and needs a receipt that isn't null.
        Node.Receipt!["logs"] = new JsonArray(new JsonObject
        {
            ["address"] = RecordingNode.Contract,
            ["topics"] = new JsonArray([.. topics]),
            ["data"] = "0x" + Words(data),
        });
    }

    /// <summary>
    /// A selector is the first four bytes of the signature's Keccak-256 hash, hence eight hex
    /// digits.
    /// </summary>
    protected static string Selector(string signature) => Nethereum.Util.Sha3Keccack.Current.CalculateHash(signature)[..8];
}
