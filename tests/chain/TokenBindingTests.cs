/*
 * Checks the token service's encoding and decoding word by word, as the NFT tests do for theirs.
 * Some selectors are written out and others computed from a signature, which also pins the
 * parameter types. Output holds until it is set again, so several views in one test can decode the
 * same answer.
 */
using MokkoClientWithQorvex.Contracts.MokkoOn.ContractDefinition;
using Nethereum.Contracts;
using Nethereum.RPC.Eth.DTOs;

namespace Mokko.Tests;

public sealed class TokenBindingTests : ChainTest
{
    /// <summary>
    /// The bytes 1 to 32 fill a word exactly and all differ, so a reversed or shifted value would
    /// show.
    /// </summary>
    private static readonly byte[] Reason = [.. Enumerable.Range(1, 32).Select(value => (byte)value)];

    [Fact]
    public async Task RequestsCarryTheirSelectorAndArguments()
    {
        // The largest uint256, 64 hex digits of f, shows that amounts aren't cut short.
        Assert.Equal(RecordingNode.Hash, await Token.TransferRequestAsync(Friend, BigInteger.Pow(2, 256) - 1));
        AssertData(Sent, "a9059cbb", Friend, "0x" + new string('f', 64));
        // The overload that takes a message object must encode like those with plain arguments.
        await Token.ApproveRequestAsync(new ApproveFunction { Spender = Friend, Value = 7 });
        AssertData(Sent, "095ea7b3", Friend, 7);
        await Token.TransferFromRequestAsync(Sender, Friend, 9);
        AssertData(Sent, "23b872dd", Sender, Friend, 9);
        await Token.RenounceOwnershipRequestAsync();
        // With no arguments, the data is the selector alone.
        AssertData(Sent, "715018a6");
        Assert.Equal(RecordingNode.Hash, (await Token.RenounceOwnershipRequestAndWaitForReceiptAsync()).TransactionHash);
        AssertData(Sent, "715018a6");
        // Named arguments tie each value to its parameter, so swapped parameters of the same type
        // would show. A uint8 still takes a whole word.
        await Token.AddNFTLinkRequestAsync(photoId: 1, userId: 2, chain: 3, contractAddress: Friend, nftId: 5, linkType: 6);
        AssertData(Sent, Selector("AddNFTLink(uint256,uint256,uint8,address,uint256,uint8)"), 1, 2, 3, Friend, 5, 6);
        await Token.AddStakeReasonRequestAsync([Reason, Reason]);
        // The offset to the list, its length of 2, then both entries in full.
        AssertData(Sent, Selector("addStakeReason(bytes32[])"), 0x20, 2, Reason, Reason);
    }

    [Fact]
    public async Task ViewsYieldPlainValuesAtTheBlockAskedFor()
    {
        // One word of 18 serves all the views below, whatever the width of their result.
        Node.Output = Words(18);
        Assert.Equal(18, await Token.DecimalsQueryAsync());
        AssertData(Called, "313ce567");
        Assert.Equal(18, await Token.DecimalsQueryAsync(new DecimalsFunction()));
        AssertData(Called, "313ce567");
        Assert.Equal(18, await Token.TotalSupplyQueryAsync(new BlockParameter(7)));
        AssertData(Called, "18160ddd");
        // The block is the second parameter of eth_call, in hex without leading zeros: 7 is 0x7,
        // and 255 below is 0xff.
        Assert.Equal("0x7", (string?)Node.Last("eth_call")[1]);
        Assert.Equal(18, await Token.StakedQueryAsync(Friend, Reason));
        AssertData(Called, Selector("staked(address,bytes32)"), Friend, Reason);
        Assert.Equal(18, await Token.BalanceOfQueryAsync(Friend, new BlockParameter(255)));
        AssertData(Called, "70a08231", Friend);
        Assert.Equal("0xff", (string?)Node.Last("eth_call")[1]);
    }

    [Fact]
    public async Task TheTwoStakeQueriesAreDifferentFunctions()
    {
        // The wallets start at 0x40, after two offset words, and the amounts at 0x80, after the
        // wallets' length and single entry.
        Node.Output = Words(0x40, 0x80, 1, Friend, 1, 50);
        // The result types are spelt out, not inferred, so the test stops compiling if the
        // overloads trade their results.
        TokensStaked1OutputDTO byReason = await Token.TokensStakedQueryAsync(Reason, 10, 20);
        AssertData(Called, Selector("tokensStaked(bytes32,uint256,uint256)"), Reason, 10, 20);
        Assert.Equal((Friend, 50), (byReason.Wallet.Single(), (int)byReason.Amount.Single()));

        Node.Output = Words(0x40, 0x80, 1, Reason, 1, 60);
        TokensStakedOutputDTO byAccount = await Token.TokensStakedQueryAsync(Friend);
        AssertData(Called, Selector("tokensStaked(address)"), Friend);
        Assert.Equal(Reason, byAccount.Reason.Single());
        Assert.Equal(60, byAccount.Amount.Single());
    }

    [Fact]
    public async Task LinksDecodeInTheOrderOfTheTuple()
    {
        // One link follows the offset and the length. Its fields are all of fixed size, so they
        // lie inline with no offset of their own. The NFT id comes before the user id here, while
        // AddNFTLink takes the user id earlier.
        Node.Output = Words(0x20, 1, 1, Friend, 3, 4, 5);
        var link = Assert.Single((await Token.GetNFTLinkQueryAsync(8)).Links);
        Assert.Equal((1, Friend, 3, 4, 5), (link.Chain, link.ContractAddress, (int)link.NftId, (int)link.UserId, link.LinkType));

        // A length of 0 gives an empty list and not null.
        Node.Output = Words(0x20, 0);
        Assert.Empty((await Token.GetNFTLinkQueryAsync(8)).Links);
    }

    [Fact]
    public async Task AReceiptsEventDecodes()
    {
        // Both addresses are indexed and travel as topics, so the amount is the only word of data.
        Log("ddf252ad1be2c89b69c2b068fc378daa952ba7f163c4a11628f55a4df523b3ef", [Sender, Friend], 12);
        var receipt = await Token.TransferRequestAndWaitForReceiptAsync(Friend, 12);
        var transfer = Assert.Single(receipt.DecodeAllEvents<TransferEventDTO>()).Event;
        Assert.Equal((Sender, Friend, 12), (transfer.From, transfer.To, (int)transfer.Value));
        // A log with another event's topic is passed over and causes no error.
        Assert.Empty(receipt.DecodeAllEvents<ApprovalEventDTO>());
    }

    [Fact]
    public async Task ARevertFailsTheRequestWithItsCustomError()
    {
        // The selector, then the sender, the balance of 3 and the 12 needed.
        Node.Revert = "e450d38c" + Words(Sender, 3, 12);
        // The node reverts only calls and gas estimates, so the error arises before the
        // transaction is sent.
        var revert = await Assert.ThrowsAsync<SmartContractCustomErrorRevertException>(
            () => Token.TransferRequestAsync(Friend, 12));
        // Errors are told apart by selector, so a different error must not match.
        Assert.False(revert.IsCustomErrorFor<ERC20InsufficientAllowanceError>());
        var error = revert.DecodeError<ERC20InsufficientBalanceError>();
        Assert.Equal((Sender, 3, 12), (error.Sender, (int)error.Balance, (int)error.Needed));
    }
}
