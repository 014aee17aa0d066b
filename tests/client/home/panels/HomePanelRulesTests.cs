/*
 * Pins the pure calculations behind the home panels: two progress fractions, the choice of which
 * level of a function to show, and the price text in the shop. Each test passes plain numbers or
 * small table rows to a static method, so no panel is opened.
 */
using UI.UIHome;

namespace Mokko.Tests;

public sealed class HomePanelRulesTests
{
    /// <summary>
    /// The values fit (unlocked - 1) / (scenes - 2), held at 1: scene 2 of 5 gives 1/3, and 3 of 3
    /// would give 2 without the cap.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0f)]
    [InlineData(2, 3, 1f)]
    [InlineData(3, 3, 1f)]
    [InlineData(2, 5, 1 / 3f)]
    [InlineData(4, 5, 1f)]
    public void TheMapsLineStaysWithinItselfAndIsFullOnTheLastScene(int unlocked, int scenes, float filled) =>
        Assert.Equal(filled, UIHomeMapPanel.ProgressOf(unlocked, scenes), 5);

    [Theory]
    [InlineData(50, 0f, 0.5f)]
    [InlineData(250, 1f, 0.5f)]
    [InlineData(900, 2f, 1f)]
    public void TheHomeLevelBarRunsFromTheLevelReachedToTheNext(long score, float level, float filled)
    {
        // The nulls at both ends stand for no level reached yet and no level left. Score 250
        // between 100 and 400 gives 150/300 = 0.5; with no next level the bar is full.
        FurnitureSkillJson?[] levels = [null, new() { needpoint = 100 }, new() { needpoint = 400 }, null];
        var (cur, next) = (levels[(int)level], levels[(int)level + 1]);
        Assert.Equal(filled, UIHomeFunctionUnlockPanel.ProgressOf(score, cur, next), 5);
    }

    [Fact]
    public void EachFunctionShowsItsHighestLevelReachedOrItsFirst()
    {
        FurnitureSkillJson[] levels =
        [
            new() { id = 1, group = 1, grouplevel = 1, needpoint = 10 },
            new() { id = 2, group = 2, grouplevel = 1, needpoint = 20 },
            new() { id = 3, group = 1, grouplevel = 2, needpoint = 30 },
            new() { id = 4, group = 1, grouplevel = 3, needpoint = 40, groupismax = 1 },
        ];

        // At 35 points group 1 has passed 10 and 30 but not 40, so id 3 stands for it. At 0 points
        // nothing is reached and each group falls back on its first level.
        Assert.Equal([3u, 2u], UIHomeFunctionUnlockPanel.Representatives(levels, 35).Select(level => level.id));
        Assert.Equal([1u, 2u], UIHomeFunctionUnlockPanel.Representatives(levels, 0).Select(level => level.id));
        Assert.Equal(40, UIHomeFunctionUnlockPanel.NextOfFunction(levels, levels[2])?.needpoint);
    }

    /// <summary>
    /// 599 reads as $5, so the part below a hundred is dropped, not rounded.
    /// </summary>
    [Theory]
    [InlineData(0, 599, "$5")]
    [InlineData(1, 2_500_000, "2.5")]
    [InlineData(2, 60, "60")]
    public void AShopEntrysPriceReadsInItsCurrency(int currency, int price, string shown) =>
        Assert.Equal(shown, UIFurnitureShopItem.PriceText(new FurnitureShopJson { pricetype = currency, price = price }));
}
