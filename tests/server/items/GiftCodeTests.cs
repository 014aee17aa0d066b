/*
 * Tests the redeeming of gift codes: how a code is matched, what it grants, when it is open, and
 * how often it may be used per player and in total. The first test supplies its own rows; the
 * second relies on the codes in the regular data and moves the test clock through their season.
 * Both go through Redeem, which returns the whole response so that its code, rewards and refresh
 * data can be read.
 */
using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class GiftCodeTests : ServerTest
{
    [Fact]
    public async Task ACodeGrantsItsItemsWithinItsTimeAndItsLimits()
    {
        // A float can hold Unix times of this size only in steps of 128 seconds. The 9000 seconds
        // used as margins below are far larger, so the rounding cannot change a result.
        float now = Clock.Now.ToUnixTimeSeconds();
        UseRows<GiftcodeJson>(
            new() { id = 1, code = "PAIR", item = [(int)ItemIds.Gold, (int)ItemIds.UndoProp], itemnum = [40, 2], uses = 2 },
            new() { id = 2, code = "SOON", timestart = now + 9000 },
            new() { id = 3, code = "GONE", timeend = now - 9000 });
        var guest = NewGuest();

        // The row says PAIR: case and surrounding blanks do not matter, while the shortened PAI
        // further down is an unknown code.
        var reply = await Redeem(guest, " pair ");

        var rewards = ItemRewards.Parser.ParseFrom(reply.Data).Rewards;
        Assert.Equal([(ItemIds.Gold, 40ul), (ItemIds.UndoProp, 2ul)], rewards.Select(reward => (reward.ID, reward.Count)));
        // Gold appears as a currency count, so the undo prop is the only entry in Items.
        Assert.Equal(40u, reply.RefreshInfo.GoldCount);
        Assert.Equal([new ItemInfo { ItemID = ItemIds.UndoProp, Count = 2, IsNew = true }], reply.RefreshInfo.Items);
        // A repeat by the same player must not use up a place. With uses = 2, the first guest and
        // one new guest succeed and the third player is turned away.
        Assert.Equal(Code.RedeemCodeUsed, (await Redeem(guest, "PAIR")).Code);
        Assert.Equal(Code.RedeemCodeNotStarted, (await Redeem(guest, "SOON")).Code);
        Assert.Equal(Code.RedeemCodeExpired, (await Redeem(guest, "GONE")).Code);
        Assert.Equal(Code.RedeemCodeError, (await Redeem(guest, "PAI")).Code);
        Assert.Equal(Code.Success, (await Redeem(NewGuest(), "PAIR")).Code);
        Assert.Equal(Code.RedeemCodeAllUsed, (await Redeem(NewGuest(), "PAIR")).Code);
    }

    [Fact]
    public async Task TheShippedCodesKeepTheirSeasonAndTheirCountOfPlayers()
    {
        // One hour before February begins in UTC. The other dates lie within the season and at the
        // very first moment of March, when it is already over.
        Clock.Now = new DateTimeOffset(2027, 1, 31, 23, 0, 0, TimeSpan.Zero);
        var early = NewGuest();
        Assert.Equal(Code.RedeemCodeNotStarted, (await Redeem(early, "spring2027")).Code);
        Clock.Now = new DateTimeOffset(2027, 2, 14, 12, 0, 0, TimeSpan.Zero);
        Assert.Equal(1000u, (await Redeem(early, "SPRING2027")).RefreshInfo.GoldCount);
        Clock.Now = new DateTimeOffset(2027, 3, 1, 0, 0, 0, TimeSpan.Zero);
        // A fresh guest asks here, because the early one has used the code and could be refused
        // for that reason instead.
        Assert.Equal(Code.RedeemCodeExpired, (await Redeem(NewGuest(), "SPRING2027")).Code);

        // Only the first two players of the server take the second code; a refusal does not use it up.
        Assert.Equal(Code.Success, (await Redeem(early, "FIRSTTWO")).Code);
        Assert.Equal(Code.RedeemCodeUsed, (await Redeem(early, "FIRSTTWO")).Code);
        Assert.Equal(Code.Success, (await Redeem(NewGuest(), "FIRSTTWO")).Code);
        Assert.Equal(Code.RedeemCodeAllUsed, (await Redeem(NewGuest(), "FIRSTTWO")).Code);
        Assert.Equal(Code.RedeemCodeAllUsed, (await Redeem(NewGuest(), "FIRSTTWO")).Code);
    }

    private static Task<Response> Redeem(WireClient client, string code) =>
        client.Post(MessageType.Redeem, new RedeemRequest { Code = code });
}
