/*
 * Checks the shop that sells decoration parts for part points, and the buying back of a dismantled
 * part. Each test prepares a player with Players.Regular plus its own grants, sends requests as a
 * client, then compares the RefreshModules and RefreshCurrency sections with what it expects. The
 * expected balances are exact, so a starting balance other than zero in Players.Regular would
 * break them.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class RedeemShopTests : ServerTest
{
    private const uint Boater = 1002;
    private const uint Plumes = 1005;

    [Fact]
    public async Task OffersAreListedDecorationsNotYetOwnedAndLastUntilMidnightUtc()
    {
        var guest = NewGuest(Players.Regular + (player => player.Grant(Boater, 1)));

        var offers = (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems;
        Assert.Equal(RedeemShop.OfferCount, offers.Count);
        Assert.Equal(offers.Count, offers.Select(offer => offer.ModuleId).Distinct().Count());
        Assert.DoesNotContain(offers, offer => offer.ModuleId == Boater);
        // Ids from 9000 up are kept out, and so are those ending in 001, such as 3001.
        Assert.All(offers, offer => Assert.True(offer.ModuleId is > 1001 and < 9000 && offer.ModuleId % 1000 != 1));
        // Exactly one offer is discounted, to 80 percent in whole numbers: an original price of 25
        // would give 20.
        Assert.Single(offers, offer => offer.Price == offer.OriginalPrice * 80 / 100);
        Assert.All(offers, offer => Assert.False(offer.IsBought));

        // The set is unchanged after 11 hours and different after 12, so the test relies on the
        // clock starting within the twelve hours before midnight UTC, but more than eleven before
        // it.
        Server.MoveClock(TimeSpan.FromHours(11));
        Assert.Equal(offers, (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems);
        Server.MoveClock(TimeSpan.FromHours(1));
        Assert.NotEqual(offers, (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems);
    }

    [Fact]
    public async Task BuyingAnOfferSpendsItsPriceOnceAndGivesThePart()
    {
        var guest = NewGuest(Players.Regular + (player => player.ChangePartPoints(1000)));
        var offer = (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems[0];

        await guest.Do(MessageType.BuyModule, new BuyModuleRequest { ModuleID = offer.ModuleId });
        var after = await guest.Sections(RefreshType.RefreshModules, RefreshType.RefreshCurrency);
        Assert.Equal(1000 - offer.Price, after.ModulePoint);
        // A bought offer keeps its place in the list and is only marked, so index 0 still finds
        // it.
        Assert.True(after.ModuleShopItems[0].IsBought);
        Assert.Equal(ModuleStatus.Unlocked, after.Modules.Single(part => part.ModuleId == offer.ModuleId).Status);

        // A repeat of a bought offer and an id that is not on offer get different codes, and the
        // last check shows that neither took any points.
        Assert.Equal(Code.AlreadySelled, await guest.CodeOf(MessageType.BuyModule, new BuyModuleRequest { ModuleID = offer.ModuleId }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BuyModule, new BuyModuleRequest { ModuleID = 9999 }));
        Assert.Equal(1000 - offer.Price, (await guest.Sections(RefreshType.RefreshCurrency)).ModulePoint);
    }

    [Fact]
    public async Task TooFewPointsBuyNothingAndRenewNothing()
    {
        var guest = NewGuest(Players.Regular);
        var offers = (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems;

        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.BuyModule, new BuyModuleRequest { ModuleID = offers[0].ModuleId }));
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.RefreshModuleShop));
        var after = await guest.Sections(RefreshType.RefreshModules, RefreshType.RefreshCurrency);
        // The whole list is compared, prices and IsBought included, so a refused purchase may not
        // mark an offer and a refused renewal may not replace the set.
        Assert.Equal(offers, after.ModuleShopItems);
        Assert.DoesNotContain(after.Modules, part => part.ModuleId == offers[0].ModuleId);
    }

    [Fact]
    public async Task ANewSetCostsTheTunedPrice()
    {
        var guest = NewGuest(Players.Regular + (player => player.ChangePartPoints(25)));
        var before = (await guest.Sections(RefreshType.RefreshModules)).ModuleShopItems;

        await guest.Do(MessageType.RefreshModuleShop);
        var after = await guest.Sections(RefreshType.RefreshModules, RefreshType.RefreshCurrency);
        // 25 points less the price of 20 leave 5.
        Assert.Equal(5u, after.ModulePoint);
        Assert.Equal(RedeemShop.OfferCount, after.ModuleShopItems.Count);
        Assert.NotEqual(before, after.ModuleShopItems);
    }

    [Fact]
    public async Task OnlyALostPartComesBackAndForItsPoints()
    {
        var guest = NewGuest(Players.Regular + (player =>
        {
            player.Grant(Boater, 1);
            player.Grant(Plumes, 1);
            player.ChangePartPoints(7);
        }));
        // Plumes becomes the lost part, while Boater stays owned and 3003 was never held; the two
        // refusals below cover those cases.
        await guest.Do(MessageType.DismantleModule, new DismantleModuleRequest { ModuleID = { Plumes } });

        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.GetModule, new GetModuleRequest { ModuleID = Boater }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.GetModule, new GetModuleRequest { ModuleID = 3003 }));
        await guest.Do(MessageType.GetModule, new GetModuleRequest { ModuleID = Plumes });

        var after = await guest.Sections(RefreshType.RefreshModules, RefreshType.RefreshCurrency);
        Assert.Equal(ModuleStatus.Unlocked, after.Modules.Single(part => part.ModuleId == Plumes).Status);
        // 7 points at the start, 10 from dismantling and 5 paid to get the part back leave 12, so
        // the refused requests cost nothing.
        Assert.Equal(7u + 10 - 5, after.ModulePoint);
    }
}
