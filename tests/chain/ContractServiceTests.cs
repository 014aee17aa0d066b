/*
 * Covers deployment, waiting for receipts and an unreachable node, for both contract services. The
 * static constructor sets the bytecode variables before any test here runs: one contract has code,
 * the other has none. The tests then steer the outcome through the node's receipt or by stopping
 * it.
 */
using MokkoClientWithQorvex.Contracts.MokkoNFT;
using MokkoClientWithQorvex.Contracts.MokkoNFT.ContractDefinition;
using MokkoClientWithQorvex.Contracts.MokkoOn;
using MokkoClientWithQorvex.Contracts.MokkoOn.ContractDefinition;
using Nethereum.JsonRpc.Client;

namespace Mokko.Tests;

public sealed class ContractServiceTests : ChainTest
{
    // The settings are read once in a process, and only these tests deploy.
    static ContractServiceTests()
    {
        // The prefix and the line break are there to be stripped: the test below expects 60806040.
        Environment.SetEnvironmentVariable("MOKKONFT_BYTECODE", "0x60806040\n");
        // Null removes the variable, so a value from the machine can't supply the code that the
        // tests need to be absent.
        Environment.SetEnvironmentVariable("MOKKOON_BYTECODE", null);
    }

    [Fact]
    public async Task DeployingSendsTheCodeAloneAndBindsToTheNewAddress()
    {
        var service = await MokkoNFTService.DeployContractAndGetServiceAsync(Node.Web3, new MokkoNFTDeployment());
        Assert.Equal("60806040", MokkoNFTDeploymentBase.BYTECODE);
        Assert.Equal("0x60806040", (string?)Sent["data"]);
        // A transaction without a recipient creates a contract.
        Assert.Null(Sent["to"]);
        // The address comes from the receipt's contractAddress.
        Assert.Equal(RecordingNode.Contract, service.ContractHandler.ContractAddress);

        // Code passed to the constructor is used in place of the setting, which is unset for this
        // contract.
        Assert.Equal(RecordingNode.Hash, await MokkoOnService.DeployContractAsync(Node.Web3, new MokkoOnDeployment("6001")));
        Assert.Equal("0x6001", (string?)Sent["data"]);
    }

    [Fact]
    public async Task DeployingWithoutCodeNamesTheSettingAndSendsNothing()
    {
        var fault = await Assert.ThrowsAsync<InvalidOperationException>(
            () => MokkoOnService.DeployContractAsync(Node.Web3, new MokkoOnDeployment()));
        Assert.Contains("MOKKOON_BYTECODE", fault.Message, StringComparison.Ordinal);
        // A bare prefix counts as no code.
        await Assert.ThrowsAsync<InvalidOperationException>(
            () => MokkoOnService.DeployContractAndGetServiceAsync(Node.Web3, new MokkoOnDeployment("0x")));
        // The count includes gas estimates and other lookups, so the check for code must come
        // before any contact with the node.
        Assert.Equal(0, Node.RequestCount);
    }

    [Fact]
    public async Task ADeploymentThatFailsOnceMinedYieldsNoService()
    {
        // Status 0 marks a transaction that was mined but failed, although the receipt still has a
        // contract address.
        Node.Receipt!["status"] = "0x0";
        await Assert.ThrowsAsync<InvalidOperationException>(
            () => MokkoNFTService.DeployContractAndGetServiceAsync(Node.Web3, new MokkoNFTDeployment()));
    }

    [Fact]
    public async Task TheWaitForAReceiptCanBeCancelled()
    {
        using var cancellation = new CancellationTokenSource();
        // Without a receipt the client goes on asking.
        Node.Receipt = null;
        // Cancelling from within the first ask ensures that the wait has begun, with no timing
        // involved.
        Node.ReceiptAsked = cancellation.Cancel;
        await Assert.ThrowsAnyAsync<OperationCanceledException>(
            () => Token.TransferRequestAndWaitForReceiptAsync(Friend, 1, cancellation));
    }

    [Fact]
    public async Task AnUnreachableNodeIsAnError()
    {
        await Node.StopAsync();
        await Assert.ThrowsAsync<RpcClientUnknownException>(() => Token.TotalSupplyQueryAsync());
        await Assert.ThrowsAsync<RpcClientUnknownException>(() => Nft.RenounceOwnershipRequestAsync());
    }
}
