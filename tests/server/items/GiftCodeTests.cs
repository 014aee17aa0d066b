using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class GiftCodeTests : ServerTest
{
    [Fact]
    public async Task ACodeGrantsItsItemsWithinItsTimeAndItsLimits()
    {
        float now = Clock.Now.ToUnixTimeSeconds();
        UseRows<GiftcodeJson>(
            new() { id = 1, code = "PAIR", item = [(int)ItemIds.Gold, (int)ItemIds.UndoProp], itemnum = [40, 2], uses = 2 },
            new() { id = 2, code = "SOON", timestart = now + 9000 },
            new() { id = 3, code = "GONE", timeend = now - 9000 });
        var guest = NewGuest();

        var reply = await Redeem(guest, " pair ");

        var rewards = ItemRewards.Parser.ParseFrom(reply.Data).Rewards;
        Assert.Equal([(ItemIds.Gold, 40ul), (ItemIds.UndoProp, 2ul)], rewards.Select(reward => (reward.ID, reward.Count)));
        Assert.Equal(40u, reply.RefreshInfo.GoldCount);
        Assert.Equal([new ItemInfo { ItemID = ItemIds.UndoProp, Count = 2, IsNew = true }], reply.RefreshInfo.Items);
        Assert.Equal(Code.RedeemCodeUsed, (await Redeem(guest, "PAIR")).Code);
        Assert.Equal(Code.RedeemCodeNotStarted, (await Redeem(guest, "SOON")).Code);
        Assert.Equal(Code.RedeemCodeExpired, (await Redeem(guest, "GONE")).Code);
        Assert.Equal(Code.RedeemCodeError, (await Redeem(guest, "PAI")).Code);
        Assert.Equal(Code.Success, (await Redeem(NewGuest(), "PAIR")).Code);
        Assert.Equal(Code.RedeemCodeAllUsed, (await Redeem(NewGuest(), "PAIR")).Code);
    }

    private static Task<Response> Redeem(WireClient client, string code) =>
        client.Post(MessageType.Redeem, new RedeemRequest { Code = code });
}
