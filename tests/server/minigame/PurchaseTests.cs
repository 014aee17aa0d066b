/*
 * Checks buying and using puzzle props, buying missing plays and buying extra steps after a lost
 * round. Each test makes a guest with a known stock of diamonds, sends requests as a client would,
 * and compares what the server then holds for that player. Tests that report rounds call Connect
 * before Send, because those messages travel over the socket. Final balances are worked out from
 * the stock granted at the start, so a changed price or grant has to be followed in the last
 * assertion.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class PurchaseTests : ServerTest
{
    /// <summary>
    /// IsSuccess stays false, so this reports a loss. The message is mutable and shared by tests,
    /// so variants are made with the copy constructor instead of changing it.
    /// </summary>
    private static readonly EndCrystalGameRequest Lost = new() { Score = 800, Time = 120, DestroyCount = 24 };

    [Theory]
    [InlineData(ItemIds.UndoProp, 20u)]
    [InlineData(ItemIds.SwapProp, 20u)]
    [InlineData(ItemIds.RerollProp, 30u)]
    public async Task APackOfPropsCostsItsPriceAndAUseTakesOne(uint prop, uint price)
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 100));

        await guest.Do(MessageType.BuyItemInCrystalGame, new BuyItemInCrystalGameRequest { ItemId = prop });
        await guest.Do(MessageType.UseItemInCrystalGame, new UseItemInCrystalGameRequest { ItemId = prop });

        // For the undo prop, 100 - 20 leaves 80 diamonds, and two props left after one use means
        // that a pack holds three.
        Assert.Equal((100 - price, 2u), Server.Read(guest.PlayerId, player => (player.Count(ItemIds.Diamond), player.Count(prop))));
    }

    [Fact]
    public async Task PropsRefuseWhatIsNoPropOrIsNotThereAndChargeNothing()
    {
        // Ten diamonds are fewer than the lowest price of 20, so the purchase must fail on the
        // balance.
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 10));

        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.BuyItemInCrystalGame,
            new BuyItemInCrystalGameRequest { ItemId = ItemIds.UndoProp }));
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.UseItemInCrystalGame,
            new UseItemInCrystalGameRequest { ItemId = ItemIds.UndoProp }));
        // Gold is a real item but no prop, hence a different code from the one for a short
        // balance.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BuyItemInCrystalGame,
            new BuyItemInCrystalGameRequest { ItemId = ItemIds.Gold }));

        Assert.Equal(10u, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Diamond)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task PlaysMissingAreBoughtAtOnceAndNoneMissingCostsNothing()
    {
        var guest = NewGuest(player =>
        {
            player.Grant(ItemIds.Diamond, 100);
            player.Get<PuzzleState>().Plays = 2;
        });

        var bought = (await guest.Do(MessageType.BuyCrystalGameCount)).RefreshInfo;
        // Bought again, as after a lost answer: the plays as they are, for nothing.
        var again = (await guest.Do(MessageType.BuyCrystalGameCount)).RefreshInfo;

        Assert.Equal((5u, 5u), (bought.CrystalGamePlayCount, again.CrystalGamePlayCount));
        // Two plays of five leave three missing at 10 diamonds apiece, so 70 remain; a charge for
        // the second request would show here too.
        Assert.Equal(100u - 3 * 10, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Diamond)));
    }

    [Fact]
    public async Task StepsAreBoughtOncePerLossWithTheStepItemFirstAndTheWinAfterCostsOnePlay()
    {
        var guest = NewGuest(player =>
        {
            player.Grant(ItemIds.Diamond, 100);
            player.Grant(205, 1);
        });
        await guest.Connect();
        await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });
        // No loss has been reported yet, so there is nothing to buy steps for.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BuyCrystalGameStep));

        await guest.Send(MessageType.EndCrystalGame, Lost);
        await guest.Do(MessageType.BuyCrystalGameStep);
        var twice = await guest.CodeOf(MessageType.BuyCrystalGameStep);
        // The round goes on with other counts and a later time; it is still the same play.
        await guest.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest(Lost) { Time = 200 });
        // The first purchase used up item 205, so this one is paid in diamonds: 100 - 30 = 70.
        await guest.Do(MessageType.BuyCrystalGameStep);
        await guest.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest { IsSuccess = true, Score = 900, Time = 260 });

        Assert.Equal(Code.Bug, twice);
        Assert.Equal((0u, 70u, 4u, 1001u), Server.Read(guest.PlayerId, player =>
            (player.Count(205), player.Count(ItemIds.Diamond), player.Get<PuzzleState>().Plays, player.Get<PuzzleState>().Level)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task StepsBoughtForARoundGivenUpDoNotMakeTheNextRoundFree()
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 100));
        await guest.Connect();
        var start = new StartCrystalGameRequest { Level = 1001 };

        await guest.Send(MessageType.StartCrystalGame, start);
        await guest.Send(MessageType.EndCrystalGame, Lost);
        await guest.Do(MessageType.BuyCrystalGameStep);
        await guest.Send(MessageType.StartCrystalGame, start);
        await guest.Send(MessageType.EndCrystalGame, new EndCrystalGameRequest(Lost) { Time = 60 });

        // Five plays less one for each start leaves three. The bought steps belonged to the first
        // round, so they do not cover the second start, and both losses count as failures.
        Assert.Equal((3u, 2u), Server.Read(guest.PlayerId, player =>
            (player.Get<PuzzleState>().Plays, player.Get<PuzzleResults>().FailedTimes)));
    }
}
