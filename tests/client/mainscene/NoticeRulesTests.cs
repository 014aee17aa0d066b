/*
 * Pins which activity is announced and how newly received items are collected. Both rules work on
 * lists passed in by the test, and Collect adds to the list it is given, so calls on one list
 * build on each other.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class NoticeRulesTests : ClientTest
{
    private const int Diamonds = 2, Gold = 3, Ticket = 101, Acorn = 190001;

    /// <summary>
    /// Kind 1 is announced, kind 2 is passed over silently, and 7 or a missing kind is passed over
    /// but reported. In [7, 2, 1] this announces id 3 and reports id 1.
    /// </summary>
    public static TheoryData<int?[], uint?, uint[]> Activities => new()
    {
        { [1], 1, [] },
        { [2, 1], 2, [] },
        { [7, 2, 1], 3, [1] },
        { [null, 2], null, [1] },
        { [], null, [] },
    };

    // The kinds are given in list order; the ids count from 1.
    [Theory]
    [MemberData(nameof(Activities))]
    public void TheFirstDuelIsAnnouncedPastContestsAndUnknownKinds(int?[] kinds, uint? announced, uint[] unknown)
    {
        var ids = Enumerable.Range(1, kinds.Length).Select(id => (uint)id);
        Assert.Equal(announced, NoticeRules.ActivityToAnnounce(ids, id => kinds[id - 1], out var reported));
        Assert.Equal(unknown, reported);
    }

    [Fact]
    public void RewardsAndCurrenciesAreKeptApartAndSummedPerItem()
    {
        List<RecentGetItemInfo> held = [];
        // The filter drops the gold and the acorn here, and the ticket in the next call. Hence
        // gold ends at 1 + 1 = 2, not 52, and items stay in the order in which they first arrived.
        RecentItems.Collect(held, [new(Ticket, 2), new(Gold, 50), new(Acorn, 1), new(Ticket, 1)], RecentItems.IsReward);
        RecentItems.Collect(held, [new(Gold, 1), new(Diamonds, 1), new(Ticket, 4), new(Gold, 1)], RecentItems.IsCurrency);

        Assert.Equal([new(Ticket, 3), new(Gold, 2), new(Diamonds, 1)], held);
    }
}
