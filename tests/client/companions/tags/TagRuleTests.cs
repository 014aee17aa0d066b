/*
 * Covers the rules for tags: what a ball can still bring, how many tags can be locked and at what
 * cost, how the codex lays them out, and which ones a trip can give. The rules are called as
 * static functions, but the tests derive from ClientTest because many expected ids come from the
 * loaded tables. A tag belongs to a group in which a later one is better, and most cases turn on
 * that.
 */
using Game.Mokko;
using Game.Mokko.Energy;
using Game.Mokko.Travel;
using Message;

namespace Mokko.Tests;

public sealed class TagRuleTests : ClientTest
{
    // Kite (101, quality 1) and Rocket (102, quality 4) share group 1; Basket (201) is group 2; the highest level is 5.
    private static readonly EXPballTag[] Held = [new() { Tag = 101, Level = 2 }, new() { Tag = 201, Level = 5 }];

    [Theory]
    [InlineData(102, 0, "", true)] // better than the held tag of its group
    [InlineData(101, 0, "", false)] // already held
    [InlineData(401, 0, "", true)] // a free group
    [InlineData(102, 0, "101", false)] // its group is locked
    [InlineData(101, 1, "", true)] // a held tag below the top
    [InlineData(201, 1, "", false)] // at the top level
    [InlineData(101, 1, "101", false)] // locked
    [InlineData(401, 1, "", false)] // not held
    public void ABallCanBringOnlyWhatTheCompanionCouldStillGain(uint tag, uint level, string locked, bool chance)
    {
        // An empty string must give no locks at all. Without RemoveEmptyEntries it would give one
        // empty piece, and uint.Parse would throw.
        var ids = locked.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse);
        List<EXPballTag> locks = [.. ids.Select(id => new EXPballTag { Tag = id })];

        Assert.Equal(chance, QuibChance.TagHaveChance(new EXPballTag { Tag = tag, Level = level }, Held, locks));
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, true)]
    [InlineData(2, 3, false)] // one must stay free
    [InlineData(3, 10, false)] // no more locks than the tuning lists costs for
    public void LocksStopAtTheLimitAndLeaveOneTagFree(int locked, int tags, bool allowed) =>
        Assert.Equal(allowed, QuibChance.CanLockAnother(locked, tags));

    [Fact]
    public void CostsShowWhatIsShortInRedAndPlentyShortly()
    {
        // The cost is the total for that many locks and does not grow evenly: the first costs 1
        // and two together cost 3.
        Assert.Equal((0, 1, 3), (QuibChance.CrystalCost(0), QuibChance.CrystalCost(1), QuibChance.CrystalCost(2)));
        Assert.Equal("99+", QuibChance.GetConsumeString(100, 200));
        Assert.Equal("<color=red>2</color>", QuibChance.GetConsumeString(2, 3));
        // Having just as much as is needed is not short, so 7 of 7 stays uncoloured.
        Assert.Equal("7", QuibChance.GetConsumeString(7, 7));
    }

    [Fact]
    public void EveryPersonalityTagGetsARowEvenPastTheLastFullFour()
    {
        uint[] eighteen = [.. Enumerable.Range(1, 18).Select(id => (uint)id)];
        var rows = CodexShelves.Rows(new CodexShelves.Shelf(0, eighteen, IsPersonality: true));

        // 18 tags make four full rows and a last one of 2, which must not be dropped.
        Assert.Equal([4, 4, 4, 4, 2], rows.Select(row => row.Count));
    }

    [Fact]
    public void ThemeShelvesComeByThemeWithPersonalityLastAndRowsByGroup()
    {
        var shelves = CodexShelves.Shelves(DataManager.Instance.Tables.All<TagJson>());

        // Personality has theme 0, so sorting by number alone would put it first.
        Assert.Equal([1, 0], shelves.Select(shelf => shelf.Theme));
        Assert.Equal([[101, 102], [201, 202]], CodexShelves.Rows(shelves[0]).Take(2));
        var fiveLines = CodexShelves.InfoBoxHeight(true, 5);
        // An open row is the info box plus 140: 303 + 140 = 443.
        Assert.Equal((303f, 443f), (fiveLines, CodexShelves.OpenRowHeight(fiveLines)));
    }

    [Fact]
    public void AStoryChainThatLoopsEndsAndEachTagComesOnce()
    {
        // The first event's two pages point at each other.
        var found = TripTags.Obtainable([115660, 115661]);

        // The walk has to remember the pages it has seen, or the loop would never end. The ids are
        // compared in the order found, so that order is part of the rule.
        Assert.Equal([101, 201, 301, 502, 602], found);
        var identity = DataManager.Instance.getJson<CoredesJson>(115660)!;
        // Order sorts the result before the comparison, so only the content is checked here and
        // not the sequence.
        Assert.Equal([102, 202, 302, 402, 701, 802], TripTags.Missing(identity, found).Order());
    }

    [Fact]
    public void OnlyTheShownTagsOwnGroupAtLeastAsGoodMeetsIt()
    {
        EXPballTag[] held = [new() { Tag = 101 }, new() { Tag = 202 }, new() { Tag = 602 }];

        // Held 101 is weaker than the shown 102 and does not meet it. Held 202 is better than the
        // shown 201 and 602 is the same tag, so both count. The set names the held tags, hence 202
        // and not 201.
        Assert.Equal([202u, 602u], TripTags.MetSet(held, [102, 201, 602]).Order());
    }

    [Fact]
    public void SouvenirsListTheHeldTagsThenTheWeakestOfEachGroupLacking()
    {
        Assert.Equal("|201|0", Plain(UIAddPropertyPanel.Souvenirs([])));
        Assert.Equal("202||3", Plain(UIAddPropertyPanel.Souvenirs([202])));
        // The second 202 is ignored and the order of the held tags is kept. 202 alone adds 3 and
        // 201 brings it to 4. As their group is covered, nothing is listed as lacking.
        Assert.Equal("202,201||4", Plain(UIAddPropertyPanel.Souvenirs([202, 201, 202])));
        // The sign of the input makes no difference: 30 and -30 both read as a saving of 30
        // seconds.
        Assert.Equal(TravelTimePanel.SavedTime(30), TravelTimePanel.SavedTime(-30));
        Assert.Equal("-30 s", TravelTimePanel.SavedTime(-30));
    }

    /// <summary>
    /// Flattens the three results into owned|lacking|added, so an empty list shows as nothing
    /// between the bars.
    /// </summary>
    private static string Plain((List<uint> Owned, List<uint> Lacking, int Added) souvenirs) =>
        $"{string.Join(',', souvenirs.Owned)}|{string.Join(',', souvenirs.Lacking)}|{souvenirs.Added}";
}
