/*
 * Checks two pure rules of the bag: the order ItemInfoCompare gives items, and which reward
 * GiftSlots puts in each of five slots. The constructor replaces the item table first, because the
 * comparer reads kind and quality from its rows. Each ordering case isolates one tie-break.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class BagOrderTests : ModelTest
{
    public BagOrderTests() => Tables.Replace(
        new ItemJson { id = 300, type = ItemKinds.Material, quality = 2 },
        new ItemJson { id = 301, type = ItemKinds.SuitBox, quality = 4 },
        new ItemJson { id = 302, type = ItemKinds.Material, quality = 4 },
        new ItemJson { id = 500, type = ItemKinds.Material, quality = 2 });

    [Theory]
    [InlineData(301, 0u, 300, 0u)] // the higher kind first
    [InlineData(300, 0u, 302, 0u)] // then the plainer quality
    [InlineData(500, 0u, 300, 0u)] // then the newer id
    [InlineData(300, 1u, 300, 3u)] // then the smaller scale
    [InlineData(302, 0u, 999, 0u)] // an item without a row comes last, as kind 0
    public void TheBagSortsByKindQualityIdAndScale(uint first, uint firstScale, uint second, uint secondScale)
    {
        var x = new ItemInfo { ItemID = first, Scale = firstScale };
        var y = new ItemInfo { ItemID = second, Scale = secondScale };
        Assert.True(ItemInfoCompare.Instance.Compare(x, y) < 0);
        Assert.True(ItemInfoCompare.Instance.Compare(y, x) > 0);
        // A fresh object with equal id and scale must compare as 0, so equality rests on values
        // and not on the reference.
        Assert.Equal(0, ItemInfoCompare.Instance.Compare(x, new ItemInfo { ItemID = first, Scale = firstScale }));
    }

    /// <summary>
    /// Below five rewards slot n shows reward n - 1, and -1 marks an empty slot; from five on, slot
    /// n shows reward n and a sixth is not shown.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -1, 0, 1, -1, -1 })]
    [InlineData(4, new[] { -1, 0, 1, 2, 3 })]
    [InlineData(5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(6, new[] { 0, 1, 2, 3, 4 })]
    public void AGiftOfFewRewardsLeavesItsFirstSlotEmpty(int rewards, int[] shown) =>
        Assert.Equal(shown, Enumerable.Range(0, 5).Select(slot => GiftSlots.RewardOf(slot, rewards)));
}
