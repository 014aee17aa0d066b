/*
 * Checks the lookups that answer one specific question from a table, such as a block's image, a
 * tag's quality or a battle pass total. Each test replaces the rows it needs, often out of id
 * order, so that fallbacks, ordering and sums show in the result.
 */
namespace Mokko.Tests;

public class TypedLookupTests : EngineTest
{
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void MissingRowsAndIdZeroHaveTheirFallbacks()
    {
        // Row 0 exists here, yet its image reads as empty while its name is still found.
        Data.Tables.Replace(new BlockspecialJson { id = 0, image = "zero", name = Texts.Cancel });
        Data.Tables.Replace(new BlockEffectJson { id = FixedRows.BonusEffect, effectvalue = [[2.5f]] });

        Assert.Equal("", Data.GetBlockSpecialImg(0));
        Assert.Equal("Cancel", Data.GetBlockSpecialName(0));
        Assert.Equal(-1, Data.GetBlockSpecialModuleSkills(5));
        Assert.Equal(1, Data.GetTagQuality(-1));
        Assert.Equal(-1, Data.GetCollectionItemSeasonByItemID(ItemIds.Gold));
        // The table holds 2.5, and the multiple comes out as the whole number 2.
        Assert.Equal(2, Data.GetBonusMultiple());
        Assert.Empty(Host.LogLines);
    }

    [Fact]
    public void ScansFollowFileOrder()
    {
        Data.Tables.Replace<EnergyblocklevelJson>(new() { id = 3 }, new() { id = 1 }, new() { id = 2 });
        Data.Tables.Replace<BlockspecialJson>(
            new() { id = 11, group = 2 },
            new() { id = 12, group = 4 },
            new() { id = 15, group = 2 });
        Data.Tables.Replace(new BlockEffectChangeJson { id = 1, blockgroup = [4, 2] });
        Data.Tables.Replace<TagJson>(
            new() { id = 9, tageffectid = 7, tagvalue1 = 3 },
            new() { id = 8, tageffectid = 7, tagvalue1 = 2 });

        // The last level is the last row in the file, 2, and not the highest id, 3.
        Assert.Equal(2u, Data.GetEnergyBlockLastLevelID());
        Assert.Equal([3u, 1u, 2u], Data.getJsonDict<EnergyblocklevelJson>().Keys);
        // The groups are taken in the order of blockgroup, so group 4 gives 12 first, and then
        // group 2 gives 11 and 15 in file order.
        Assert.Equal([12, 11, 15], Data.GetBlockSpecialIDListBySkillGroup(1));
        Assert.Equal([0u, 9u, 8u, 9u, 0u], Enumerable.Range(0, 5).Select(Data.TagIDByThemeID));
    }

    [Fact]
    public void MoreStepsThanTheTableHasUseItsLargestRow()
    {
        Data.Tables.Replace<BlockstepJson>(
            new() { id = 2, blocks = [7, 8], nums = [2, 1] },
            new() { id = 1, blocks = [5], nums = [1] });

        // Nine steps fall back to the row with the largest id, 2, though it stands first in the
        // file. Its nums repeat its blocks: two of 7 and one of 8. The order is not promised,
        // hence the sort.
        Assert.Equal([7, 7, 8], Data.GetStep2SubBlockIdsByLeftStep(9).Order());
        Assert.Equal([5], Data.GetStep2SubBlockIdsByLeftStep(1));
        Assert.Empty(Data.GetStep2SubBlockIdsByLeftStep(0));
    }

    [Fact]
    public void ThePaidTrackTotalSkipsSpecialLevelsAndAddsTheGiftSkins()
    {
        Data.Tables.Replace<BattlepassJson>(
            new() { id = 1, mvprewarditem = [5, 3], mvprewarditemnum = [2, 100] },
            new() { id = 2, mvprewarditem = [5], mvprewarditemnum = [2], isspecial = 1 },
            new() { id = 3, mvprewarditem = [3], mvprewarditemnum = [50] });
        Data.Tables.Replace(new BattlepassperiodJson { id = 4, MVPspecialreward = [60] });
        Data.Tables.Replace(new ItemJson { id = 60, valuegroup1 = [70, 5] });

        // Item 5 counts 2 from level 1 and 1 from the gift, as the special level 2 is skipped.
        // Item 3 counts 100 + 50. Gift item 60 is opened into its valuegroup1, one each of 70 and
        // 5.
        var total = Data.GetBattlePassAllMVPSpecialRewardInfo(4).Select(item => (item.ItemID, item.Count));

        Assert.Equal([(5u, 3ul), (3u, 150ul), (70u, 1ul)], total);
    }
}
