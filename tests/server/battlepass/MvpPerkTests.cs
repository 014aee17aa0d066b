/*
 * Checks by wire requests what the paid track gives outside the pass: a sixth crystal game play
 * and chat on an empty stock. Each test buys the track with a BuyShopItem of count 1 and compares
 * the sections before and after. The last test moves past the round's end and waits for the push
 * that takes the play away.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

// The paid track's two perks, as its panel names them: chat without charges, and one play more.
public sealed class MvpPerkTests : ServerTest
{
    [Fact]
    public async Task BuyingThePaidTrackAddsAPlayThatComesWithTimeAndIsSpentLikeTheOthers()
    {
        UseRows<EnergyblocklevelJson>(new() { id = 1001 }, new() { id = 1002 });
        var guest = NewGuest(Players.Regular);
        await guest.Connect();
        Assert.Equal((5u, 5u), await Plays(guest));

        // Buying raises the maximum from 5 to 6 but hands out no play; the sixth comes 20 minutes
        // later.
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 }));
        var state = await guest.Sections(RefreshType.RefreshCrystalGame);
        Assert.Equal((5u, 6u), (state.CrystalGamePlayCount, state.CrystalGameMaxPlayCount));
        Assert.Equal(Clock.Now.AddMinutes(20), state.CrystalGamePlayCountRefreshTime.ToDateTimeOffset());

        Server.MoveClock(TimeSpan.FromMinutes(20));
        Assert.Equal((6u, 6u), await Plays(guest));

        await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });
        state = await guest.Sections(RefreshType.RefreshCrystalGame);
        Assert.Equal(5u, state.CrystalGamePlayCount);
        // The 40 minutes are the 20 already moved, which Clock.Now does not follow, and 20 more
        // for the play just spent.
        Assert.Equal(Clock.Now.AddMinutes(40), state.CrystalGamePlayCountRefreshTime.ToDateTimeOffset());
    }

    [Fact]
    public async Task AHolderOfThePaidTrackChatsWithNoChargesLeft()
    {
        // The added step runs after Regular, so the stock it empties stays empty. The same line is
        // refused before the purchase and accepted after it, with the count still 0.
        var guest = NewGuest(Players.Regular + (player => player.Get<ChatState>().Companions.Count = 0));
        var mokko = (await guest.Sections(RefreshType.RefreshWexo)).Mokkos[0].MokkoID;
        var line = new AIChatMessage { Text = "hi", MokkoID = mokko };
        Assert.Equal(Code.FunctionForbidden, await guest.CodeOf(MessageType.Aichat, line));

        await guest.Do(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 });
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.Aichat, line));
        Assert.Equal(0u, (await guest.Sections(RefreshType.RefreshChat)).ChatChargeCount);
    }

    [Fact]
    public async Task WhenThePassRoundEndsTheClientHearsThatThePaidTracksPlayIsGone()
    {
        var guest = NewGuest(Players.Regular);
        // Connected before the round ends, since the news arrives as a push and not as a reply.
        await guest.Connect();
        await guest.Do(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 });
        var end = Server.Read(guest.PlayerId, player => BattlePass.CurrentPeriod(player.World).End);

        // One second past the end makes the round's errand due, and RunDueErrands then sends the
        // push.
        Server.MoveClock(end - Clock.Now + TimeSpan.FromSeconds(1));
        Server.RunDueErrands();

        var push = await guest.ReceivePush();
        Assert.Contains(RefreshType.RefreshCrystalGame, push.Type);
        Assert.Equal(5u, push.CrystalGameMaxPlayCount);
    }

    private static async Task<(uint, uint)> Plays(WireClient guest)
    {
        var state = await guest.Sections(RefreshType.RefreshCrystalGame);
        return (state.CrystalGamePlayCount, state.CrystalGameMaxPlayCount);
    }
}
