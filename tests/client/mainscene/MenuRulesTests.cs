/*
 * Pins the rules behind the main menu: the mark on the home button, the width of the home bar, the
 * rows and order of items, the number of the next level and the data of the panel for buying
 * plays. The rules are static and take their state as arguments. Those about the home also read
 * level thresholds and furniture points from a table set, which the Home property builds in
 * memory.
 */
using Game.Mokko;
using UI.UIMain;

namespace Mokko.Tests;

public class MenuRulesTests
{
    /// <summary>
    /// Each read builds a new set, so no test sees another's changes. The loader gives every table
    /// an empty list, and Replace then fills just the two that the home rules need: levels at 0 and
    /// 100 points, and furniture worth 30 and 60.
    /// </summary>
    private static TableSet Home
    {
        get
        {
            var tables = TableSet.From(_ => "{\"jsonsList\":[]}"u8.ToArray());
            tables.Replace(new FurnitureSkillJson { id = 1, needpoint = 0 }, new FurnitureSkillJson { id = 2, needpoint = 100 });
            tables.Replace(new FurnitureJson { id = 7, point = 30 }, new FurnitureJson { id = 8, point = 60 });
            return tables;
        }
    }

    /// <summary>
    /// LevelUp means that the points of all unlockable furniture, added to the score, reach the
    /// next threshold: 40 + 30 = 70 stays at Unlock, 40 + 30 + 60 = 130 passes 100, and 70 + 30 =
    /// 100 is just enough. Level 2 has no next level, so there the mark stays at Unlock.
    /// </summary>
    [Theory]
    [InlineData(new uint[0], 1u, 0u, MenuRules.HomeRedMark.None)]
    [InlineData(new uint[] { 7 }, 1u, 40u, MenuRules.HomeRedMark.Unlock)]
    [InlineData(new uint[] { 7, 8 }, 1u, 40u, MenuRules.HomeRedMark.LevelUp)]
    [InlineData(new uint[] { 7 }, 1u, 70u, MenuRules.HomeRedMark.LevelUp)]
    [InlineData(new uint[] { 8 }, 2u, 100u, MenuRules.HomeRedMark.Unlock)]
    public void HomeRedPoints(uint[] unlockable, uint level, uint score, MenuRules.HomeRedMark expected) =>
        Assert.Equal(expected, MenuRules.HomeMark(unlockable, level, score, Home));

    /// <summary>
    /// The bar is 40 wide when empty and grows by 100: 50 of 100 points give 90. At level 2, the
    /// last one, it is full instead of starting again.
    /// </summary>
    [Theory]
    [InlineData(0u, 1u, 40f)]
    [InlineData(50u, 1u, 90f)]
    [InlineData(100u, 2u, 140f)]
    public void HomeBarIsEmptyAtAThresholdAndFullAtTheTop(uint score, uint level, float width) =>
        Assert.Equal(width, BannerRules.HomeBarWidth(score, level, Home));

    /// <summary>
    /// Three or more items are halved, rounding down, for the first row; two are the exception, as
    /// halving would put one there.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    public void OneOrTwoItemsTakeTheLowerRowAlone(int items, int inFirstRow) => Assert.Equal(inFirstRow, MenuRules.FirstRowCount(items));

    [Fact]
    public void ItemsFlyByKindAndUnknownKindsDoNot()
    {
        Dictionary<int, int> kinds = new() { [3] = ItemKinds.Gold, [2] = ItemKinds.Diamond, [201] = ItemKinds.MiniGameProp, [55] = 99 };
        // Diamonds come before gold and props last. The two gold entries keep their order and are
        // not merged, and item 55 is dropped because its kind, 99, is unknown.
        var sorted = MenuRules.SortItemIds([new(3, 5), new(201, 1), new(55, 1), new(2, 4), new(3, 6)], id => kinds[id]);
        Assert.Equal([new(2, 4), new(3, 5), new(3, 6), new(201, 1)], sorted);
    }

    /// <summary>
    /// The thousands are dropped before one is added: 1005 gives 5 + 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(0u, 1u)]
    [InlineData(1000u, 1u)]
    [InlineData(1005u, 6u)]
    public void TheButtonShowsTheNextLevel(uint current, uint shown) => Assert.Equal(shown, MenuRules.NextLevelNumber(current));

    [Fact]
    public void BuyPanelDataFollowsThePlays()
    {
        Assert.True(MenuRules.BuyPlayCount(true, 0, 5, 30) is { playCountCountless: true, CountlessCD: 30, count: 0 });
        // The count is what is missing to the limit, 5 - 2 = 3, and 0 once the limit is reached.
        Assert.True(MenuRules.BuyPlayCount(false, 2, 5, 0) is { count: 3, playCountEnough: false });
        Assert.True(MenuRules.BuyPlayCount(false, 5, 5, 0) is { count: 0, playCountEnough: true });
        // A limit of 0 must give an empty fill and not a division by zero.
        Assert.Equal(0, MenuRules.PlayFill(0, 0));
    }
}
