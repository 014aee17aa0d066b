/*
 * Checks the NFT service's encoding and decoding against words written by hand. Requests are
 * compared with the data that the node recorded, while views, events and errors are decoded from
 * what the test has the node return. Offsets in the words count bytes, 32 to a word.
 */
using MokkoClientWithQorvex.Contracts.MokkoNFT.ContractDefinition;
using Nethereum.Contracts;

namespace Mokko.Tests;

public sealed class NftBindingTests : ChainTest
{
    [Fact]
    public async Task RequestsCarryTheirSelectorAndArguments()
    {
        await Nft.SafeTransferFromRequestAsync(Sender, Friend, 4, 2, []);
        // Five head words take 160 bytes, so the empty bytes argument starts at 0xa0 with its
        // length, 0.
        AssertData(Sent, "f242432a", Sender, Friend, 4, 2, 0xa0, 0);
        await Nft.SafeBatchTransferFromRequestAsync(Sender, Friend, [4], [2], [0xab]);
        // The lists start at 0xa0 and 0xe0, two words each for length and entry, and the bytes
        // follow at 0x120.
        AssertData(Sent, "2eb2c2d6", Sender, Friend, 0xa0, 0xe0, 0x120, 1, 4, 1, 2, 1, new byte[] { 0xab });
        await Nft.SetApprovalForAllRequestAsync(Friend, true);
        AssertData(Sent, "a22cb465", Friend, 1);
    }

    [Fact]
    public async Task ViewsYieldPlainValues()
    {
        Node.Output = Words(1);
        Assert.True(await Nft.IsApprovedForAllQueryAsync(Sender, Friend));
        AssertData(Called, "e985e9c5", Sender, Friend);
        // Four bytes fill the left of their word, unlike a number.
        byte[] interfaceId = [0xd9, 0xb6, 0x7a, 0x26];
        Assert.True(await Nft.SupportsInterfaceQueryAsync(interfaceId));
        AssertData(Called, "01ffc9a7", interfaceId);

        // An offset to the list, its length, then its entries.
        Node.Output = Words(0x20, 2, 7, 8);
        Assert.Equal([7, 8], await Nft.BalanceOfBatchQueryAsync([Sender, Friend], [1, 2]));
        AssertData(Called, "4e1273f4", 0x40, 0xa0, 2, Sender, Friend, 2, 1, 2);

        Node.Output = Words(0x20, 3, "cat"u8.ToArray());
        Assert.Equal("cat", await Nft.UriQueryAsync(5));
        AssertData(Called, "0e89341c", 5);
    }

    [Fact]
    public async Task GroupedBalancesTakeNestedListsAndYieldNarrowOnes()
    {
        // Two lists, at 0x40 and 0x80, each with one entry at the limit of its type, so a narrower
        // or signed type would fail.
        Node.Output = Words(0x40, 0x80, 1, "0xffffffff", 1, 0xffff);
        var totals = await Nft.TotalBalanceOfAccountQueryAsync(Friend, [[1, 2], [3]]);
        // The inner offsets count from after the outer length: two offset words give 0x40, and
        // three words for the first list give 0xa0.
        AssertData(Called, Selector("totalBalanceOfAccount(address,uint256[][])"), Friend, 0x40, 2, 0x40, 0xa0, 2, 1, 2, 1, 3);
        Assert.Equal((uint.MaxValue, ushort.MaxValue), (totals.ResultIDs.Single(), totals.ResultCounts.Single()));
    }

    [Fact]
    public async Task AnEventsLastParameterCanComeFromATopic()
    {
        // The id is indexed and so travels as a topic, leaving just the text in the data.
        Log("6bb7ff708619ba0610cba295a58592e0451dee2622938c8755667688daf3529b", [5], 0x20, 3, "cat"u8.ToArray());
        var receipt = await Nft.SetBatchNFTMetadataRequestAndWaitForReceiptAsync(5, "cat");
        var uri = Assert.Single(receipt.DecodeAllEvents<UriEventDTO>()).Event;
        Assert.Equal(("cat", 5), (uri.Value, (int)uri.Id));
    }

    [Fact]
    public async Task ARevertFailsTheQueryWithItsCustomError()
    {
        // The error's selector, then its two arguments in order.
        Node.Revert = "5b059991" + Words(2, 1);
        var revert = await Assert.ThrowsAsync<SmartContractCustomErrorRevertException>(
            () => Nft.BalanceOfBatchQueryAsync([Friend], [1, 2]));
        var error = revert.DecodeError<ERC1155InvalidArrayLengthError>();
        Assert.Equal((2, 1), ((int)error.IdsLength, (int)error.ValuesLength));
    }
}
