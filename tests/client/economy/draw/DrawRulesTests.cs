/*
 * Checks the arithmetic and list rules behind the draw screen: prices, countdown, duplicates,
 * compensation points, the prize strip and the displayed odds. The rules are called directly, with
 * no panel opened, while item and pool rows come from the client's loaded tables. Parts a player
 * already holds are passed in as lists, and some rules add to those lists as they count.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class DrawRulesTests : ClientTest
{
    private const uint Daisy = 1002;
    private const uint SailorHat = 1003;
    private const uint SailorScarf = 3003;
    private const uint Sailor = 9001;

    /// <summary>
    /// 90,061 seconds are 25 hours, 1 minute and 1 second; the hours run past 24 instead of turning
    /// into days.
    /// </summary>
    [Theory]
    [InlineData(90_061, "25:01:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(3600, "01:00:00")]
    public void TheCountdownDoesNotWrapItsHours(int seconds, string shown) => Assert.Equal(shown, DrawRules.Countdown(seconds));

    /// <summary>
    /// Time left is looked at before tickets: at -5 seconds the draw is free and the 3 tickets are
    /// not touched.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DrawRules.SinglePrice.Free)]
    [InlineData(-5, 3, DrawRules.SinglePrice.Free)]
    [InlineData(10, 1, DrawRules.SinglePrice.Ticket)]
    [InlineData(10, 0, DrawRules.SinglePrice.Diamonds)]
    public void ASingleDrawIsFreeThenPaidWithATicketThenWithDiamonds(int seconds, int tickets, DrawRules.SinglePrice price) =>
        Assert.Equal(price, DrawRules.PriceOfSingle(seconds, tickets));

    [Fact]
    public void ASecondCopyWithinTenIsADuplicateAndASuitOfKnownPartsIsOwned()
    {
        // These are the sailor suit's parts except the scarf, so the suit drawn below has four
        // known parts and one new one.
        var before = Parts(SailorHat, 4003, 7003, 8003);
        // The first Daisy is new and gives 0, the second gives 10. The suit is not owned because
        // of its scarf, yet its four known parts still give 40 each.
        var (owned, points) = DrawRules.CountTen([Daisy, Daisy, Sailor, SailorScarf], before);

        // The suit brings its scarf as new, so the scarf drawn after it is a duplicate.
        Assert.Equal([false, true, false, true], owned);
        Assert.Equal([0, 10, 40 * 4, 40], points);
    }

    [Fact]
    public void ASuitCountsItsKnownPartsAndAddsTheOthersForTheRestOfTheDraw()
    {
        var known = Parts(SailorHat, SailorScarf);
        // The call also changes its list: the three missing parts are appended in the suit's
        // order, and the two known ones give 2 × 40 points.
        var (contains, points) = DrawRules.CountSuit(DataManager.Instance.getJson<ItemJson>(Sailor)!, known);

        Assert.Equal([true, true, false, false, false], contains);
        Assert.Equal(80, points);
        Assert.Equal([SailorHat, SailorScarf, 4003, 7003, 8003], known.Select(part => part.ModuleId));
    }

    [Fact]
    public void OnlyAnOwnedPartThatIsNotLostCountsAsHeld()
    {
        // Being in the list is not enough, since a lost part keeps its entry; the status decides.
        var before = new[] { new UserModule { ModuleId = Daisy, Status = ModuleStatus.ModuleLost } };
        Assert.False(DrawRules.AlreadyHave(before, Daisy));
        Assert.True(DrawRules.AlreadyHave([new UserModule { ModuleId = Daisy, Status = ModuleStatus.Unlocked }], Daisy));
    }

    [Fact]
    public void TheStripListsEachEntryOfItsPoolOnceWithTheMysterySlotLast()
    {
        // 106 stands in both lists but appears once, in front, as item 1003; 101 becomes 1002, and
        // 7 and 999 yield no entry.
        Assert.Equal([1003u, 1002, 0], DrawRules.Strip(2, [106], [101, 106, 7, 999]).Select(entry => entry.ItemID));
        Assert.Equal([0u], DrawRules.Strip(2, [], []).Select(entry => entry.ItemID));
    }

    [Fact]
    public void ShufflingKeepsTheLastEntryAndLeavesAShortListAlone()
    {
        var list = Enumerable.Range(0, 12).ToList();
        // The fixed seed repeats the same order on every run, so the check for a changed order
        // cannot fail by chance.
        DrawRules.ShuffleList(list, new Random(3));
        Assert.Equal(11, list[^1]);
        Assert.Equal(Enumerable.Range(0, 12), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 12), list);

        var two = new List<int> { 1, 2 };
        DrawRules.ShuffleList(two, new Random(3));
        Assert.Equal([1, 2], two);
    }

    [Fact]
    public void TheOddsTakeEachEntryOnceWithItsShareOfThePoolsWeights()
    {
        // The repeated 101 counts once and 1 yields nothing, which leaves two entries; the first
        // holds 1100 of a total weight of 1200, about 0.9167.
        var odds = DrawRules.Odds(2, [101, 116, 101, 1], [116]);
        Assert.Equal([1002, 1008], odds.Select(node => node.itemID));
        Assert.Equal(1100f / 1200, odds[0].probability, 4);
        // The weights run from the highest quality down and add up to 10,000, so quality 4 reads
        // 300 as 0.03 and quality 1 reads 5500 as 0.55.
        Assert.Equal(0.03f, DrawRules.OddsOfQuality([300, 1200, 3000, 5500], 4));
        Assert.Equal(0.55f, DrawRules.OddsOfQuality([300, 1200, 3000, 5500], 1));
    }

    private static List<UserModule> Parts(params uint[] ids) =>
        [.. ids.Select(id => new UserModule { ModuleId = id, Status = ModuleStatus.Unlocked })];
}
